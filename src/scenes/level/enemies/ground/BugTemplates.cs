/*
 * Builds two beetle enemies and the skeletons they play. MakeBig and MakeRed pass their sizes,
 * speed and death type to Beetle, which assembles the object from EnemyParts and loads its
 * skeleton by path. BigSkeleton and RedSkeleton cut that skeleton from the sheet, and Scuttling
 * adds the walk animation, so the path and the Walk name must match on both sides.
 */
using Quobb.Engine;
using Quobb.Game;
using Curve = Quobb.Engine.AnimationCurve;

namespace Quobb.Scenes;

/// <summary>
/// The two beetles that patrol the ground: the big purple stag beetle and the small red one, each scuttling on legs
/// that swap step by step, nodding as it goes.
/// </summary>
public static class BugTemplates
{
    public const string BigSkeletonPath = GroundEnemyTemplates.SkeletonFolder + "bigBug";
    public const string RedSkeletonPath = GroundEnemyTemplates.SkeletonFolder + "redBug";
    public const string Walk = "walk";

    private const float BigSpeed = 1.5f;
    private const float RedSpeed = 2f;

    /// <summary>
    /// Solid and top boxes overlap: this one reaches up to 0.655, while the top trigger spans 0.57
    /// to 0.87 and is slightly wider.
    /// </summary>
    private static readonly BodyBox BigSolid = new(1.15f, 0.65f, 0f, 0.33f);
    private static readonly BodyBox BigTop = new(1.2f, 0.3f, 0f, 0.72f);
    private static readonly BodyBox RedSolid = new(0.65f, 0.4f, 0f, 0.2f);
    private static readonly BodyBox RedTop = new(0.7f, 0.25f, 0f, 0.46f);

    public static SceneObject MakeBig() =>
        Beetle<EnemyBigBugDie>("bigBug", Sprites.EnemiesGround.BigBug, BigSkeletonPath, BigSpeed, BigSolid, BigTop);

    public static SceneObject MakeRed() =>
        Beetle<EnemyRedBugDie>("redBug", Sprites.EnemiesGround.RedBug, RedSkeletonPath, RedSpeed, RedSolid, RedTop);

    private static SceneObject Beetle<TDeath>(
        string name,
        string sheet,
        string skeleton,
        float speed,
        BodyBox solid,
        BodyBox top
    )
        where TDeath : EnemyController, new()
    {
        // The armature goes on the walker itself and the body becomes its child; Showing then
        // tells the body which armature to hide when squashed.
        var bug = EnemyParts.Walker(name, sheet, speed);
        var living = EnemyParts.Skeleton(bug, skeleton, Walk);
        return bug.Holding(EnemyParts.Squashable<TDeath>(sheet, solid, top).Showing(living));
    }

    /// <summary>
    /// The body joint must come before the head, which looks up its parent's position; the legs
    /// hang from the root, so they don't bob.
    /// </summary>
    public static SkeletonData BigSkeleton(ResourceStore store) =>
        Scuttling(
            new CutOut("bigBug", store, Sprites.EnemiesGround.BigBug, 176f, 128f)
                .Joint("body", 104f, 112f)
                .Joint("head", 58f, 82f, "body")
                .Joint("legs", 96f, 100f)
                .Slot("legs", frames: ["legsA", "legsB"])
                .Slot("body")
                .Slot("head")
                .Data,
            stepSeconds: 0.2f,
            bob: 0.025f
        );

    /// <summary>
    /// The shell slot names its joint because no joint is called "shell", and the default lookup
    /// would throw.
    /// </summary>
    public static SkeletonData RedSkeleton(ResourceStore store) =>
        Scuttling(
            new CutOut("redBug", store, Sprites.EnemiesGround.RedBug, 112f, 80f)
                .Joint("body", 64f, 68f)
                .Joint("head", 40f, 56f, "body")
                .Joint("legs", 60f, 62f)
                .Slot("legs", frames: ["legsA", "legsB"])
                .Slot("shell", "body")
                .Slot("head")
                .Data,
            stepSeconds: 0.15f,
            bob: 0.02f
        );

    /// <summary>Legs that swap every step, a body that bobs twice a stride and a head that nods.</summary>
    private static SkeletonData Scuttling(SkeletonData data, float stepSeconds, float bob)
    {
        // With a step of 0.2, the loop lasts 0.4 s: legs swap at 0.2 and the body peaks at 0.1 and
        // 0.3. Curves end on their starting values, so the loop has no jump.
        var s = stepSeconds;
        data.Animation(Walk, 2f * s)
            .Attachments("legs", (0f, "legsA"), (s, "legsB"))
            .Translate("body", null, Curve.Smooth((0f, 0f), (s / 2f, bob), (s, 0f), (1.5f * s, bob), (2f * s, 0f)))
            .Rotate("head", Curve.Smooth((0f, -4f), (s, 4f), (2f * s, -4f)));
        return data;
    }
}
