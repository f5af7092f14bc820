/*
 * Checks the three kinds of singleton: components that are created on demand, scene components
 * adopted on first use, and plain classes. Small nested types stand in for real services, and
 * Service counts its wakes to show which copy was accepted. The instance belongs to the current
 * game, not to the process, so each test starts a game before reading Instance.
 */
using Ostrelle.Singleton;

namespace Quobb.Game.Tests;

public sealed class SingletonTests
{
    private sealed class Service : SingletonComponent<Service>
    {
        public int wakes;

        /// <summary>
        /// Runs only for the copy that becomes the instance, so a rejected duplicate keeps wakes at
        /// 0.
        /// </summary>
        protected override void AwakeValidly() => wakes++;
    }

    private sealed class Keeper : SceneSingleton<Keeper>;

    private sealed class WithoutPrivateConstructor : Singleton<WithoutPrivateConstructor>
    {
        public WithoutPrivateConstructor() { }
    }

    [Fact]
    public void A_second_copy_of_a_service_removes_itself_when_it_wakes_and_keeps_its_object()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var first = new SceneObject("first").AddComponent<Service>();

        var copyObject = new SceneObject("copy");
        var copy = copyObject.AddComponent<Service>();
        // The duplicate is checked after a step, which gives its removal time to take effect. Only
        // the component goes; the object it was added to stays alive.
        game.Step();

        Assert.Same(first, Service.Instance);
        Assert.Equal(1, first.wakes);
        Assert.Equal(0, copy.wakes);
        Assert.False(copy.IsAlive);
        Assert.True(copyObject.IsAlive);
    }

    [Fact]
    public void A_missing_service_is_made_once_on_an_object_named_after_it_that_outlives_scene_loads()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();

        var made = Service.Instance!;
        Assert.Same(made, Service.Instance);

        Assert.Equal("Service", made.SceneObject.Name);
        Assert.Equal("DontDestroyOnLoad", made.SceneObject.Scene!.Name);
        // Instance has been read twice by now, yet a single creation message is allowed.
        Assert.Single(game.Log.Recent(), e => e.Message == "Create singleton object: Service");
        Assert.Equal(1, made.wakes);
    }

    [Fact]
    public void Each_game_has_its_own_service_and_a_destroyed_one_is_replaced()
    {
        using var firstFolder = new GameFolder();
        using var secondFolder = new GameFolder();
        using var one = firstFolder.Start();
        using var two = secondFolder.Start();
        Service? inOne = null;
        // The game started last is the current one, so a bare Service.Instance belongs to two.
        // WithCurrent makes one current for the length of the call.
        one.WithCurrent(() => inOne = Service.Instance);
        var inTwo = Service.Instance;
        Assert.NotSame(inOne, inTwo);

        Component.Destroy(inTwo);
        // After the step the destroyed component must no longer be handed out, and the next read
        // of Instance makes a fresh one.
        two.Step();

        Assert.NotSame(inTwo, Service.Instance);
        Assert.True(Service.Instance!.IsAlive);
    }

    [Fact]
    public void A_scene_singleton_placed_in_a_scene_is_kept_across_loads_from_its_first_use()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var placed = new SceneObject("keeper").AddComponent<Keeper>();
        // Adding the component leaves it in the ordinary scene. The first read of Instance is what
        // moves its object to the scene that survives loads.
        Assert.Equal("Untitled", placed.SceneObject.Scene!.Name);

        Assert.Same(placed, Keeper.Instance);
        Assert.Equal("DontDestroyOnLoad", placed.SceneObject.Scene!.Name);
    }

    [Fact]
    public void A_plain_singleton_needs_a_private_constructor()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();

        // The rule is enforced at run time, on reading Instance, and not by the compiler: a class
        // with a public constructor builds but throws here.
        var error = Assert.Throws<InvalidOperationException>(() => WithoutPrivateConstructor.Instance);

        Assert.Equal("class must contain a private constructor", error.Message);
        Assert.Same(Global.Instance, Global.Instance);
    }
}
