using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The level objects the hero meets on its way, under <see cref="Folder"/>: springs, portals and hazards.</summary>
public static partial class ObjectTemplates
{
    public const string Folder = "GameSceneRes/Prefabs/Objects/";
    public const string Spring = Folder + "spring";
    public const string Portal = Folder + "portal";
    public const string Spikes = Folder + "spikes";
    public const string Lava = Folder + "lava";

    private const int BackOrder = 3;
    private const int FrontOrder = 4;

    /// <summary>The top of the spring's pad above its foot, where the hero stands, in units.</summary>
    private const float SpringTop = 0.83f;
    private const float SpringWidth = 0.8f;
    private const float SpringBreatheSeconds = 1.4f;

    private const float PortalTurnSeconds = -1.6f;

    /// <summary>Where the swirl's middle stands in the arch and how far it is stretched to fill it, in units.</summary>
    private const float SwirlHeight = 1f;
    private const float SwirlWidth = 0.68f;
    private const float SwirlTall = 1.8f;
    private const float ArrivalHeight = 0.7f;

    private const float SpikesGlintFramesPerSecond = 6f;
    private const float LavaFramesPerSecond = 6f;

    public static Catalog AddObjects(this Catalog catalog) =>
        catalog
            .Template(Spring, MakeSpring)
            .Template(Portal, MakePortal)
            .Template(Spikes, MakeSpikes)
            .Template(Lava, MakeLava)
            .AddPoolsAndWalls()
            .AddGoal();

    /// <summary>
    /// A red pad on a steel coil: the hero's foot on the pad squashes the whole spring, which then throws the hero
    /// high up with a boing.
    /// </summary>
    private static SceneObject MakeSpring() =>
        Make.Object("spring")
            .OnLayer(LayerNames.Interactable)
            .Box(SpringWidth + 0.04f, 0.3f, y: SpringTop - 0.08f, trigger: true)
            .With<springs>()
            .Holding(
                Make.Object("base").OnLayer(LayerNames.Platform).Box(SpringWidth, SpringTop, y: SpringTop / 2f),
                Make.Object("picture").Sprite(Sprites.Objects.Spring, BackOrder).Breathe(0.05f, SpringBreatheSeconds)
            );

    /// <summary>
    /// A stone arch around a turning purple swirl. The hero who walks in comes out of the partner portal, at the
    /// arrival point that is the portal's first child.
    /// </summary>
    private static SceneObject MakePortal() =>
        Make.Object("portal")
            .OnLayer(LayerNames.Interactable)
            .Box(0.7f, 1.6f, y: 0.9f, trigger: true)
            .With<Portal>()
            .Holding(
                Make.Object("spawnPoint").At(0f, ArrivalHeight),
                Make.Object("frame").Sprite(Sprites.Objects.PortalFrame, BackOrder),
                Make.Object("vortex")
                    .At(0f, SwirlHeight)
                    .Scale(SwirlWidth, SwirlTall)
                    .Holding(
                        Make.Object("swirl").Sprite(Sprites.Objects.PortalSwirl, FrontOrder).Spin(PortalTurnSeconds)
                    )
            );

    /// <summary>Three steel spikes on a stone strip: touching them hurts, from above or from the side.</summary>
    private static SceneObject MakeSpikes() =>
        Make.Object("spikes")
            .OnLayer(LayerNames.Platform)
            .Box(0.94f, 0.42f, y: 0.21f)
            .With<EnemyAttack>(attack => attack.canTread = false)
            .Holding(Make.Object("picture").Sheet(Sprites.Objects.Spikes, SpikesGlintFramesPerSecond, BackOrder));

    /// <summary>A bubbling pool of lava two tiles wide: a hero who falls in loses every heart.</summary>
    private static SceneObject MakeLava() =>
        Make.Object("lava")
            .OnLayer(LayerNames.Interactable)
            .Box(1.9f, 0.7f, y: 0.35f, trigger: true)
            .With<DiePlatform>()
            .Holding(Make.Object("picture").Sheet(Sprites.Objects.Lava, LavaFramesPerSecond, FrontOrder + 2));
}
