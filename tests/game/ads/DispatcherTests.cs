/*
 * Checks that MainThreadDispatcher carries work from other threads to the thread that steps the
 * game. Enqueue only stores the work; the next frame runs it in order, including work added while
 * the queue is being emptied. Each test launches a plain App on its own GameFolder, without any
 * advertising configuration.
 */
namespace Quobb.Game.Tests;

public sealed class DispatcherTests
{
    private static App Start(GameFolder folder, bool strict = true) =>
        new(
            new AppOptions
            {
                DataFolder = folder.DataFolder,
                ContentFolder = folder.ContentFolder,
                Catalog = new Catalog(),
                StrictCallbacks = strict,
            }
        );

    [Fact]
    public void Work_from_another_thread_runs_on_the_main_thread_in_order_within_the_next_frame()
    {
        using var folder = new GameFolder();
        using var game = Start(folder);
        var dispatcher = MainThreadDispatcher.Instance!;
        game.Step();
        // The test's own thread steps the game, so its number is the one the work must report.
        var main = Environment.CurrentManagedThreadId;
        var ran = new List<(int Step, int Thread)>();

        AdGame.Elsewhere(() =>
        {
            for (var i = 1; i <= 3; i++)
            {
                // A for loop shares one variable among its closures; without this copy the work
                // would run later and record 4 three times.
                var step = i;
                dispatcher.Enqueue(() => ran.Add((step, Environment.CurrentManagedThreadId)));
            }
        });
        // Elsewhere has waited for the other thread, so the work is queued by now and still hasn't
        // run.
        Assert.Empty(ran);
        game.Step();

        Assert.Equal([(1, main), (2, main), (3, main)], ran);
    }

    [Fact]
    public void Work_queued_by_queued_work_runs_in_the_same_frame()
    {
        using var folder = new GameFolder();
        using var game = Start(folder);
        var dispatcher = MainThreadDispatcher.Instance!;
        var ran = new List<string>();

        dispatcher.Enqueue(() =>
        {
            ran.Add("first");
            dispatcher.Enqueue(() => ran.Add("second"));
        });
        game.Step();

        Assert.Equal(["first", "second"], ran);
    }

    [Fact]
    public void Work_that_fails_is_logged_and_leaves_the_queue_open_for_the_rest()
    {
        using var folder = new GameFolder();
        // With strict callbacks off, the exception is logged and the frames go on, which the rest
        // of this test depends on.
        using var game = Start(folder, strict: false);
        var dispatcher = MainThreadDispatcher.Instance!;
        var ran = new List<string>();

        dispatcher.Enqueue(() => throw new InvalidOperationException("broken work"));
        dispatcher.Enqueue(() => ran.Add("after"));
        game.Steps(2);
        // If the failed work had left the queue locked, this call from another thread would hang
        // and Finish would fail after 5 s.
        AdGame.Elsewhere(() => dispatcher.Enqueue(() => ran.Add("from afar")));
        game.Step();

        Assert.Equal(["after", "from afar"], ran);
        Assert.Contains(
            game.Log.Recent(),
            e => e.Level == LogLevel.Error && e.Message.Contains("broken work", StringComparison.Ordinal)
        );
    }
}
