namespace Quobb.Desktop;

/// <summary>
/// The one gain between the game's sounds and the sound card. The game plays its music and most of its effects at
/// volume 0.15, which on its own leaves it far quieter than other programs; this lifts every voice alike, so music
/// and effects keep their balance. The device's volume of a voice stops at 1, so a voice lifted past that gets the
/// rest in its samples, which bend softly under a ceiling instead of clipping.
/// </summary>
internal static class OutputGain
{
    /// <summary>Decibels added to every voice: a level's music and effects then mix to about -16 LUFS.</summary>
    public const float Decibels = 12.5f;

    /// <summary>The sample level (full scale 1) above which the samples of a voice lifted past volume 1 bend.</summary>
    public const float Knee = 0.5f;

    /// <summary>The highest sample such a voice reaches, -1 dB below full scale.</summary>
    public const float Ceiling = 0.891f;

    /// <summary><see cref="Decibels"/> as a factor.</summary>
    public static readonly float Factor = MathF.Pow(10f, Decibels / 20f);

    /// <summary>
    /// The lifted volume of a voice (the game's 0 to 1) as the device's volume, at most 1, and the gain of its
    /// samples, 1 unless the device's volume alone falls short.
    /// </summary>
    public static (float Device, float Samples) Split(float volume)
    {
        var lifted = (float.IsNaN(volume) ? 0f : Math.Clamp(volume, 0f, 1f)) * Factor;
        return lifted <= 1f ? (lifted, 1f) : (1f, lifted);
    }

    /// <summary>
    /// A sample (full scale 1) times a gain of 1 or more; above <see cref="Knee"/> it bends toward
    /// <see cref="Ceiling"/>, which it never passes, with no corner where it starts to bend.
    /// </summary>
    public static float Lift(float sample, float gain)
    {
        var lifted = sample * gain;
        var size = MathF.Abs(lifted);
        if (size <= Knee)
            return lifted;
        var room = Ceiling - Knee;
        return MathF.CopySign(Knee + room * MathF.Tanh((size - Knee) / room), lifted);
    }
}
