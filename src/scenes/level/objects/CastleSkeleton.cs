using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The goal castle as a cut-out skeleton: a keep between two round towers, its door, windows, flagpole and a burst of
/// confetti. The goal and the victory effect play its animations by name.
/// </summary>
public static class CastleSkeleton
{
    public const string Path = "GameSceneRes/Skeletons/finalPointCastle";

    /// <summary>Breathing with its pennant in the wind, until it is seen.</summary>
    public const string Dozing = "idle1";

    /// <summary>Waking as it comes into view: the flag goes up, the windows light and the door opens.</summary>
    public const string Waking = "idle";

    /// <summary>Jumping for joy under confetti when the hero arrives.</summary>
    public const string Cheer = "cheer";

    /// <summary>Shutting the door behind the hero.</summary>
    public const string Closing = "end";

    /// <summary>Swaying under the fireworks.</summary>
    public const string Sway = "yao";

    public const string FlagBone = "flag";

    /// <summary>The pennant is drawn with its pole, behind the keep, so that both hide in it while lowered.</summary>
    public const int FlagDrawOrder = 2;

    private const float TowerSpacing = 1.55f;
    private const float PoleHeight = 2.3f;
    private static readonly Vector2 FlagOnPole = new(0.08f, 1.42f);
    private const float ConfettiHeight = 3f;

    /// <summary>How far the pole sinks while lowered: its knob and the pennant go below the keep's wall top.</summary>
    private const float PoleLowered = -2f;

    public static SkeletonData Make(ResourceStore store)
    {
        var castle = new SkeletonData("finalPointCastle")
            .Bone("root")
            .Bone("towerL", "root", new(-TowerSpacing, 0f))
            .Bone("towerR", "root", new(TowerSpacing, 0f))
            .Bone("keep", "root")
            .Bone("door", "keep", new(0f, 0.03f))
            .Bone("pole", "keep", new(0f, PoleHeight))
            .Bone(FlagBone, "pole", FlagOnPole)
            .Bone("confetti", "root", new(0f, ConfettiHeight))
            .Slot("towerL", "towerL", ("tower", store.Load<Sprite>(Sprites.Objects.CastleTower)))
            .Slot("towerR", "towerR", ("tower", store.Load<Sprite>(Sprites.Objects.CastleTower)))
            .Slot("pole", "pole", ("pole", store.Load<Sprite>(Sprites.Objects.CastlePole)))
            .Slot("keep", "keep", ("keep", store.Load<Sprite>(Sprites.Objects.CastleKeep)))
            .Slot("windows", "keep", ("dark", null), ("lit", store.Load<Sprite>(Sprites.Objects.CastleWindows)))
            .Slot(
                "door",
                "door",
                ("closed", store.Load<Sprite>(Sprites.Objects.CastleDoorClosed)),
                ("open", store.Load<Sprite>(Sprites.Objects.CastleDoorOpen))
            )
            .Slot(
                "confetti",
                "confetti",
                ("none", null),
                ("burst", store.Load<Sprite>(Sprites.Objects.CastleConfetti))
            );
        AddDozing(castle);
        AddWaking(castle);
        AddCheer(castle);
        AddClosing(castle);
        AddSway(castle);
        return castle;
    }

    private static AnimationCurve Wave(float seconds, float from, float to) =>
        AnimationCurve.Smooth((0f, from), (seconds / 2f, to), (seconds, from));

    private static void AddDozing(SkeletonData castle)
    {
        const float seconds = 2.4f;
        castle
            .Animation(Dozing, seconds)
            .Scale("keep", Wave(seconds, 1f, 1.01f), Wave(seconds, 1f, 0.975f))
            .Rotate("towerL", Wave(seconds, 0f, 1.5f))
            .Rotate("towerR", Wave(seconds, 0f, -1.5f))
            .Rotate("pole", Wave(seconds, -1f, 1f));
    }

    private static void AddWaking(SkeletonData castle)
    {
        castle
            .Animation(Waking, 1.2f, playTimes: 1)
            .Scale(
                "keep",
                AnimationCurve.Smooth((0f, 1f), (0.15f, 1.06f), (0.35f, 0.96f), (0.6f, 1f)),
                AnimationCurve.Smooth((0f, 1f), (0.15f, 0.9f), (0.35f, 1.08f), (0.6f, 1f))
            )
            .Translate(
                "pole",
                null,
                AnimationCurve.Smooth((0f, PoleLowered), (0.3f, PoleLowered), (0.9f, 0.05f), (1.2f, 0f))
            )
            .Translate("towerL", null, AnimationCurve.Smooth((0f, 0f), (0.25f, 0.18f), (0.45f, 0f)))
            .Translate("towerR", null, AnimationCurve.Smooth((0f, 0f), (0.35f, 0.18f), (0.55f, 0f)))
            .Attachments("windows", (0f, "dark"), (0.3f, "lit"))
            .Attachments("door", (0f, "closed"), (0.45f, "open"));
    }

    private static void AddCheer(SkeletonData castle)
    {
        castle
            .Animation(Cheer, 1.4f, playTimes: 1)
            .Translate(
                "root",
                null,
                AnimationCurve.Smooth((0f, 0f), (0.2f, 0.35f), (0.4f, 0f), (0.6f, 0.2f), (0.8f, 0f))
            )
            .Scale(
                "keep",
                AnimationCurve.Smooth((0f, 1f), (0.4f, 1.08f), (0.55f, 1f), (0.8f, 1.05f), (1f, 1f)),
                AnimationCurve.Smooth((0f, 1f), (0.4f, 0.9f), (0.55f, 1f), (0.8f, 0.94f), (1f, 1f))
            )
            .Scale(
                "confetti",
                AnimationCurve.EaseInOut(0.1f, 0.4f, 0.9f, 2f),
                AnimationCurve.EaseInOut(0.1f, 0.4f, 0.9f, 2f)
            )
            .Rotate("confetti", AnimationCurve.Linear((0f, 0f), (1.4f, 90f)))
            .Attachments("confetti", (0f, "none"), (0.1f, "burst"), (1.3f, "none"))
            .Attachments("windows", (0f, "lit"))
            .Attachments("door", (0f, "open"));
    }

    private static void AddClosing(SkeletonData castle)
    {
        castle
            .Animation(Closing, 1f, playTimes: 1)
            .Scale(
                "keep",
                AnimationCurve.Smooth((0f, 1f), (0.5f, 1f), (0.65f, 1.05f), (0.85f, 1f)),
                AnimationCurve.Smooth((0f, 1f), (0.5f, 1f), (0.65f, 0.93f), (0.85f, 1f))
            )
            .Attachments("windows", (0f, "lit"))
            .Attachments("door", (0f, "open"), (0.5f, "closed"));
    }

    private static void AddSway(SkeletonData castle)
    {
        const float seconds = 1.2f;
        castle
            .Animation(Sway, seconds)
            .Rotate("keep", Wave(seconds, -3f, 3f))
            .Rotate("towerL", Wave(seconds, 4f, -4f))
            .Rotate("towerR", Wave(seconds, 4f, -4f))
            .Attachments("windows", (0f, "lit"));
    }
}
