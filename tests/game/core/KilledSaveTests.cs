using System.Diagnostics;

namespace Quobb.Game.Tests;

/// <summary>
/// A game that saves without end is killed at some moment, again and again; every time, the next launch reads each
/// store as it was before the save that was cut off, or as that save left it, and never finds a damaged document.
/// </summary>
public sealed class KilledSaveTests
{
    private const int Kills = 8;

    [Fact]
    public void Counters_and_progress_read_the_old_state_or_the_new_one_after_a_kill_at_any_moment_of_a_save()
    {
        var delays = new Random(7);
        for (var kill = 0; kill < Kills; kill++)
        {
            using var folder = new GameFolder();
            var (startCoins, saved) = RunAndKill(folder, TimeSpan.FromMilliseconds(delays.Next(20, 400)));

            using var game = folder.Start();
            var coins = CoinsManager.GetInstance().GetCoins() - startCoins;
            var bonus = BoundsInfoManager.Instance.boundsInfos.bounds[0].lightingStarsNum;
            var progress = WorldInfoManager.Instance.worlds.worldInfos[5].leveInfos[19].lightStarsNum;

            // The round after the last one reported may have reached each store, in the order it saves them.
            Assert.InRange(coins, saved, saved + 1);
            Assert.InRange(bonus, saved, saved + 1);
            Assert.InRange(progress, saved, saved + 1);
            Assert.True(coins >= bonus && bonus >= progress, $"saved in order: {coins}, {bonus}, {progress}");
            Assert.Empty(Directory.EnumerateFiles(folder.DataFolder, "*.corrupt", SearchOption.AllDirectories));
            Assert.DoesNotContain(game.Log.Recent(), e => e.Level != LogLevel.Information);
        }
    }

    /// <summary>Starts the saver, lets it save for a while after its first round, and kills it outright.</summary>
    private static (int StartCoins, int Saved) RunAndKill(GameFolder folder, TimeSpan after)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var argument in (string[])[Saver, folder.DataFolder, folder.ContentFolder])
            start.ArgumentList.Add(argument);
        using var saver = Process.Start(start)!;
        var lines = new List<string>();
        var firstRound = new ManualResetEventSlim();
        saver.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                return;
            lock (lines)
                lines.Add(line.Data);
            if (line.Data.StartsWith("saved ", StringComparison.Ordinal))
                firstRound.Set();
        };
        saver.BeginOutputReadLine();
        Assert.True(firstRound.Wait(TimeSpan.FromSeconds(60), TestContext.Current.CancellationToken), "never saved");
        Thread.Sleep(after);
        saver.Kill();
        saver.WaitForExit();

        lock (lines)
        {
            var startCoins = int.Parse(lines[0]["start ".Length..], System.Globalization.CultureInfo.InvariantCulture);
            var saved = int.Parse(lines[^1]["saved ".Length..], System.Globalization.CultureInfo.InvariantCulture);
            return (startCoins, saved);
        }
    }

    /// <summary>The saver program, built beside the tests.</summary>
    private static string Saver
    {
        get
        {
            var here = new DirectoryInfo(AppContext.BaseDirectory);
            return Path.Combine(here.Parent!.Parent!.FullName, "Quobb.Saver", here.Name, "Quobb.Saver.dll");
        }
    }
}
