using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The platforms a level places, under <see cref="Folder"/>: boards that travel a path (the level gives the path),
/// and platforms that fade, sink or crumble under the hero.
/// </summary>
public static partial class PlatformTemplates
{
    public const string Folder = "GameSceneRes/Prefabs/Platforms/";
    public const string Moving = Folder + "moving";
    public const string Floating = Folder + "floating";

    /// <summary>A floating board sounds its break when it first moves; the game knows it by this word in its name.</summary>
    public const string FloatingName = "floatboard";

    private const int CogOrder = 1;
    private const int PlankOrder = 2;

    /// <summary>Degrees of the top that hold the hero up; from below it jumps through.</summary>
    private const float OneWayArc = 120f;

    private const float PlankLength = 3f;
    private const float PlankThickness = 0.5f;
    private const float CogSpacing = 1.1f;
    private const float CogDrop = 0.3f;
    private const float CogTurnSeconds = 1.2f;

    private const float BoardLength = 2f;
    private const float BoardFramesPerSecond = 4f;
    private const float BoardBob = 0.05f;
    private const float BoardBobSeconds = 1.8f;

    public static Catalog AddPlatforms(this Catalog catalog) =>
        catalog.Template(Moving, MakeMoving).Template(Floating, MakeFloating).AddGivingWay();

    /// <summary>A path mover that the hero rides; it jumps through it from below and carries what stands on it.</summary>
    private static ObjectBuilder PathMover(string name, float width, float height, float y = 0f) =>
        Make.Object(name)
            .OnLayer(LayerNames.Platform)
            .Body(RigidbodyType2D.Kinematic, gravityScale: 0f)
            .Box(width, height, y: y)
            .With<PlatformEffector2D>(effector => effector.SurfaceArc = OneWayArc)
            .With<MovingPlatform>()
            .With<PlatformCatcher>();

    /// <summary>A wooden plank three tiles long on two turning brass cogs.</summary>
    private static SceneObject MakeMoving() =>
        PathMover("moving platform", PlankLength, PlankThickness)
            .Holding(
                Make.Object("cog left")
                    .At(-CogSpacing, -CogDrop)
                    .Sprite(Sprites.Platforms.MovingCog, CogOrder)
                    .Spin(-CogTurnSeconds),
                Make.Object("cog right")
                    .At(CogSpacing, -CogDrop)
                    .Sprite(Sprites.Platforms.MovingCog, CogOrder)
                    .Spin(-CogTurnSeconds),
                Make.Object("plank").Sprite(Sprites.Platforms.MovingPlank, PlankOrder)
            );

    /// <summary>A grassy board two tiles long drifting along its path, bobbing, with roots swinging under it.</summary>
    private static SceneObject MakeFloating() =>
        PathMover(FloatingName, BoardLength, 0.4f, y: -0.03f)
            .Holding(
                Make.Object("bob")
                    .Bob(BoardBob, BoardBobSeconds)
                    .Holding(Make.Object("board").Sheet(Sprites.Platforms.Floating, BoardFramesPerSecond, PlankOrder))
            );
}
