using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class ObjectTemplates
{
    public const string Water = Folder + "water";
    public const string ClimbWall = Folder + "climbWall";
    public const string SeeThroughWall = Folder + "seeThroughWall";

    /// <summary>
    /// The pool's size below its surface line, in units: it fills a pit five cells wide and three deep, its surface
    /// half a cell under the pit's rim, where a level places it (in the middle of the pit's top row).
    /// </summary>
    private const float PoolWidth = 5f;
    private const float PoolDepth = 2.5f;

    /// <summary>Water is drawn over the hero, who shows through it.</summary>
    private const int WaterOrder = 20;
    private const float WaveFramesPerSecond = 6f;
    private const float ShineDepth = 0.25f;

    private const float WallHeight = 3f;
    private const float VineFramesPerSecond = 4f;

    private const float HedgeSize = 2f;
    private const float LeafFramesPerSecond = 3f;

    private static Catalog AddPoolsAndWalls(this Catalog catalog) =>
        catalog
            .Template(Water, MakeWater)
            .Template(ClimbWall, MakeClimbWall)
            .Template(SeeThroughWall, MakeSeeThroughWall);

    /// <summary>
    /// A pool of water five tiles wide, its origin on the surface line: the hero swims inside it. Its children, which a
    /// level may switch off one by one, are the rolling surface, the body and the shimmering light.
    /// </summary>
    private static SceneObject MakeWater() =>
        Make.Object("water")
            .Tag(Tags.Water)
            .OnLayer(LayerNames.Interactable)
            .Box(PoolWidth, PoolDepth, y: -PoolDepth / 2f, trigger: true)
            .With<WaterPool>()
            .With<Splashing>()
            .Holding(
                Make.Object("surface").Sheet(Sprites.Objects.WaterSurface, WaveFramesPerSecond, WaterOrder + 1),
                Make.Object("body").Sprite(Sprites.Objects.WaterBody, WaterOrder),
                Make.Object("shine")
                    .At(0f, -ShineDepth)
                    .Sprite(Sprites.Objects.WaterShine, WaterOrder + 1)
                    .With<Waterwave>()
            );

    /// <summary>A stone pillar three tiles tall with a vine on it: the hero clings to its sides and slides down.</summary>
    private static SceneObject MakeClimbWall() =>
        Make.Object("climbWall")
            .OnLayer(LayerNames.ClimbWall)
            .Box(0.9f, WallHeight - 0.05f, y: WallHeight / 2f)
            .Holding(Make.Object("picture").Sheet(Sprites.Objects.ClimbWall, VineFramesPerSecond, BackOrder));

    /// <summary>
    /// A thick hedge two tiles square: the hero walks into it, and while the hero is inside it turns half see-through.
    /// </summary>
    private static SceneObject MakeSeeThroughWall()
    {
        var hedge = Make.Object("seeThroughWall")
            .Box(HedgeSize, HedgeSize, trigger: true)
            .With<Translucent>(wall => wall.alphaValue = MapTransparentWallChildBuilder.SeeThroughAlpha);
        var translucent = hedge.Target.GetComponent<Translucent>()!;
        return hedge
            .With<InteractOnTrigger2D>(relay =>
            {
                relay.layers = LayerMask.GetMask(LayerNames.Player);
                relay.OnEnter += translucent.TurnOn;
                relay.OnExit += translucent.TurnOff;
            })
            .Holding(Make.Object("leaves").Sheet(Sprites.Objects.SeeThroughWall, LeafFramesPerSecond, WaterOrder + 2));
    }
}
