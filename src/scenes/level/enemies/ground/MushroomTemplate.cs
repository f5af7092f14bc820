using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Curve = Quobb.Engine.AnimationCurve;

namespace Quobb.Scenes;

/// <summary>
/// The common enemy of the older levels, a grumpy mushroom that waddles along, rocking from foot to foot under its swaying cap. Its body snaps
/// to the half-unit grid a little above a grid line when it wakes, so its picture and colliders hang that much lower
/// to stand on the line, and a blow from below turns it over and drops it through the ground.
/// </summary>
public static class MushroomTemplate
{
    public const string SkeletonPath = GroundEnemyTemplates.SkeletonFolder + "commonEnemy";
    public const string Walk = "walk";

    private const float WaddleSpeed = 1.5f;

    /// <summary>How far above a grid line the body stands once snapped, in units.</summary>
    private const float Stand = 0.15f;

    private static readonly BodyBox Solid = new(0.8f, 0.75f, 0f, 0.37f - Stand);
    private static readonly BodyBox Top = new(0.85f, 0.3f, 0f, 0.85f - Stand);

    public static SceneObject Make()
    {
        var mushroom = EnemyParts.Walker("commonEnemy", Sprites.EnemiesGround.CommonEnemy, WaddleSpeed);
        var body = EnemyParts.Squashable<EnemyController>(Sprites.EnemiesGround.CommonEnemy, Solid, Top);
        body.Target.Transform.Find(EnemyParts.DeathFrame)!.LocalPosition = new Vector3(0f, -Stand, 0f);
        var living = EnemyParts.Skeleton(body, SkeletonPath, Walk);
        body.Showing(living)
            .With<CommonEnemy>(common => common._collider2D = body.Target.GetComponent<BoxCollider2D>());
        return mushroom.Holding(body);
    }

    public static SkeletonData Skeleton(ResourceStore store)
    {
        var data = new CutOut(
            "commonEnemy",
            store,
            Sprites.EnemiesGround.CommonEnemy,
            128f,
            128f,
            lift: new Vector2(0f, -Stand)
        )
            .Joint("stem", 64f, 114f)
            .Joint("cap", 64f, 70f, "stem")
            .Joint("feet", 64f, 118f)
            .Slot("feet", frames: ["feetA", "feetB"])
            .Slot("stem")
            .Slot("cap")
            .Data;
        // A waddle: the stem rocks onto each foot in turn, dips and squashes as the foot lands and rises between
        // steps, and the heavy cap lags behind the rock.
        data.Animation(Walk, 0.5f)
            .Attachments("feet", (0f, "feetA"), (0.25f, "feetB"))
            .Rotate("stem", Curve.Smooth((0f, -7f), (0.25f, 7f), (0.5f, -7f)))
            .Translate(
                "stem",
                null,
                Curve.Smooth((0f, 0f), (0.125f, 0.035f), (0.25f, 0f), (0.375f, 0.035f), (0.5f, 0f))
            )
            .Scale(
                "stem",
                Curve.Smooth((0f, 1.06f), (0.125f, 0.97f), (0.25f, 1.06f), (0.375f, 0.97f), (0.5f, 1.06f)),
                Curve.Smooth((0f, 0.94f), (0.125f, 1.03f), (0.25f, 0.94f), (0.375f, 1.03f), (0.5f, 0.94f))
            )
            .Rotate("cap", Curve.Smooth((0f, 2f), (0.06f, 4f), (0.31f, -4f), (0.5f, 2f)));
        return data;
    }
}
