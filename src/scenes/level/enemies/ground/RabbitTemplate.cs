using Quobb.Engine;
using Quobb.Game;
using Curve = Quobb.Engine.AnimationCurve;

namespace Quobb.Scenes;

/// <summary>
/// The rabbit: a hopper that crouches, springs with its ears streaming back and lands with a squash, and turns at a
/// wall ahead. Its skeleton sits on its body, so that its flattened picture faces the way the rabbit did.
/// </summary>
public static class RabbitTemplate
{
    public const string SkeletonPath = GroundEnemyTemplates.SkeletonFolder + "rabbit";

    public const string Idle = "idle";
    public const string JumpStart = "jumpStart";
    public const string Jumping = "jumping";
    public const string JumpEnd = "jumpEnd";

    /// <summary>A heavier pull than the hero's keeps its hops short and brisk.</summary>
    private const float GravityScale = 3f;

    private static readonly BodyBox Solid = new(0.6f, 0.8f, 0.05f, 0.4f);
    private static readonly BodyBox Top = new(0.7f, 0.3f, 0.05f, 0.85f);

    public static SceneObject Make()
    {
        var rabbit = Scenes
            .Make.Object("rabbit")
            .Body(RigidbodyType2D.Dynamic, GravityScale)
            // The hopper measures its wall probe by a box on its own object; a trigger, so that only the body's
            // solid box meets the hero.
            .Box(Solid.Width, Solid.Height, Solid.X, Solid.Y, trigger: true)
            .With<EnemyJumpController>(hopper =>
            {
                hopper.jumpStartAniName = JumpStart;
                hopper.jumpingAniName = Jumping;
                hopper.jumpendAniName = JumpEnd;
                hopper.idleAniName = Idle;
            })
            .With<HopFacing>();
        var body = EnemyParts.Squashable<RabbitDie>(Sprites.EnemiesGround.Rabbit, Solid, Top);
        body.Showing(EnemyParts.Skeleton(body, SkeletonPath, Idle));
        return rabbit.Holding(body);
    }

    public static SkeletonData Skeleton(ResourceStore store)
    {
        var cut = new CutOut("rabbit", store, Sprites.EnemiesGround.Rabbit, 128f, 160f)
            .Joint("body", 70f, 146f)
            .Joint("head", 60f, 98f, "body")
            .Joint("earBack", 66f, 52f, "head")
            .Joint("earFront", 48f, 52f, "head")
            .Joint("tail", 96f, 118f, "body")
            .Joint("legBack", 82f, 140f)
            .Joint("legFront", 50f, 142f)
            .Slot("tail")
            .Slot("earBack")
            .Slot("legBack")
            .Slot("body")
            .Slot("legFront")
            .Slot("head")
            .Slot("earFront");
        var data = cut.Data;
        data.Animation(Idle, 1.2f)
            .Scale("body", null, Curve.Smooth((0f, 1f), (0.6f, 1.04f), (1.2f, 1f)))
            .Rotate("head", Curve.Smooth((0f, 0f), (0.6f, 2f), (1.2f, 0f)))
            .Rotate("earBack", Curve.Smooth((0f, 0f), (0.6f, 5f), (1.2f, 0f)))
            .Rotate("earFront", Curve.Smooth((0f, 0f), (0.6f, -6f), (1.2f, 0f)))
            .Rotate("tail", Curve.Smooth((0f, 0f), (0.3f, 10f), (0.6f, 0f), (1.2f, 0f)));
        data.Animation(JumpStart, 0.18f, playTimes: 1)
            .Scale("body", Curve.Smooth((0f, 1f), (0.18f, 1.12f)), Curve.Smooth((0f, 1f), (0.18f, 0.82f)))
            .Rotate("head", Curve.Smooth((0f, 0f), (0.18f, -4f)))
            .Rotate("earBack", Curve.Smooth((0f, 0f), (0.18f, -15f)))
            .Rotate("earFront", Curve.Smooth((0f, 0f), (0.18f, -15f)));
        data.Animation(Jumping, 0.4f, playTimes: 1)
            .Scale("body", Curve.Smooth((0f, 1.12f), (0.15f, 0.92f)), Curve.Smooth((0f, 0.82f), (0.15f, 1.1f)))
            .Rotate("earBack", Curve.Smooth((0f, -15f), (0.2f, -32f), (0.4f, -26f)))
            .Rotate("earFront", Curve.Smooth((0f, -15f), (0.2f, -36f), (0.4f, -28f)))
            .Rotate("legBack", Curve.Smooth((0f, 0f), (0.15f, 35f)))
            .Rotate("legFront", Curve.Smooth((0f, 0f), (0.15f, -30f)));
        data.Animation(JumpEnd, 0.25f, playTimes: 1)
            .Scale("body", Curve.Smooth((0f, 1.14f), (0.25f, 1f)), Curve.Smooth((0f, 0.8f), (0.25f, 1f)))
            .Rotate("earBack", Curve.Smooth((0f, -20f), (0.1f, 8f), (0.25f, 0f)))
            .Rotate("earFront", Curve.Smooth((0f, -20f), (0.1f, 8f), (0.25f, 0f)))
            .Rotate("legBack", Curve.Smooth((0f, 20f), (0.12f, 0f)));
        return data;
    }
}
