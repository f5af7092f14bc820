/*
 * Decodes each listed tune completely into one interleaved sample array and measures that array.
 * It checks the length, the loudness of a short window at either end, and the jump from the last
 * sample back to the first. The window is the unit for both the silence and the click check.
 */
using NVorbis;
using Quobb.Game;

namespace Quobb.Desktop.Tests;

/// <summary>The committed tunes, which the game plays on a loop.</summary>
public sealed class TuneLoopTests
{
    private const double ShortestSeconds = 45;
    /// <summary>
    /// Equals a mean square of 0.0001, or an RMS level of 0.01 of full scale.
    /// </summary>
    private const float SilentDecibels = -40f;
    private const int WindowsPerSecond = 50;

    [Theory]
    [InlineData(nameof(MyType.SoundAndMusic.UI_BGM))]
    [InlineData(nameof(MyType.SoundAndMusic.UI_BGM2_castle))]
    [InlineData(nameof(MyType.SoundAndMusic.UI_BGM2_cave))]
    [InlineData(nameof(MyType.SoundAndMusic.UI_BGM2_desert))]
    [InlineData(nameof(MyType.SoundAndMusic.UI_BGM2_forest))]
    [InlineData(nameof(MyType.SoundAndMusic.UI_BGM2_icecave))]
    [InlineData(nameof(MyType.SoundAndMusic.UI_BGM2_ocean))]
    [InlineData(nameof(MyType.SoundAndMusic.UI_BGM2_snow))]
    public void A_tune_lasts_long_enough_and_its_end_runs_into_its_start_without_a_gap_or_a_click(string id)
    {
        var file = Path.Combine(LevelStartTests.RepositoryRoot(), "content", "sound", "Sound", id + ".ogg");
        using var reader = new VorbisReader(file);
        var channels = reader.Channels;
        var samples = new float[reader.TotalSamples * channels];
        var read = 0;
        // A read may deliver less than was asked for, so it repeats until the array is full or
        // nothing more comes.
        while (read < samples.Length && reader.ReadSamples(samples, read, samples.Length - read) is > 0 and var count)
            read += count;
        // Dividing before multiplying keeps whole frames: 44100 Hz in stereo gives 882 * 2 = 1764
        // floats, or 20 ms.
        var window = reader.SampleRate / WindowsPerSecond * channels;

        Assert.True(reader.TotalTime.TotalSeconds >= ShortestSeconds, $"{id} lasts {reader.TotalTime.TotalSeconds} s");
        Assert.True(Decibels(samples, read - window, window) > SilentDecibels, $"{id} ends in silence");
        Assert.True(Decibels(samples, 0, window) > SilentDecibels, $"{id} starts in silence");
        // Across the join the wave moves no further than it does from sample to sample at the end.
        var largest = 0f;
        // Stops one frame early because each sample is compared with the next one of its own
        // channel.
        for (var i = read - window; i < read - channels; i++)
            largest = Math.Max(largest, Math.Abs(samples[i + channels] - samples[i]));
        for (var channel = 0; channel < channels; channel++)
            Assert.True(Math.Abs(samples[channel] - samples[read - channels + channel]) <= largest, $"{id} clicks");
    }

    private static float Decibels(float[] samples, int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++)
            sum += samples[i] * samples[i];
        // The floor turns pure silence into -120 dB instead of minus infinity.
        return 10f * (float)Math.Log10(Math.Max(sum / count, 1e-12));
    }
}
