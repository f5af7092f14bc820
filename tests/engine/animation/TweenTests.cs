/*
 * Checks easings, tweens and delayed calls by stepping a TestGame and reading the animated object
 * in between. A test starts a tween on a Transform, RectTransform or renderer, and only the game's
 * steps move it on. Timings rest on a frame of 1/60 second, so frame counts and seconds can be
 * converted into each other.
 */
namespace Quobb.Engine.Tests.Animation;

public sealed class TweenTests
{
    public static TheoryData<Ease> Eases => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(Eases))]
    public void Every_easing_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Apply(ease, 0f), 5);
        Assert.Equal(1f, Easing.Apply(ease, 1f), 5);
    }

    [Fact]
    public void A_tween_reaches_its_target_on_time_and_completes_once()
    {
        using var game = new TestGame();
        var o = new SceneObject("coin");
        var completed = 0;
        var updates = 0;
        o.Transform.TweenX(6f, 0.5f).SetEase(Ease.Linear).OnUpdate(() => updates++).OnComplete(() => completed++);

        // 15 frames are 0.25 s, half of the 0.5 s tween, so the linear path from 0 to 6 stands at
        // 3.
        game.Step(15);
        Assert.Equal(3f, o.Transform.Position.X, 3);
        game.Step(15);
        Assert.Equal(6f, o.Transform.Position.X);
        game.Run(1f);

        Assert.Equal(1, completed);
        // One update for each of the 30 frames in 0.5 s; the further second adds neither updates
        // nor a second completion.
        Assert.Equal(30, updates);
        Assert.Equal(6f, o.Transform.Position.X);
    }

    [Fact]
    public void A_zero_second_tween_lands_in_the_same_frame_even_while_the_game_stands_still()
    {
        using var game = new TestGame();
        var overlay = new SceneObject("loading", rectTransform: true).RectTransform!;
        game.App.Time.TimeScale = 0f;

        overlay.TweenAnchoredPosition(new Vector2(0, 1080), 0f);
        game.Step();

        Assert.Equal(new Vector2(0, 1080), overlay.AnchoredPosition);
    }

    [Fact]
    public void A_real_time_delayed_call_runs_at_time_scale_zero_and_a_scaled_one_waits()
    {
        using var game = new TestGame();
        var calls = new List<string>();
        game.App.Time.TimeScale = 0f;
        Tween.DelayedCall(1f, () => calls.Add("real"), unscaled: true);
        Tween.DelayedCall(1f, () => calls.Add("scaled"));

        game.Run(0.9f);
        Assert.Empty(calls);
        game.Run(0.2f);
        Assert.Equal(["real"], calls);

        game.App.Time.TimeScale = 1f;
        game.Run(1.1f);
        Assert.Equal(["real", "scaled"], calls);
    }

    [Fact]
    public void A_tween_of_a_destroyed_object_stops_quietly()
    {
        using var game = new TestGame();
        var block = new SceneObject("purple block");
        var renderer = block.AddComponent<SpriteRenderer>();
        var completed = false;
        var fade = renderer.TweenAlpha(0f, 1f).SetUpdate(true).OnComplete(() => completed = true);
        game.Run(0.5f);

        SceneObject.Destroy(block);
        game.Run(1f);

        Assert.False(fade.IsActive);
        Assert.False(completed);
        Assert.Equal(0, game.App.Animation.Tweens.Count);
    }

    [Fact]
    public void Killing_a_targets_tweens_can_complete_them_and_delay_yoyo_and_relative_shape_the_path()
    {
        using var game = new TestGame();
        var o = new SceneObject("star");
        o.Transform.Position = new Vector3(1, 0, 0);
        var done = 0;
        o.Transform.TweenScale(2f, 1f).OnComplete(() => done++);
        var bob = o
            .Transform.TweenY(1f, 0.5f)
            .SetRelative()
            .SetDelay(0.25f)
            .SetLoops(2, LoopType.Yoyo)
            .SetEase(Ease.Linear);
        // This uses up exactly the delay, so Y is still 0; the next 0.5 s is the first loop, up to
        // 0 + 1.
        game.Run(0.25f);
        Assert.Equal(0f, o.Transform.Position.Y);
        game.Run(0.5f);
        Assert.Equal(1f, o.Transform.Position.Y, 3);

        // The scene object is enough to find both tweens, though they were made through its
        // Transform. Completing jumps each to the end of its path: the scale to 2, and the two
        // yoyo loops back down to Y 0, not to the peak at 1.
        Assert.Equal(2, Tween.Kill(o, complete: true));

        Assert.Equal(Vector3.One * 2f, o.Transform.LocalScale);
        Assert.Equal(0f, o.Transform.Position.Y, 3);
        Assert.Equal(1, done);
        Assert.True(bob.IsComplete);
    }
}
