using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The splash where something enters or leaves water: a crown of water jumps up and sinks back, drops fly out in
/// arcs and fall, and a ring spreads on the surface and thins away. It plays once and is gone.
/// </summary>
public static class SplashTemplate
{
    public const string Path = "GameSceneRes/Prefabs/Effects/splash";

    public const float Seconds = 0.6f;

    /// <summary>Over the water, which is drawn at 20 and 21.</summary>
    private const int Order = 22;

    private const float Fall = 9f;

    /// <summary>Each drop's start speed sideways and up, in units a second, and its size.</summary>
    private static readonly (float X, float Y, float Size)[] Drops =
    [
        (-1.6f, 3.6f, 0.55f),
        (-0.9f, 4.6f, 0.45f),
        (-0.3f, 5.2f, 0.6f),
        (0.4f, 4.9f, 0.5f),
        (1.0f, 4.2f, 0.55f),
        (1.7f, 3.3f, 0.45f),
    ];

    public static Catalog AddSplash(this Catalog catalog) => catalog.Template(Path, Make);

    private static SceneObject Make()
    {
        var splash = Scenes.Make.Object("splash", App.Current.Physics2D.NameToLayer(LayerNames.Effect));
        var clip = new AnimationClip("splash", Seconds);
        splash.Holding(
            Scenes.Make.Object("ring").Scale(0f).Sprite(Sprites.Effects.SplashRing, Order - 1).Target,
            Scenes.Make.Object("crown").Scale(0f).Sprite(Sprites.Effects.SplashCrown, Order).Target
        );
        clip.Tracks.Add(
            Track.LocalScale(
                "ring",
                AnimationCurve.EaseInOut(0f, 0.3f, Seconds, 1.6f),
                AnimationCurve.EaseInOut(0f, 0.3f, Seconds, 1.2f)
            )
        );
        clip.Tracks.Add(Fade("ring", AnimationCurve.Linear((0f, 1f), (Seconds * 0.4f, 0.9f), (Seconds, 0f))));
        clip.Tracks.Add(
            Track.LocalScale(
                "crown",
                AnimationCurve.Smooth((0f, 0.3f), (0.15f, 0.65f), (0.4f, 0.8f)),
                AnimationCurve.Smooth((0f, 0.15f), (0.12f, 0.8f), (0.3f, 0.45f), (0.42f, 0f))
            )
        );
        clip.Tracks.Add(Fade("crown", AnimationCurve.Linear((0f, 1f), (0.3f, 1f), (0.42f, 0f))));
        for (var i = 0; i < Drops.Length; i++)
        {
            var (vx, vy, size) = Drops[i];
            var name = "drop" + i;
            splash.Holding(Scenes.Make.Object(name).Scale(0f).Sprite(Sprites.Effects.SplashDrop, Order).Target);
            clip.Tracks.Add(Track.LocalPosition(name, Flight(0f, vx), Flight(Fall, vy)));
            clip.Tracks.Add(
                Track.UniformScale(
                    name,
                    AnimationCurve.Linear((0f, size * 0.6f), (0.08f, size), (Seconds, size * 0.5f))
                )
            );
            // Each drop leans the way it flies.
            clip.Tracks.Add(Track.RotationZ(name, AnimationCurve.Linear((0f, -vx * 12f), (Seconds, -vx * 40f))));
            clip.Tracks.Add(Fade(name, AnimationCurve.Linear((0f, 1f), (Seconds * 0.7f, 1f), (Seconds, 0f))));
        }
        return splash.Clip(clip).With<PlayOnceAndGo>();
    }

    /// <summary>Where a drop thrown at the speed is under the pull given, sampled along the splash.</summary>
    private static AnimationCurve Flight(float pull, float speed)
    {
        const int samples = 8;
        var keys = new (float, float)[samples + 1];
        for (var i = 0; i <= samples; i++)
        {
            var t = Seconds * i / samples;
            keys[i] = (t, speed * t - pull * t * t / 2f);
        }
        return AnimationCurve.Smooth(keys);
    }

    private static Track Fade(string path, AnimationCurve alpha) =>
        Track.Float<SpriteRenderer>(path, (renderer, a) => renderer.Color = renderer.Color.WithAlpha(a), alpha);
}
