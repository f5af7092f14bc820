/*
 * Starts the game as a separate process, drives it with xdotool, kills it and measures the wave
 * file it leaves. The test writes the sound configuration, `StartGame` hands it over through the
 * environment, `Played` waits for the level and presses the keys, and `Samples` and `Levels` turn
 * the file into decibels. `Sounding` reads the same file while the game is still writing it, but
 * the final measurement comes only after the process has ended.
 */
using System.Diagnostics;

namespace Quobb.Desktop.Tests;

/// <summary>
/// The real game in a level, on the test display, with OpenAL Soft's wave driver writing the mixed output to a file:
/// what a player would hear, measured.
/// </summary>
[Collection("display")]
public sealed class LevelSoundTests(DisplayFixture display) : IDisposable
{
    private const string Level = "world1-1";
    /// <summary>
    /// Looked for in the game's output as the sign that the level stands; if that message changes,
    /// the test waits in vain and fails.
    /// </summary>
    private const string LevelBuilt = "Create First Block";
    private const double PlaySeconds = 4;
    private const int Rate = 44100;
    /// <summary>
    /// Both limits are relative to full scale, where a sample of 1.0 is 0 dB: -45 is an amplitude
    /// of about 0.0056, -1 one of about 0.89.
    /// </summary>
    private const float QuietestDecibels = -45f;
    private const float LoudestDecibels = -1f;

    private readonly string folder = Directory.CreateTempSubdirectory("quobb-level-sound-").FullName;

    [Fact]
    public async Task A_level_sounds_while_it_is_played_and_no_sample_comes_near_full_scale()
    {
        if (display.SkipReason is { } reason)
            Assert.Skip(reason);
        var content = Path.Combine(LevelStartTests.RepositoryRoot(), "artifacts", "content");
        if (!File.Exists(Path.Combine(content, "SceneConfigData", Level + ".bytes")))
            Assert.Skip($"the built content has no level {Level}");
        var wave = Path.Combine(folder, "out.wav");
        var config = Path.Combine(folder, "alsoft.conf");
        // With the limiter off and float samples, a mix that is too loud shows its true peak
        // instead of being held down. The format, rate and channel count must agree with what
        // `Samples` and the window sizes below assume.
        File.WriteAllText(
            config,
            $"[general]\ndrivers=wave\nsample-type=float32\nfrequency={Rate}\nchannels=stereo\noutput-limiter=false\n"
                + $"[wave]\nfile={wave}\n"
        );

        using var game = StartGame(content, config);
        try
        {
            await Played(game, wave);
        }
        finally
        {
            // Runs on failure too, so that no game outlives the test. The wait makes sure that
            // nothing is still writing when the file is read and the folder deleted.
            game.Kill(entireProcessTree: true);
            await game.WaitForExitAsync(TestContext.Current.CancellationToken);
        }

        var samples = Samples(wave);
        Assert.NotEmpty(samples);
        // Stereo samples are interleaved, so the last four seconds are 4 × 44100 × 2 = 352,800
        // values; a shorter recording is taken whole. This leaves out the loading and the opening
        // offer.
        var played = samples.AsSpan(Math.Max(0, samples.Length - (int)(PlaySeconds * Rate) * 2));
        // A tenth of a second in both channels: 44100 / 10 × 2 = 8820 values.
        var window = Rate / 10 * 2;
        var quiet = 0;
        for (var at = 0; at + window <= played.Length; at += window)
            if (Levels(played.Slice(at, window)).Rms < QuietestDecibels)
                quiet++;
        var (rms, peak) = Levels(played);
        // The music sounds all along, the effects over it; no tenth of a second falls silent.
        Assert.True(quiet == 0, $"{quiet} tenths of a second are quieter than {QuietestDecibels} dBFS");
        Assert.True(rms > QuietestDecibels, $"the level is {rms:0.0} dBFS loud");
        Assert.True(peak < LoudestDecibels, $"the level peaks at {peak:0.0} dBFS");
    }

