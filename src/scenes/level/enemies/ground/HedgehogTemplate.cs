using Quobb.Engine;
using Quobb.Game;
using Curve = Quobb.Engine.AnimationCurve;

namespace Quobb.Scenes;

/// <summary>
/// The hedgehog: it crawls round its loop on pedalling feet, turned to the side it crawls on. Its spines cannot be
/// stomped: landing on it hurts, while a thrown weapon, a shielded touch or a bump from below still kills it.
/// </summary>
public static class HedgehogTemplate
{
    public const string SkeletonPath = GroundEnemyTemplates.SkeletonFolder + "hedgehog";
    public const string Walk = "walk";

    private static readonly BodyBox Solid = new(0.9f, 0.55f, 0.05f, 0.28f);
    private static readonly BodyBox Top = new(0.9f, 0.3f, 0.05f, 0.6f);

    public static SceneObject Make()
    {
        var hedgehog = Scenes.Make.Object("hedgehog").With<HedgehogMoveController>();
        var living = EnemyParts.Skeleton(hedgehog, SkeletonPath, Walk);
        var body = EnemyParts
            .Squashable<HedgehogDie>(
                Sprites.EnemiesGround.Hedgehog,
                Solid,
                Top,
                death => death.canTread_die = false,
                attack => attack.canTread = false
            )
            .Showing(living);
        return hedgehog.Holding(body);
    }

    public static SkeletonData Skeleton(ResourceStore store)
    {
        var data = new CutOut("hedgehog", store, Sprites.EnemiesGround.Hedgehog, 144f, 112f)
            .Joint("body", 72f, 104f)
            .Joint("head", 56f, 84f, "body")
            .Joint("footBack", 98f, 96f)
            .Joint("footFront", 46f, 96f)
            .Slot("footBack")
            .Slot("body")
            .Slot("head")
            .Slot("footFront")
            .Data;
        data.Animation(Walk, 0.5f)
            .Rotate("footFront", Curve.Smooth((0f, 22f), (0.25f, -22f), (0.5f, 22f)))
            .Rotate("footBack", Curve.Smooth((0f, -22f), (0.25f, 22f), (0.5f, -22f)))
            .Translate("body", null, Curve.Smooth((0f, 0f), (0.125f, 0.03f), (0.25f, 0f), (0.375f, 0.03f), (0.5f, 0f)))
            .Rotate("body", Curve.Smooth((0f, -2f), (0.25f, 2f), (0.5f, -2f)))
            .Rotate("head", Curve.Smooth((0f, 3f), (0.25f, -3f), (0.5f, 3f)));
        return data;
    }
}
