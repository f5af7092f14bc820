/*
 * Checks the life of scene objects: when behaviours wake, start, run and are destroyed, how
 * routines wait, and what survives a scene switch. Small behaviours write down their callbacks or
 * routine steps, and the tests compare these lists after each step of a TestGame. Waking happens
 * inside AddComponent when the object is active, or later when it is switched on or its template
 * is built. Starting waits for the next step, and destruction for the end of the frame.
 */
using System.Collections;

namespace Quobb.Engine.Tests.Objects;

public sealed class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Static, so that one list shows the order across objects. It outlives a test, so each
        /// test that uses it clears it first.
        /// </summary>
        public static readonly List<string> Log = [];
        public int Value;

        protected internal override void Woken() => Log.Add($"{Name}.Woken");

        protected internal override void BecameEnabled() => Log.Add($"{Name}.Enabled");

        protected internal override void Started() => Log.Add($"{Name}.Started({Value})");

        protected internal override void PhysicsStep() => Log.Add($"{Name}.Step");

        protected internal override void Frame() => Log.Add($"{Name}.Frame");

        protected internal override void BecameDisabled() => Log.Add($"{Name}.Disabled");

        protected internal override void Destroyed() => Log.Add($"{Name}.Destroyed");
    }

    [Fact]
    public void A_behaviour_wakes_at_once_and_starts_with_the_fields_set_after_creation()
    {
        using var game = new TestGame();
        Recorder.Log.Clear();
        var o = new SceneObject("a");
        var r = o.AddComponent<Recorder>();
        r.Value = 7;
        // Both callbacks ran inside AddComponent, before Value was set; only Started sees the 7.
        Assert.Equal(["a.Woken", "a.Enabled"], Recorder.Log);

        game.Step();

        Assert.Equal(["a.Woken", "a.Enabled", "a.Started(7)", "a.Step", "a.Frame"], Recorder.Log);
    }

    [Fact]
    public void An_inactive_object_wakes_only_when_first_switched_on_and_destruction_waits_for_the_frame_end()
    {
        using var game = new TestGame();
        Recorder.Log.Clear();
        var parent = new SceneObject("p");
        parent.SetActive(false);
        var child = new SceneObject("c");
        // Done before the component is added: under a switched-off parent the child is inactive as
        // well, so AddComponent wakes nothing.
        child.Transform.SetParent(parent.Transform);
        child.AddComponent<Recorder>();
        game.Step();
        Assert.Empty(Recorder.Log);

        parent.SetActive(true);
        Assert.Equal(["c.Woken", "c.Enabled"], Recorder.Log);
        Recorder.Log.Clear();

        SceneObject.Destroy(parent);
        // Destroy only marks the tree. The child still gets its start, physics step and frame in
        // the coming step, and is disabled and destroyed at its end.
        Assert.True(child.IsAlive);
        game.Step();
        Assert.False(child.IsAlive);
        Assert.Equal(["c.Started(0)", "c.Step", "c.Frame", "c.Disabled", "c.Destroyed"], Recorder.Log);
    }

    [Fact]
    public void A_template_tree_wakes_only_once_built()
    {
        using var game = new TestGame();
        Recorder.Log.Clear();
        var seenChild = false;
        Template template = () =>
        {
            var root = new SceneObject("root");
            root.AddComponent<Recorder>();
            // Runs inside Instantiate: the root already has its component, but it must not wake
            // before the whole tree stands.
            Assert.Empty(Recorder.Log);
            var child = new SceneObject("child");
            child.Transform.SetParent(root.Transform);
            seenChild = true;
            return root;
        };

        var made = SceneObject.Instantiate(template, new Vector3(3, 4, 0), Quaternion.Identity);

        Assert.True(seenChild);
        Assert.Equal(["root.Woken", "root.Enabled"], Recorder.Log);
        Assert.Equal(new Vector3(3, 4, 0), made.Transform.Position);
        Assert.NotNull(made.Transform.Find("child"));
    }

    [Fact]
    public void A_component_added_to_a_live_object_while_a_template_builds_wakes_with_the_template()
    {
        using var game = new TestGame();
        Recorder.Log.Clear();
        var host = new SceneObject("host");
        Template template = () =>
        {
            // The host is live and would wake the component at once outside a template; here it
            // waits until the template has returned.
            host.AddComponent<Recorder>();
            return new SceneObject("made");
        };

        SceneObject.Instantiate(template);

        Assert.Equal(["host.Woken", "host.Enabled"], Recorder.Log);
    }

    private sealed class SecondCopy : Behaviour
    {
        public static int Starts;

        protected internal override void Woken()
        {
            // Removes only the behaviour and leaves its object alive, while it is still being
            // added.
            if (Name == "copy")
                Destroy(this);
        }

        protected internal override void Started() => Starts++;
    }

    [Fact]
    public void A_behaviour_destroyed_before_its_first_frame_never_starts()
    {
        using var game = new TestGame();
        SecondCopy.Starts = 0;
        new SceneObject("first").AddComponent<SecondCopy>();
        var copy = new SceneObject("copy");
        copy.AddComponent<SecondCopy>();
        var doomed = new SceneObject("doomed");
        doomed.AddComponent<SecondCopy>();
        SceneObject.Destroy(doomed);

        game.Step();

        // Only "first" starts: "copy" lost its behaviour while waking, and "doomed" was destroyed
        // as a whole before the step.
        Assert.Equal(1, SecondCopy.Starts);
        Assert.True(copy.IsAlive);
        Assert.Null(copy.GetComponent<SecondCopy>());
    }

    private sealed class ToggleCounter : Behaviour
    {
        public int Enables;

        protected internal override void BecameEnabled() => Enables++;
    }

    [Fact]
    public void Switching_a_tree_off_and_on_makes_no_garbage()
    {
        using var game = new TestGame();
        var root = new SceneObject("root");
        for (var i = 0; i < 5; i++)
            new SceneObject($"child{i}").Transform.SetParent(root.Transform);
        var toggles = root.AddComponent<ToggleCounter>();
        game.Step();
        // One round before measuring, so that whatever is allocated on first use does not count.
        root.SetActive(false);
        root.SetActive(true);

        // Counts this thread only, so tests running at the same time on other threads don't
        // disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            root.SetActive(false);
            root.SetActive(true);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One enable from AddComponent, one from the round before measuring and 100 from the loop.
        Assert.Equal(102, toggles.Enables);
    }

    private sealed class Counter : Behaviour
    {
        public readonly List<string> Steps = [];

        /// <summary>
        /// Each entry shows that the wait before it is over: a frame, half a scaled second, then
        /// half a real second.
        /// </summary>
        public IEnumerator Count()
        {
            Steps.Add("first");
            yield return null;
            Steps.Add("frame");
            yield return Wait.Seconds(0.5f);
            Steps.Add("half second");
            yield return Wait.RealSeconds(0.5f);
            Steps.Add("real half second");
        }
    }

    [Fact]
    public void Routines_run_their_first_step_at_once_and_scaled_waits_stand_at_time_scale_zero()
    {
        using var game = new TestGame();
        var counter = new SceneObject("c").AddComponent<Counter>();

        counter.StartRoutine(counter.Count());
        Assert.Equal(["first"], counter.Steps);
        game.Step();
        Assert.Equal(["first", "frame"], counter.Steps);

        game.App.Time.TimeScale = 0f;
        // Two real seconds would be plenty for the half-second wait, but no scaled time passes.
        game.Run(2f);
        Assert.Equal(["first", "frame"], counter.Steps);

        game.App.Time.TimeScale = 1f;
        game.Run(0.5f);
        Assert.Equal(["first", "frame", "half second"], counter.Steps);

        // The wait now running counts real seconds, so time scale zero does not hold it up.
        game.App.Time.TimeScale = 0f;
        game.Run(0.5f);
        Assert.Equal(["first", "frame", "half second", "real half second"], counter.Steps);
    }

    private sealed class FrameStarter : Behaviour
    {
        public readonly List<string> Steps = [];

        protected internal override void Frame()
        {
            // True in a single frame, so the routine starts only once.
            if (App.Time.FrameCount == 2)
                StartRoutine(TwoSteps());
        }

        private IEnumerator TwoSteps()
        {
            Steps.Add($"first {App.Time.FrameCount}");
            yield return null;
            Steps.Add($"second {App.Time.FrameCount}");
            yield return Wait.EndOfFrame;
            Steps.Add($"end of {App.Time.FrameCount}");
        }
    }

    [Fact]
    public void A_routine_started_in_a_frame_waits_for_the_next_frame_and_can_still_wait_for_this_frames_end()
    {
        using var game = new TestGame();
        var starter = new SceneObject("s").AddComponent<FrameStarter>();

        game.Step(4);

        // The routine's first part runs inside Frame of frame 2. The yield of null must not be
        // over later in that same frame, so "second" belongs to frame 3, and the wait for the
        // frame's end is still met within frame 3.
        Assert.Equal(["first 2", "second 3", "end of 3"], starter.Steps);
    }

    [Fact]
    public void A_routine_goes_on_while_its_behaviour_is_disabled_and_ends_when_its_object_is_switched_off()
    {
        using var game = new TestGame();
        var counter = new SceneObject("c").AddComponent<Counter>();
        counter.StartRoutine(counter.Count());

        counter.Enabled = false;
        game.Step();
        Assert.Equal(["first", "frame"], counter.Steps);

        // Switching off ends the routine for good; switching on again does not take it up,
        // although 2 s would cover both waits left.
        counter.SceneObject.SetActive(false);
        counter.SceneObject.SetActive(true);
        game.Run(2f);
        Assert.Equal(["first", "frame"], counter.Steps);
    }

    [Fact]
    public void Finding_sees_active_objects_only_and_objects_kept_across_loads_survive_a_scene_switch()
    {
        var catalog = new Catalog().Scene("One", _ => new SceneObject("one")).Scene("Two", _ => new SceneObject("two"));
        using var game = new TestGame(catalog, firstScene: "One");
        game.Step();
        var kept = new SceneObject("kept");
        SceneObject.DontDestroyOnLoad(kept);
        var hidden = new SceneObject("hidden");
        hidden.SetActive(false);
        Assert.NotNull(SceneObject.Find("one"));
        // Find passes over inactive objects, but the scene switch below still destroys this one,
        // as it was not kept.
        Assert.Null(SceneObject.Find("hidden"));

        var load = game.App.Scenes.LoadAsync("Two");
        var progress = new List<float>();
        while (!load.IsDone)
        {
            game.Step();
            progress.Add(load.Progress);
        }

        Assert.Equal(1f, progress[^1]);
        // The load is spread over several steps, so it reports progress more than twice before it
        // is done.
        Assert.True(progress.Count > 2);
        Assert.Null(SceneObject.Find("one"));
        Assert.NotNull(SceneObject.Find("two"));
        Assert.True(kept.IsAlive);
        Assert.False(hidden.IsAlive);
    }
}
