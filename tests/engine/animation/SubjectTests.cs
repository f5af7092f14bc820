/*
 * Checks that a Subject hands each value to its subscribers inside the publishing call, in the
 * order they subscribed, and that Delay moves delivery onto the game clock, which stands still
 * while TimeScale is zero.
 */
namespace Quobb.Engine.Tests.Animation;

public sealed class SubjectTests
{
    [Fact]
    public void Publishing_reaches_subscribers_at_once_in_order_until_they_dispose()
    {
        var heard = new List<string>();
        var jumped = new Subject<Vector2>();
        var first = jumped.Subscribe(v => heard.Add($"a {v.X}"));
        jumped.AsObservable().Subscribe(v => heard.Add($"b {v.X}"));

        jumped.Publish(new Vector2(1, 0));
        first.Dispose();
        jumped.OnNext(new Vector2(2, 0));

        Assert.Equal(["a 1", "b 1", "b 2"], heard);
    }

    [Fact]
    public void A_delayed_stream_delivers_on_the_scaled_clock_in_the_animation_phase()
    {
        using var game = new TestGame();
        var landed = new Subject<Unit>();
        var heard = 0;
        var kept = landed.AsObservable().Delay(1f).Subscribe(_ => heard++);
        var dropped = landed.AsObservable().Delay(1f).Subscribe(_ => heard += 100);

        landed.Publish(Unit.Default);
        // Disposed after the publish but before its second is up, so the delivery already waiting
        // must be dropped too; it would add 100.
        dropped.Dispose();
        game.App.Time.TimeScale = 0f;
        game.Run(2f);
        Assert.Equal(0, heard);

        game.App.Time.TimeScale = 1f;
        game.Run(0.9f);
        Assert.Equal(0, heard);
        game.Run(0.2f);
        Assert.Equal(1, heard);
        kept.Dispose();
    }
}
