using Quobb.Engine;
using Quobb.Game;
using Curve = Quobb.Engine.AnimationCurve;

namespace Quobb.Scenes;

/// <summary>
/// The blue snail: it creeps along, stretching and bobbing its eye stalks; a stomp curls it into its shell ("hit"),
/// from which it creeps out again ("walk"), and a second stomp cracks the shell and rolls it over ("chixu").
/// </summary>
public static class SnailTemplate
{
    public const string SkeletonPath = GroundEnemyTemplates.SkeletonFolder + "blueSnail";

    public const string Walk = "walk";
    public const string Hit = "hit";
    public const string Dead = "chixu";

    private const float CreepSpeed = 1f;

    /// <summary>How far the shell sinks onto the ground when the snail curls up, in units.</summary>
    private const float ShellDrop = 0.094f;

    private static readonly BodyBox Solid = new(0.85f, 0.55f, 0f, 0.28f);
    private static readonly BodyBox Top = new(0.9f, 0.3f, 0f, 0.62f);

    public static SceneObject Make()
    {
        var snail = EnemyParts.Walker("blueSnail", Sprites.EnemiesGround.BlueSnail, CreepSpeed);
        EnemyParts.Skeleton(snail, SkeletonPath, Walk);
        // Its death plays on its own skeleton: the cracked shell rolls over.
        var body = EnemyParts.Body<EnemyBlueSnailDie>(Solid, Top);
        var death = body.Target.GetComponent<EnemyBlueSnailDie>()!;
        body.With<EnemyBlueSnailScore>(score => score.enemyBlueSnailDie = death);
        return snail.Holding(body);
    }

    public static SkeletonData Skeleton(ResourceStore store)
    {
        var data = new CutOut("blueSnail", store, Sprites.EnemiesGround.BlueSnail, 144f, 112f)
            .Joint("body", 70f, 104f)
            .Joint("shell", 92f, 62f)
            .Joint("stalks", 40f, 48f, "body")
            .Slot("body")
            .Slot("shell", frames: ["shell", "shellDead"])
            .Slot("stalks")
            .Data;
        // A creep in two beats: the foot stretches its head ahead and thins as the shell lags and tips back, then
        // gathers up behind it, thickening, as the shell is hauled forward and rocks over; the stalks reach and droop.
        data.Animation(Walk, 1f)
            .Scale(
                "body",
                Curve.Smooth((0f, 1f), (0.45f, 1.16f), (0.8f, 0.93f), (1f, 1f)),
                Curve.Smooth((0f, 1f), (0.45f, 0.92f), (0.8f, 1.06f), (1f, 1f))
            )
            .Translate("body", Curve.Smooth((0f, 0f), (0.45f, -0.05f), (0.8f, 0.01f), (1f, 0f)), null)
            .Translate(
                "shell",
                Curve.Smooth((0f, 0f), (0.45f, 0.03f), (0.8f, -0.04f), (1f, 0f)),
                Curve.Smooth((0f, 0f), (0.45f, -0.015f), (0.75f, 0.045f), (1f, 0f))
            )
            .Rotate("shell", Curve.Smooth((0f, 0f), (0.45f, -7f), (0.8f, 7f), (1f, 0f)))
            .Translate(
                "stalks",
                Curve.Smooth((0f, 0f), (0.45f, -0.05f), (0.8f, 0.01f), (1f, 0f)),
                Curve.Smooth((0f, 0f), (0.45f, -0.02f), (0.8f, 0.02f), (1f, 0f))
            )
            .Rotate("stalks", Curve.Smooth((0f, 0f), (0.3f, 14f), (0.6f, -4f), (0.85f, -12f), (1f, 0f)))
            .Scale("stalks", null, Curve.Smooth((0f, 1f), (0.4f, 1.14f), (0.8f, 0.9f), (1f, 1f)));
        data.Animation(Hit, 0.25f, playTimes: 1)
            .Scale("body", Curve.Smooth((0f, 1f), (0.2f, 0.3f)), Curve.Smooth((0f, 1f), (0.2f, 0.3f)))
            .Scale("stalks", Curve.Smooth((0f, 1f), (0.1f, 0.2f)), Curve.Smooth((0f, 1f), (0.1f, 0.2f)))
            .Translate("shell", null, Curve.Smooth((0f, 0f), (0.25f, -ShellDrop)))
            .Rotate("shell", Curve.Smooth((0f, 0f), (0.12f, -15f), (0.25f, 0f)))
            .Attachments("stalks", (0f, "stalks"), (0.1f, null))
            .Attachments("body", (0f, "body"), (0.2f, null));
        data.Animation(Dead, 0.6f, playTimes: 1)
            .Translate("shell", null, Curve.Constant(-ShellDrop))
            .Rotate("shell", Curve.Smooth((0f, 0f), (0.6f, -200f)))
            .Attachments("shell", (0f, "shellDead"))
            .Attachments("stalks", (0f, null))
            .Attachments("body", (0f, null));
        return data;
    }
}
