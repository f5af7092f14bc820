/*
 * Tests the Animator on a small hero controller with the states idle, jump and run. Make builds an
 * object with that controller, and the tests set parameters and then advance time, either with
 * whole frames of TestGame or with direct calls to Update. Recorder behaviours write each enter,
 * update and exit to one static log, which shows the order of callbacks. Further tests cover state
 * hashes, the refusal of a broken controller, unscaled time and lookup by resource path.
 */
namespace Quobb.Engine.Tests.Animation;

public sealed class AnimatorTests
{
    private sealed class Recorder : StateMachineBehaviour
    {
        /// <summary>
        /// Static because the controller creates the recorders through factories and the tests hold
        /// no reference to them. Every animator writes here, and Make empties it.
        /// </summary>
        public static readonly List<string> Log = [];
        public string State = "";

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            Log.Add($"enter {State}");

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            Log.Add($"update {State}");

        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            Log.Add($"exit {State}");
    }

    private sealed class Hero : Behaviour
    {
        public int Landings;
    }

    /// <summary>Counts landings on the hero it is bound to.</summary>
    private sealed class CountLanding : StateMachineBehaviour<Hero>
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) =>
            Owner.Landings++;
    }

    /// <summary>
    /// Idle is added first and is the state an animator starts in. The clip lengths matter to the
    /// tests: idle lasts 1 s, while jump and run last 0.5 s.
    /// </summary>
    private static AnimatorController Controller()
    {
        var c = new AnimatorController("hero");
        c.AddTrigger("jump").AddFloat("speed").AddBool("grounded", true);
        var idle = c.AddState("idle", new AnimationClip("idle", 1f, WrapMode.Loop));
        var jump = c.AddState("jump", new AnimationClip("jump", 0.5f));
        jump.Tag = "air";
        var run = c.AddState("run", new AnimationClip("run", 0.5f, WrapMode.Loop));
        idle.AddBehaviour(() => new Recorder { State = "idle" }).AddBehaviour<CountLanding>();
        jump.AddBehaviour(() => new Recorder { State = "jump" });
        run.AddBehaviour(() => new Recorder { State = "run" });
        idle.To(jump).Trigger("jump");
        // An exit time of 1 means one full pass of the jump clip, which is 0.5 s or 30 frames.
        jump.To(idle).AfterExitTime(1f);
        idle.To(run).Greater("speed", 0.1f).Over(0.25f);
        // Without NotToSelf, idle would be entered afresh for as long as grounded is false.
        c.BaseLayer.FromAnyState(idle).IfNot("grounded").NotToSelf();
        return c;
    }

    /// <summary>
    /// Takes no game, so a test creates its TestGame before calling this. Hero has to be on the
    /// object because CountLanding works on it as its Owner.
    /// </summary>
    private static Animator Make()
    {
        Recorder.Log.Clear();
        var o = new SceneObject("hero");
        o.AddComponent<Hero>();
        var animator = o.AddComponent<Animator>();
        animator.Controller = Controller();
        return animator;
    }

    private static bool In(Animator animator, string state) => animator.GetCurrentStateInfo(0).IsName(state);

    [Fact]
    public void A_trigger_leads_out_once_and_the_exit_time_leads_back_with_enter_update_exit_in_order()
    {
        using var game = new TestGame();
        var animator = Make();
        // The first frame enters idle and the second updates it: a frame that enters a state logs
        // no update for it.
        game.Step(2);
        animator.SetTrigger("jump");
        game.Step();
        Assert.True(In(animator, "jump"));
        Assert.True(animator.GetCurrentStateInfo(0).IsTag("air"));
        game.Step();

        Assert.Equal(["enter idle", "update idle", "exit idle", "enter jump", "update jump"], Recorder.Log);

        // Thirty frames finish the jump clip. The trigger was used up by the first jump, so the
        // hero then stays in idle for the further second.
        game.Run(0.5f);
        Assert.True(In(animator, "idle"));
        game.Run(1f);
        Assert.True(In(animator, "idle"));
        // The start in idle counts as a landing too, so one jump makes two.
        Assert.Equal(2, animator.GetComponent<Hero>()!.Landings);
    }

    [Fact]
    public void A_timed_transition_keeps_the_old_state_until_its_time_is_up()
    {
        using var game = new TestGame();
        var animator = Make();
        game.Step();

        animator.SetFloat("speed", 1f);
        game.Step();
        Assert.True(animator.IsInTransition(0));
        Assert.True(In(animator, "idle"));
        Assert.True(animator.GetNextStateInfo(0).IsName("run"));
        // The blend takes 0.25 s, or 15 frames: after 14 it is still going on and the next one
        // ends it.
        game.Step(14);
        Assert.True(animator.IsInTransition(0));
        game.Step();

        Assert.False(animator.IsInTransition(0));
        Assert.True(In(animator, "run"));
        // Run has been playing since the blend began: 0.25 s of its 0.5 s clip is 0.5. Idle is
        // left only when the blend ends, so its exit is the last log entry.
        Assert.Equal(0.5f, animator.GetCurrentStateInfo(0).NormalizedTime, 3);
        Assert.Contains("update run", Recorder.Log);
        Assert.Equal("exit idle", Recorder.Log[^1]);
    }

    [Fact]
    public void Any_state_transitions_come_first_and_play_jumps_to_a_state_at_a_time()
    {
        using var game = new TestGame();
        var animator = Make();
        animator.Play("jump", 0, 0.5f);
        // A step of zero carries out the Play request without moving the time on.
        animator.Update(0f);
        var info = animator.GetCurrentStateInfo(0);
        Assert.True(info.IsName("jump"));
        Assert.Equal(0.5f, info.NormalizedTime);
        Assert.Equal(0.5f, info.Length);
        Assert.False(info.Loop);

        animator.SetBool("grounded", false);
        // This moves jump from 0.5 to only 0.52 of its clip, short of its own exit time, so only
        // the any-state transition can lead to idle.
        animator.Update(0.01f);
        Assert.True(In(animator, "idle"));
        animator.Update(0.01f);
        Assert.Equal(["enter jump", "exit jump", "enter idle", "update idle"], Recorder.Log);
    }

    [Fact]
    public void States_are_found_by_a_stable_hash_of_their_name_or_path()
    {
        using var game = new TestGame();
        var animator = Make();

        // The fixed number makes the test fail if the hash function ever gives a different result
        // for the same name.
        Assert.Equal(-1503505073, Animator.StringToHash("jump"));
        Assert.True(animator.HasState(0, Animator.StringToHash("jump")));
        Assert.True(animator.HasState(0, Animator.StringToHash("Base Layer.run")));
        Assert.False(animator.HasState(0, Animator.StringToHash("swim")));
        // The controller has no layer 1, and asking for it gives false rather than an exception.
        Assert.False(animator.HasState(1, Animator.StringToHash("jump")));
    }

    [Fact]
    public void A_controller_with_a_transition_that_could_never_wait_is_refused()
    {
        using var game = new TestGame();
        var c = new AnimatorController("broken");
        var a = c.AddState("a");
        a.To(c.AddState("b"));
        var animator = new SceneObject("x").AddComponent<Animator>();

        // Building the faulty transition is allowed; the check comes when the controller is
        // assigned.
        var error = Assert.Throws<InvalidOperationException>(() => animator.Controller = c);
        Assert.Contains("neither a condition nor an exit time", error.Message);
    }

    [Fact]
    public void An_unscaled_animator_moves_at_time_scale_zero_and_a_normal_one_stands()
    {
        using var game = new TestGame();
        var normal = Make();
        var unscaled = Make();
        unscaled.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        game.App.Time.TimeScale = 0f;

        // The first frame enters idle and the other 30 add 0.5 s, which is half of its one-second
        // clip.
        game.Step(31);

        Assert.Equal(0f, normal.GetCurrentStateInfo(0).NormalizedTime);
        Assert.Equal(0.5f, unscaled.GetCurrentStateInfo(0).NormalizedTime, 3);
    }

    [Fact]
    public void Controllers_written_in_code_are_found_by_resource_path()
    {
        using var game = new TestGame();
        var controller = Controller();
        game.App.Animation.Assets.Add("Animators/hero", controller);

        Assert.Same(controller, game.App.Resources.Load<AnimatorController>("Animators/hero"));
        Assert.Null(game.App.Resources.Load<AnimatorController>("Animators/nobody"));
        // The path exists but holds another type, which counts as not found.
        Assert.Null(game.App.Resources.Load<Avatar>("Animators/hero"));
    }
}
