using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The fireworks of a won level: bursts of gold, teal, orange and pink sparks, one after another, over the goal
/// castle. They live on the effect layer, so that only the level camera's effect camera draws them, and stay off until
/// the castle has shut its door behind the hero; then they go off again and again.
/// </summary>
public static class Fireworks
{
    public const string Name = PlayerControllers.WinningEffectName;

    /// <summary>Seconds from one round of bursts to the next.</summary>
    private const float RoundSeconds = 1.8f;

    private const int SparksPerBurst = 64;

    /// <summary>A spread of speeds fills each burst in, like a flower, rather than leaving a thin ring.</summary>
    private static readonly FloatRange SparkSpeed = new(1.1f, 2.6f);
    private static readonly FloatRange SparkLifetime = new(1.1f, 1.4f);
    private static readonly FloatRange SparkSize = new(0.3f, 0.5f);

    /// <summary>The gold glitter at the heart of each burst: fewer, smaller and slower sparks.</summary>
    private const int GlitterPerBurst = 24;

    private const float GlitterDelay = 0.12f;
    private static readonly FloatRange GlitterSpeed = new(0.3f, 0.9f);
    private static readonly FloatRange GlitterSize = new(0.18f, 0.3f);
    private static readonly Color GlitterDeep = Color.FromHex("#ffd23f");
    private static readonly Color GlitterBright = Color.FromHex("#fff3a6");

    /// <summary>Sparks shrink to this share of their size as they burn out.</summary>
    private const float BurnedOutSize = 0.5f;

    /// <summary>A share of the game's gravity, enough for the sparks to droop as they fade.</summary>
    private const float SparkDroop = 0.1f;

    /// <summary>
    /// Where each burst goes off from the fireworks' centre (in units, over the castle's roof), how many seconds into
    /// the round, and the two tones its sparks take between.
    /// </summary>
    private static readonly Burst[] Bursts =
    [
        new(new(-2.2f, 1.6f), 0f, Color.FromHex("#f6a21e"), Color.FromHex("#ffd23f")),
        new(new(2.1f, 2.2f), 0.3f, Color.FromHex("#1f9a93"), Color.FromHex("#2ec4b6")),
        new(new(-0.3f, 2.9f), 0.6f, Color.FromHex("#e0641c"), Color.FromHex("#ff8c2a")),
        new(new(2.9f, 1.1f), 0.9f, Color.FromHex("#e8488f"), Color.FromHex("#ff7fb6")),
        new(new(-3.2f, 2.7f), 1.15f, Color.FromHex("#4f9e35"), Color.FromHex("#7bd148")),
        new(new(0.8f, 1.3f), 1.4f, Color.FromHex("#7a4fd0"), Color.FromHex("#b48cff")),
    ];

    private readonly record struct Burst(Vector2 At, float Delay, Color Deep, Color Bright);

    /// <summary>How many bursts go off in a round, each from a shell of its own.</summary>
    public static int ShellCount => Bursts.Length;

    /// <summary>Adds the fireworks, off, to the level scene being built.</summary>
    public static SceneObject Build()
    {
        var shells = new SceneObject[Bursts.Length];
        for (var i = 0; i < Bursts.Length; i++)
            shells[i] = Shell(i, Bursts[i]);
        return Make.Object(Name)
            .OnLayer(LayerNames.Effect)
            .With<WinningEffect>(effect => effect.effects = shells)
            .Holding(shells);
    }

    /// <summary>
    /// One burst, repeated every round: its sparks fly out, droop and fade, and a puff of gold glitter twinkles in
    /// its heart just after.
    /// </summary>
    private static SceneObject Shell(int index, Burst burst)
    {
        var glitter = Make.Object("glitter")
            .OnLayer(LayerNames.Effect)
            .With<ParticleSystem>(sparks =>
                Sparks(
                    sparks,
                    burst.Delay + GlitterDelay,
                    GlitterPerBurst,
                    GlitterSpeed,
                    GlitterSize,
                    GlitterDeep,
                    GlitterBright
                )
            );
        var shell = Make.Object($"firework{index + 1}")
            .OnLayer(LayerNames.Effect)
            .At(burst.At.X, burst.At.Y)
            .With<ParticleSystem>(sparks =>
                Sparks(sparks, burst.Delay, SparksPerBurst, SparkSpeed, SparkSize, burst.Deep, burst.Bright)
            )
            .Holding(glitter)
            .Target;
        shell.SetActive(false);
        return shell;
    }

    private static void Sparks(
        ParticleSystem sparks,
        float delay,
        int count,
        FloatRange speed,
        FloatRange size,
        Color deep,
        Color bright
    )
    {
        sparks.Sprite = sparks.App.Resources.Load<Sprite>(Sprites.Fireworks.Spark);
        sparks.Duration = RoundSeconds;
        sparks.Looping = true;
        sparks.EmissionRate = 0f;
        sparks.Bursts.Add(new ParticleBurst(delay, count));
        sparks.Shape = ParticleShape.Point;
        sparks.StartSpeed = speed;
        sparks.StartLifetime = SparkLifetime;
        sparks.StartSize = size;
        sparks.StartColor = new ColorRange(deep, bright);
        sparks.ColorOverLifetime = new ColorRange(Color.White, new Color(1f, 1f, 1f, 0f));
        sparks.SizeOverLifetime = new FloatRange(1f, BurnedOutSize);
        sparks.GravityModifier = SparkDroop;
    }
}
