/*
 * Pins the arithmetic of `OutputGain`: `Split` divides a lifted volume between the device and the
 * samples, and `Lift` applies the samples' share without passing a ceiling.
 */
namespace Quobb.Desktop.Tests;

public sealed class OutputGainTests
{
    [Theory]
    [InlineData(0.15f, false)] // the game's usual volume fits the device's volume: its samples stay as they are
    [InlineData(0.08f, false)]
    [InlineData(0.8f, true)]
    [InlineData(1f, true)]
    public void Every_voice_is_lifted_alike_and_only_what_the_device_cannot_take_goes_into_the_samples(
        float volume,
        bool intoSamples
    )
    {
        var (device, samples) = OutputGain.Split(volume);

        // The two factors together must give the whole lift; decibels become a factor by 10^(dB /
        // 20), so 20 dB would be ten times.
        Assert.Equal(volume * MathF.Pow(10f, OutputGain.Decibels / 20f), device * samples, 4);
        Assert.InRange(device, 0f, 1f);
        Assert.Equal(intoSamples, samples > 1f);
        if (intoSamples)
            Assert.Equal(1f, device);
    }

    [Theory]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void A_volume_below_zero_or_not_a_number_is_silent(float volume) =>
        Assert.Equal((0f, 1f), OutputGain.Split(volume));

    [Theory]
    [InlineData(1.2f)]
    [InlineData(5.6f)]
    [InlineData(40f)]
    public void Lifted_samples_stay_as_they_are_below_the_knee_and_never_pass_the_ceiling_above_it(float gain)
    {
        // Chosen so that the lifted sample lands at half the knee, whatever the gain.
        var quiet = OutputGain.Knee / gain / 2f;
        Assert.Equal(quiet * gain, OutputGain.Lift(quiet, gain), 5);
        var before = -1f;
        // A step of 1/512 is exact in binary, so the sweep meets 0 and 1 exactly, and the sign
        // check demands that silence stays silence.
        for (var sample = -1f; sample <= 1f; sample += 1f / 512f)
        {
            var lifted = OutputGain.Lift(sample, gain);
            Assert.InRange(lifted, -OutputGain.Ceiling, OutputGain.Ceiling);
            Assert.True(lifted >= before, $"{sample} bends back down");
            Assert.Equal(MathF.Sign(sample), MathF.Sign(lifted));
            before = lifted;
        }
    }
}