    private Process StartGame(string content, string config)
    {
        var start = new ProcessStartInfo(
            Path.Combine(AppContext.BaseDirectory, "quobb"),
            ["--data-dir", Path.Combine(folder, "data"), "--content-dir", content, "--developer", "--level", Level]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display.Display;
        // The fixture sets this variable to `null` in the test process and a child inherits it, so
        // without the override no file would be written.
        start.Environment["ALSOFT_DRIVERS"] = "wave";
        start.Environment["ALSOFT_CONF"] = config;
        return Process.Start(start)!;
    }

    /// <summary>Waits for the level, closes its opening offer and runs right, jumping, for a few seconds.</summary>
    private async Task Played(Process game, string wave)
    {
        // The handler serves both streams and may run on several threads at once, hence the
        // concurrent queue; `TrySetResult` allows for the message coming twice.
        var output = new System.Collections.Concurrent.ConcurrentQueue<string>();
        var built = new TaskCompletionSource();
        DataReceivedEventHandler note = (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            output.Enqueue(text);
            if (text.Contains(LevelBuilt, StringComparison.Ordinal))
                built.TrySetResult();
        };
        game.OutputDataReceived += note;
        game.ErrorDataReceived += note;
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        var cancel = TestContext.Current.CancellationToken;
        // An early exit or the 90 seconds also end the wait; the assertion after it tells these
        // from success and shows the output so far.
        await Task.WhenAny(built.Task, game.WaitForExitAsync(cancel), Task.Delay(TimeSpan.FromSeconds(90), cancel));
        Assert.True(built.Task.IsCompleted, $"the level was not built:\n{string.Join('\n', output)}");
        string? window = null;
        for (var tries = 0; tries < 100 && string.IsNullOrEmpty(window); tries++)
        {
            window = display
                .TryTool("xdotool", ["search", "--onlyvisible", "--name", "^Quobb$"], out _)
                ?.Split('\n')[0];
            if (string.IsNullOrEmpty(window))
                await Task.Delay(TimeSpan.FromSeconds(0.1), cancel);
        }
        Assert.False(string.IsNullOrEmpty(window), $"the game showed no window:\n{string.Join('\n', output)}");
        display.Tool("xdotool", "windowfocus", "--sync", window);
        // The offer springs open over the level, holding its sound, before it takes its key: close it until the
        // level sounds.
        for (var tries = 0; tries < 10 && !Sounding(wave); tries++)
        {
            // The first second lets the offer get ready for the key, the second lets the level's
            // sound reach the file before `Sounding` looks again. After ten rounds play goes on
            // regardless, and the loudness checks decide.
            await Task.Delay(TimeSpan.FromSeconds(1), cancel);
            display.Tool("xdotool", "key", "Escape");
            await Task.Delay(TimeSpan.FromSeconds(1), cancel);
        }
        display.Tool("xdotool", "keydown", "Right");
        // 4 / 0.5 = 8 jumps half a second apart, so the run fills the stretch that is measured
        // afterwards.
        for (var jump = 0; jump < PlaySeconds / 0.5; jump++)
        {
            display.Tool("xdotool", "key", "Up");
            await Task.Delay(TimeSpan.FromSeconds(0.5), cancel);
        }
        display.Tool("xdotool", "keyup", "Right");
    }

    /// <summary>Whether the last tenth of a second the driver wrote sounds.</summary>
    private static bool Sounding(string wave)
    {
        var samples = File.Exists(wave) ? Samples(wave) : [];
        var tenth = Rate / 10 * 2;
        return samples.Length >= tenth && Levels(samples.AsSpan(samples.Length - tenth)).Rms > QuietestDecibels;
    }

    /// <summary>The float samples of the driver's file, read to its end: a running game has not written its sizes.</summary>
    private static float[] Samples(string wave)
    {
        using var file = new FileStream(wave, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        // The length is taken once; whatever the game appends meanwhile is left for the next
        // reading.
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        // Chunks start after the 12-byte RIFF header, each with a 4-byte name and a 4-byte size: a
        // 16-byte format chunk at 12 puts the next at 36. A negative size counts as zero, so the
        // search still moves forward.
        var at = 12;
        while (at + 8 <= bytes.Length && !bytes.AsSpan(at, 4).SequenceEqual("data"u8))
            at += 8 + Math.Max(0, BitConverter.ToInt32(bytes, at + 4));
        if (at + 8 > bytes.Length)
            return [];
        var data = bytes.AsSpan(at + 8);
        // Drops a sample that is only partly written: 4098 bytes give 1024 floats.
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(data[..(data.Length / 4 * 4)]).ToArray();
    }

    private static (float Rms, float Peak) Levels(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        var peak = 0f;
        foreach (var sample in samples)
        {
            sum += sample * sample;
            peak = Math.Max(peak, Math.Abs(sample));
        }
        // The floor turns silence into -180 dB instead of minus infinity; an empty span gives the
        // same.
        static float Decibels(double value) => 20f * (float)Math.Log10(Math.Max(value, 1e-9));
        return (Decibels(Math.Sqrt(sum / Math.Max(samples.Length, 1))), Decibels(peak));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
