using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class PlatformTemplates
{
    public const string Fading = Folder + "fading";
    public const string Descending = Folder + "descending";
    public const string DescendingBlock = Folder + "descendingBlock";
    public const string Sinking = Folder + "sinking";
    public const string Crumbling = Folder + "crumbling";

    private const float SlabLength = 2f;
    private const float SlabThickness = 0.5f;
    private const float GlintFramesPerSecond = 5f;
    private const float ArrowFramesPerSecond = 4f;

    /// <summary>The foot sensors lie on the top of their platform.</summary>
    private const float SensorHeight = 0.25f;

    private static Catalog AddGivingWay(this Catalog catalog) =>
        catalog
            .Template(Fading, MakeFading)
            .Template(Descending, MakeDescending)
            .Template(DescendingBlock, MakeDescendingBlock)
            .Template(Sinking, MakeSinking)
            .Template(Crumbling, MakeCrumbling);

    /// <summary>A red crystal slab that fades away, lets the hero fall through a while, and fades back.</summary>
    private static SceneObject MakeFading() =>
        Make.Object("fading platform")
            .OnLayer(LayerNames.Platform)
            .Sheet(Sprites.Platforms.Fading, GlintFramesPerSecond, PlankOrder)
            .Box(SlabLength, SlabThickness)
            .With<RedPlatform>();

    /// <summary>A blue slab that sinks while the hero stands on it and rises back to its place when the hero leaves.</summary>
    private static SceneObject MakeDescending()
    {
        var slab = Make.Object("descending platform")
            .OnLayer(LayerNames.Platform)
            .Sheet(Sprites.Platforms.Descending, ArrowFramesPerSecond, PlankOrder)
            .Body(RigidbodyType2D.Kinematic, gravityScale: 0f)
            .Box(SlabLength, SlabThickness)
            .With<MovePlatform>();
        var body = slab.Target.GetComponent<MovePlatform>()!;
        return slab.Holding(
            Make.Object("foot sensor")
                .Box(SlabLength - 0.1f, SensorHeight, y: SlabThickness / 2f, trigger: true)
                .With<BluePlatform>(sensor => sensor.movePlatform = body)
        );
    }

    /// <summary>A blue block one tile square that sinks with whatever rests on it and rises back once it is free.</summary>
    private static SceneObject MakeDescendingBlock() =>
        Make.Object("descending block")
            .OnLayer(LayerNames.Platform)
            .Sheet(Sprites.Platforms.DescendingBlock, ArrowFramesPerSecond, PlankOrder)
            .Body(RigidbodyType2D.Kinematic, gravityScale: 0f)
            .Box(1f, 1f)
            .With<blueblock>();

    /// <summary>A log raft that sinks for as long as the hero rides it and stays where it sank to.</summary>
    private static SceneObject MakeSinking()
    {
        var raft = Make.Object("sinking raft")
            .OnLayer(LayerNames.Platform)
            .Sheet(Sprites.Platforms.Sinking, ArrowFramesPerSecond, PlankOrder)
            .Body(RigidbodyType2D.Kinematic, gravityScale: 0f)
            .Box(SlabLength, SlabThickness)
            .With<PlatformMove>();
        var sinking = raft.Target.GetComponent<PlatformMove>()!;
        return raft.Holding(
            Make.Object("rider sensor")
                .Box(SlabLength - 0.1f, SensorHeight, y: SlabThickness / 2f + 0.05f, trigger: true)
                .With<InteractOnTrigger2D>(relay =>
                {
                    relay.layers = LayerMask.GetMask(LayerNames.Player);
                    relay.OnEnter += sinking.SartMove;
                    relay.OnExit += sinking.StopMove;
                })
        );
    }
}
