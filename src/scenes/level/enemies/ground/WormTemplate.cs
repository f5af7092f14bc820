using Quobb.Engine;
using Quobb.Game;
using Curve = Quobb.Engine.AnimationCurve;

namespace Quobb.Scenes;

/// <summary>The red worm: it inches along the ground, a hump running through its segments from tail to head.</summary>
public static class WormTemplate
{
    public const string SkeletonPath = GroundEnemyTemplates.SkeletonFolder + "redworm";
    public const string Walk = "walk";

    private const float CrawlSpeed = 1f;
    private const float WaveSeconds = 0.8f;

    /// <summary>How high the hump lifts a segment, in units.</summary>
    private const float Hump = 0.08f;

    /// <summary>How far a segment draws up towards the head as the hump passes, in units.</summary>
    private const float Draw = 0.04f;

    private static readonly string[] Segments = ["tail", "mid2", "mid1", "head"];

    private static readonly BodyBox Solid = new(0.85f, 0.36f, 0.04f, 0.18f);
    private static readonly BodyBox Top = new(0.9f, 0.2f, 0.04f, 0.44f);

    public static SceneObject Make()
    {
        var worm = EnemyParts.Walker("redworm", Sprites.EnemiesGround.Redworm, CrawlSpeed);
        var living = EnemyParts.Skeleton(worm, SkeletonPath, Walk);
        return worm.Holding(
            EnemyParts.Squashable<Enemy_Redworm_Die>(Sprites.EnemiesGround.Redworm, Solid, Top).Showing(living)
        );
    }

    public static SkeletonData Skeleton(ResourceStore store)
    {
        var data = new CutOut("redworm", store, Sprites.EnemiesGround.Redworm, 144f, 80f)
            .Joint("tail", 122f, 74f)
            .Joint("mid2", 100f, 74f)
            .Joint("mid1", 76f, 74f)
            .Joint("head", 44f, 74f)
            .Slot("tail")
            .Slot("mid2")
            .Slot("mid1")
            .Slot("head")
            .Data;
        var walk = data.Animation(Walk, WaveSeconds);
        for (var i = 0; i < Segments.Length; i++)
        {
            // Each segment a quarter of the wave behind the one before it, the head last.
            var lift = WaveSeconds * (0.18f + 0.18f * i);
            walk.Translate(Segments[i], Humped(lift, -Draw), Humped(lift, Hump));
        }
        walk.Rotate("head", Curve.Smooth((0f, 0f), (WaveSeconds * 0.75f, -6f), (WaveSeconds, 0f)));
        return data;
    }

    /// <summary>Rest, a hump of the height at the time given, and rest again, over one wave.</summary>
    private static Curve Humped(float at, float height) =>
        Curve.Smooth(
            (0f, 0f),
            (at - WaveSeconds * 0.15f, 0f),
            (at, height),
            (at + WaveSeconds * 0.15f, 0f),
            (WaveSeconds, 0f)
        );
}
