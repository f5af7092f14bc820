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
    private const float RoundSeconds = 2f;

    private const int SparksPerBurst = 48;
    private static readonly FloatRange SparkSpeed = new(1.8f, 2.4f);
    private static readonly FloatRange SparkLifetime = new(1.1f, 1.4f);
    private static readonly FloatRange SparkSize = new(0.3f, 0.45f);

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
        new(new(2.1f, 2.2f), 0.4f, Color.FromHex("#1f9a93"), Color.FromHex("#2ec4b6")),
        new(new(-0.3f, 2.8f), 0.8f, Color.FromHex("#e0641c"), Color.FromHex("#ff8c2a")),
        new(new(2.8f, 1.2f), 1.2f, Color.FromHex("#e8488f"), Color.FromHex("#ff7fb6")),
    ];

    private readonly record struct Burst(Vector2 At, float Delay, Color Deep, Color Bright);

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

    /// <summary>One burst, repeated every round; its sparks fly out in a ring, droop and fade.</summary>
    private static SceneObject Shell(int index, Burst burst)
    {
        var shell = Make.Object($"firework{index + 1}")
            .OnLayer(LayerNames.Effect)
            .At(burst.At.X, burst.At.Y)
            .With<ParticleSystem>(sparks =>
            {
                sparks.Sprite = sparks.App.Resources.Load<Sprite>(Sprites.Fireworks.Spark);
                sparks.Duration = RoundSeconds;
                sparks.Looping = true;
                sparks.EmissionRate = 0f;
                sparks.Bursts.Add(new ParticleBurst(burst.Delay, SparksPerBurst));
                sparks.Shape = ParticleShape.Point;
                sparks.StartSpeed = SparkSpeed;
                sparks.StartLifetime = SparkLifetime;
                sparks.StartSize = SparkSize;
                sparks.StartColor = new ColorRange(burst.Deep, burst.Bright);
                sparks.ColorOverLifetime = new ColorRange(Color.White, new Color(1f, 1f, 1f, 0f));
                sparks.SizeOverLifetime = new FloatRange(1f, BurnedOutSize);
                sparks.GravityModifier = SparkDroop;
            })
            .Target;
        shell.SetActive(false);
        return shell;
    }
}
