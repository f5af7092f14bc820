/*
 * Checks the pool that hands out copies of scene objects by key and takes them back for reuse. A
 * copy is made by the given function when no idle one exists; collecting switches it off and parks
 * it under the pool's own object. The tests follow a copy through reuse, delayed collecting,
 * collecting by key, clearing, and destruction from outside. Copies count as idle by being
 * switched off, which is why the tests watch the active state and the parent so closely.
 */
namespace Quobb.Game.Tests;

public sealed class SceneObjectPoolTests
{
    private static readonly Vector3 TemplatePosition = new(1f, 2f, 0f);
    private static readonly Vector3 TemplateScale = new(2f, 2f, 1f);

    private static SceneObject Spark()
    {
        var spark = new SceneObject("spark");
        spark.Transform.LocalPosition = TemplatePosition;
        spark.Transform.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        spark.Transform.LocalScale = TemplateScale;
        return spark;
    }

    [Fact]
    public void A_collected_copy_comes_back_on_under_the_new_parent_placed_as_the_template_places_it()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var pool = SceneSingleton<SceneObjectPool>.Instance;
        var parent = new SceneObject("level");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);

        // Neither copy has been collected when the next is asked for, so the pool has to make two
        // different objects.
        var first = pool.CreateObject("spark", Spark);
        var second = pool.CreateObject("spark", Spark);
        Assert.NotSame(first, second);

        // The copy is moved and rescaled on purpose, so that the checks below prove the template's
        // placing is restored on reuse.
        first.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
        first.Transform.LocalScale = Vector3.One;
        pool.CollectObject(first);
        Assert.False(first.ActiveSelf);
        Assert.Same(pool.Transform, first.Transform.Parent);

        var third = pool.CreateObject("spark", Spark, parent.Transform);

        Assert.Same(first, third);
        Assert.True(third.ActiveSelf);
        Assert.Same(parent.Transform, third.Transform.Parent);
        // Local values are compared: the parent stands at x = 10, and the template's position must
        // apply relative to it, not to the world.
        Assert.Equal(TemplatePosition, third.Transform.LocalPosition);
        Assert.Equal(TemplateScale, third.Transform.LocalScale);
        Assert.Equal(30f, third.Transform.LocalEulerAngles.Z, 3);
        // The key's list keeps copies in the order made, and reuse adds no second entry.
        Assert.Equal([first, second], pool.cache["spark"]);
    }

    [Fact]
    public void A_delayed_collect_waits_its_game_time_and_stands_while_time_is_stopped()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var pool = SceneSingleton<SceneObjectPool>.Instance;
        var spark = pool.CreateObject("spark", Spark);

        pool.CollectObject(spark, 1f);
        for (var i = 0; i < 30; i++)
            game.Step();
        game.Time.TimeScale = 0f;
        for (var i = 0; i < 120; i++)
            game.Step();
        Assert.True(spark.ActiveSelf);

        game.Time.TimeScale = 1f;
        // With 60 steps to a second, 30 steps before the stop and 29 after it make 59, just short
        // of the one second delay. The 120 steps at time scale 0 must count for nothing. Two
        // further steps take it past the limit.
        for (var i = 0; i < 29; i++)
            game.Step();
        Assert.True(spark.ActiveSelf);
        game.Step();
        game.Step();
        Assert.False(spark.ActiveSelf);
    }

    [Fact]
    public void Collecting_a_key_parks_copies_in_use_and_clearing_destroys_them_and_forgets_the_key()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var pool = SceneSingleton<SceneObjectPool>.Instance;
        var level = new SceneObject("level");
        var inUse = pool.CreateObject("spark", Spark, level.Transform);
        var other = pool.CreateObject("coin", Spark);

        pool.Collect("spark");
        Assert.False(inUse.ActiveSelf);
        Assert.Same(pool.Transform, inUse.Transform.Parent);
        // Looking up a key that was never used gives null instead of failing.
        Assert.Null(pool.FindUsable("unknown"));

        pool.ClearAll();
        // The checks on destroyed copies come after a step. The coin was never collected, so
        // clearing must also reach copies still in use.
        game.Step();

        Assert.Empty(pool.cache);
        Assert.False(inUse.IsAlive);
        Assert.False(other.IsAlive);
        var notices = Array.ConvertAll(game.Log.Recent(), e => e.Message);
        Assert.Equal(["1", "2", "0", "1"], notices[^4..]);
    }

    [Fact]
    public void A_copy_destroyed_with_its_scene_parent_is_never_handed_out_again()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var pool = SceneSingleton<SceneObjectPool>.Instance;
        var level = new SceneObject("level");
        var lost = pool.CreateObject("spark", Spark, level.Transform);
        // Switched off, the copy looks idle and would be the first choice for reuse if the pool
        // did not notice that it was destroyed along with its parent.
        lost.SetActive(false);
        SceneObject.Destroy(level);
        game.Step();

        var made = pool.CreateObject("spark", Spark);

        Assert.False(lost.IsAlive);
        Assert.NotSame(lost, made);
        Assert.True(made.ActiveInHierarchy);

        // Collecting the key must pass over the dead copy and park only the living one.
        pool.Collect("spark");
        Assert.NotSame(pool.Transform, lost.Transform.Parent);
        Assert.Same(pool.Transform, made.Transform.Parent);
    }
}
