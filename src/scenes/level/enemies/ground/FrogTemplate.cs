using Quobb.Engine;
using Quobb.Game;
using Curve = Quobb.Engine.AnimationCurve;

namespace Quobb.Scenes;

/// <summary>
/// The yellow frog: it sits breathing and blinking until the hero comes near, then leaps far every few seconds,
/// legs kicked out behind. Its skeleton sits on its body, so that its flattened picture faces the way the frog did.
/// </summary>
public static class FrogTemplate
{
    public const string SkeletonPath = GroundEnemyTemplates.SkeletonFolder + "flogYellow";

    public const string Idle = "idle";
    public const string Leap = "leap";

    /// <summary>Leftwards, the way an unmirrored enemy faces, in units/s.</summary>
    private const float LeapSpeed = -5f;

    /// <summary>A heavier pull than the hero's keeps a leap to a few tiles.</summary>
    private const float GravityScale = 3f;

    private static readonly BodyBox Solid = new(0.75f, 0.5f, 0f, 0.25f);
    private static readonly BodyBox Top = new(0.8f, 0.3f, 0f, 0.6f);

    public static SceneObject Make()
    {
        var frog = Scenes
            .Make.Object("flogYellow")
            .Body(RigidbodyType2D.Dynamic, GravityScale)
            .With<EnemyFlogYellowController>(leaper => leaper.speed = LeapSpeed)
            .With<FlightPose>(pose =>
            {
                pose.restName = Idle;
                pose.flightName = Leap;
            });
        var body = EnemyParts.Squashable<FlogYellowDie>(Sprites.EnemiesGround.FlogYellow, Solid, Top);
        body.Showing(EnemyParts.Skeleton(body, SkeletonPath, Idle));
        return frog.Holding(body);
    }

    public static SkeletonData Skeleton(ResourceStore store)
    {
        var data = new CutOut("flogYellow", store, Sprites.EnemiesGround.FlogYellow, 128f, 104f)
            .Joint("body", 62f, 100f)
            .Joint("eyes", 44f, 46f, "body")
            .Joint("legBack", 88f, 84f)
            .Joint("armFront", 38f, 84f)
            .Slot("legBack")
            .Slot("body")
            .Slot("armFront")
            .Slot("eyes", frames: ["eyes", "eyesShut"])
            .Data;
        data.Animation(Idle, 1.4f)
            .Scale(
                "body",
                Curve.Smooth((0f, 1f), (0.7f, 0.97f), (1.4f, 1f)),
                Curve.Smooth((0f, 1f), (0.7f, 1.06f), (1.4f, 1f))
            )
            .Scale("eyes", null, Curve.Smooth((0f, 1f), (1.1f, 1f), (1.18f, 0.9f), (1.28f, 1f), (1.4f, 1f)))
            .Attachments("eyes", (0f, "eyes"), (1.14f, "eyesShut"), (1.26f, "eyes"));
        // A crouch, then the spring: stretched long, nose up, the front paws reaching and the hind legs kicked out.
        data.Animation(Leap, 0.3f, playTimes: 1)
            .Scale(
                "body",
                Curve.Smooth((0f, 1f), (0.05f, 1.12f), (0.14f, 0.86f), (0.3f, 0.9f)),
                Curve.Smooth((0f, 1f), (0.05f, 0.86f), (0.14f, 1.2f), (0.3f, 1.14f))
            )
            .Rotate("body", Curve.Smooth((0f, 0f), (0.05f, 3f), (0.14f, -10f), (0.3f, -8f)))
            .Translate(
                "legBack",
                Curve.Smooth((0f, 0f), (0.05f, 0f), (0.14f, 0.12f)),
                Curve.Smooth((0f, 0f), (0.14f, 0.04f))
            )
            .Rotate("legBack", Curve.Smooth((0f, 0f), (0.05f, -8f), (0.14f, 50f), (0.3f, 44f)))
            .Translate(
                "armFront",
                Curve.Smooth((0f, 0f), (0.05f, 0f), (0.14f, -0.06f)),
                Curve.Smooth((0f, 0f), (0.14f, 0.08f))
            )
            .Rotate("armFront", Curve.Smooth((0f, 0f), (0.05f, 6f), (0.14f, -45f), (0.3f, -40f)))
            .Attachments("eyes", (0f, "eyesShut"), (0.08f, "eyes"));
        return data;
    }
}
