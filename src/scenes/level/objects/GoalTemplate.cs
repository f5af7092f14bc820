using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class ObjectTemplates
{
    public const string FinalPointCastle = Folder + "finalPointCastle";

    /// <summary>The goal's trigger stands before the castle door and reaches high, so that no jump passes over it.</summary>
    private const float GoalWidth = 0.8f;
    private const float GoalHeight = 12f;
    private const float GoalBeforeDoor = -3.8f;

    /// <summary>
    /// The second goal ends the hero's victory run. It stands on the first goal's point, its trigger shifted, so that
    /// both see the castle come into view in the same frame and wake it once. The hero slides on at its running speed
    /// for half a second before it goes inside, so the run ends that far before the door: 7 units a second for 0.5 s.
    /// </summary>
    private const float DoorwayWidth = 0.3f;
    private const float DoorwayShift = -3.0f;
    private const int CastleOrder = 1;
    private const float FlagFramesPerSecond = 8f;

    private static Catalog AddGoal(this Catalog catalog) =>
        catalog.Asset(CastleSkeleton.Path, CastleSkeleton.Make).Template(FinalPointCastle, MakeGoal);

    /// <summary>
    /// The goal: the castle's door, which wins the level when the hero reaches it; the hero's victory run ends in the
    /// doorway. The castle dozes with its pennant fluttering, wakes when it comes into view, cheers when the hero
    /// arrives, shuts its door behind the hero and sways under the fireworks.
    /// </summary>
    private static SceneObject MakeGoal()
    {
        var castle = Make.Object(FianlPoint.CastleName);
        var armature = castle.Target.AddComponent<Armature>();
        armature.SortingOrder = CastleOrder;
        armature.Build(castle.Target.App.Resources.LoadRequired<SkeletonData>(CastleSkeleton.Path));
        armature.Play(CastleSkeleton.Dozing, playTimes: 0);
        var flagBone = armature.FindBone(CastleSkeleton.FlagBone)!;
        Make.Object("pennant")
            .Sheet(Sprites.Objects.CastleFlag, FlagFramesPerSecond, CastleOrder + CastleSkeleton.FlagDrawOrder)
            .Target.Transform.SetParent(flagBone.Transform, worldPositionStays: false);
        return Make.Object(WinningEffect.FinalPointName)
            .OnLayer(LayerNames.Interactable)
            .Box(GoalWidth, GoalHeight, x: GoalBeforeDoor, y: GoalHeight / 2f, trigger: true)
            .With<FianlPoint>()
            .With<Cheering>()
            .Holding(
                castle,
                Make.Object("doorway")
                    .OnLayer(LayerNames.Interactable)
                    .Box(DoorwayWidth, GoalHeight, x: DoorwayShift, y: GoalHeight / 2f, trigger: true)
                    .With<FianlPoint>(goal => goal.isSecond = true)
            );
    }
}
