/*
 * Runs a small game through scene loads and app notices and checks what is left standing. The
 * scene tests fill a Catalog with named factories, start a TestGame on one of them and ask
 * SceneObject.Find which objects are alive. A load or unload is followed by Step before its
 * outcome is checked, since it takes hold by the end of that frame. Two nested behaviours serve as
 * probes: one writes down the notices it gets, the other makes a new object while it is being
 * destroyed.
 */
namespace Quobb.Engine.Tests.Objects;

public sealed class SceneAndNoticeTests
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = [];

        protected internal override void ApplicationPaused(bool paused) => Heard.Add(paused ? "paused" : "resumed");

        protected internal override void ApplicationFocused(bool focused) => Heard.Add(focused ? "focus" : "blur");

        /// <summary>
        /// Records the flag as it stands during the notice, so the test can see that IsQuitting is
        /// already true by then.
        /// </summary>
        protected internal override void ApplicationQuitting() => Heard.Add($"quitting while {App.IsQuitting}");

        protected internal override void BecameDisabled() => Heard.Add("disabled");
    }

    [Fact]
    public void An_additive_load_keeps_the_scene_below_and_an_immediate_load_replaces_both_at_the_frame_end()
    {
        var catalog = new Catalog()
            .Scene("Map", _ => new SceneObject("map"))
            .Scene("Pause", _ => new SceneObject("pause menu"))
            .Scene("Level", _ => new SceneObject("level"));
        using var game = new TestGame(catalog, firstScene: "Map");
        game.Step();

        var additive = game.App.Scenes.LoadAsync("Pause", LoadSceneMode.Additive);
        while (!additive.IsDone)
            game.Step();
        Assert.NotNull(SceneObject.Find("map"));
        Assert.NotNull(SceneObject.Find("pause menu"));
        Assert.Equal("Map", game.App.Scenes.Active.Name);

        game.App.Scenes.UnloadAsync("Pause");
        game.Step();
        Assert.Null(SceneObject.Find("pause menu"));

        game.App.Scenes.Load("Level");
        // The request alone must leave the old scene standing; the Step below carries it out.
        Assert.NotNull(SceneObject.Find("map"));
        game.Step();
        Assert.Null(SceneObject.Find("map"));
        Assert.NotNull(SceneObject.Find("level"));
        Assert.Equal("Level", game.App.Scenes.Active.Name);
    }

    private sealed class Mourner : Behaviour
    {
        /// <summary>
        /// The wreath is born in the middle of the teardown, so it must go with scene One instead
        /// of turning up in Two.
        /// </summary>
        protected internal override void Destroyed() => new SceneObject("wreath");
    }

    [Fact]
    public void Objects_made_while_a_scene_is_torn_down_go_with_it_and_unloading_the_active_scene_keeps_new_objects_mortal()
    {
        var catalog = new Catalog()
            .Scene("One", _ => new SceneObject("mourner").AddComponent<Mourner>())
            .Scene("Two", _ => new SceneObject("two"))
            .Scene("Overlay", _ => new SceneObject("overlay"));
        using var game = new TestGame(catalog, firstScene: "One");
        game.Step();
        SceneObject.DontDestroyOnLoad(new SceneObject("kept"));

        game.App.Scenes.Load("Two");
        game.Step();
        Assert.Null(SceneObject.Find("wreath"));

        game.App.Scenes.Load("Overlay", LoadSceneMode.Additive);
        game.Step();
        game.App.Scenes.UnloadAsync("Two");
        game.Step();
        var fresh = new SceneObject("fresh");
        // Overlay is still loaded after Two, the active scene, has gone. A new object must not
        // fall into the scene that outlives loads.
        Assert.NotEqual("DontDestroyOnLoad", fresh.Scene!.Name);
    }

    [Fact]
    public void Pause_focus_and_quit_notices_reach_live_behaviours_and_quitting_comes_before_the_teardown()
    {
        // Held without a using, as Dispose has to run before the list is checked.
        var game = new TestGame();
        var listener = new SceneObject("listener").AddComponent<Listener>();
        game.Step();

        game.App.NotifyPause(true);
        game.App.NotifyPause(false);
        game.App.NotifyFocus(false);
        game.App.Quit();
        game.App.Quit();
        game.Dispose();

        // Quit was called twice, yet a single quitting entry is expected.
        Assert.Equal(["paused", "resumed", "blur", "quitting while True", "disabled"], listener.Heard);
        Assert.True(game.App.QuitRequested);
    }
}
