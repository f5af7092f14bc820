using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The enemies that fly, hang or swim, under <see cref="Folder"/>, and the bubbles of a water level. The flyers and
/// swimmers carry a path mover and their skeleton on their own object, which the level sets with the path they take
/// and the way they face.
/// </summary>
public static partial class AirEnemyTemplates
{
    public const string Folder = "GameSceneRes/Prefabs/Enemys/";
    public const string Spider = Folder + "spider";
    public const string BeeSingle = Folder + "beeSingle";
    public const string BigBee = Folder + "bigBee";
    public const string Fish1 = Folder + "fish1";
    public const string Fish3 = Folder + "fish3";
    public const string Jelly = Folder + "jelly";
    public const string Raven = Folder + "raven";
    public const string Bubbles = ParserFileToSceneManager.BubblesTemplate;

    /// <summary>The child of a path flyer that carries its death and its contact damage.</summary>
    public const string EnemyChild = "enemy";

    /// <summary>The skeleton's one bone, which carries the living picture.</summary>
    public const string PictureBone = "picture";

    /// <summary>The animation every one of these skeletons plays: flying, swimming or dangling.</summary>
    public const string MoveAnimation = "move";

    private static readonly Looks SpiderLooks = new(
        Sprites.EnemiesAir.Spider,
        Sprites.EnemiesAir.SpiderDie,
        FramesPerSecond: 12f,
        Sway: 6f
    );
    private static readonly Looks BeeSingleLooks = new(
        Sprites.EnemiesAir.BeeSingle,
        Sprites.EnemiesAir.BeeSingleDie,
        FramesPerSecond: 20f,
        Hover: 0.06f
    );
    private static readonly Looks BigBeeLooks = new(
        Sprites.EnemiesAir.BigBee,
        Sprites.EnemiesAir.BigBeeDie,
        FramesPerSecond: 18f,
        Hover: 0.08f
    );
    private static readonly Looks RavenLooks = new(
        Sprites.EnemiesAir.Raven,
        Sprites.EnemiesAir.RavenDie,
        FramesPerSecond: 9f,
        Hover: 0.1f
    );
    private static readonly Looks Fish1Looks = new(
        Sprites.EnemiesAir.Fish1,
        Sprites.EnemiesAir.Fish1Die,
        FramesPerSecond: 7f,
        Hover: 0.05f
    );
    private static readonly Looks Fish3Looks = new(
        Sprites.EnemiesAir.Fish3,
        Sprites.EnemiesAir.Fish3Die,
        FramesPerSecond: 5f,
        Hover: 0.06f
    );
    private static readonly Looks JellyLooks = new(
        Sprites.EnemiesAir.Jelly,
        Sprites.EnemiesAir.JellyDie,
        FramesPerSecond: 5f,
        Hover: 0.12f
    );

    public static Catalog AddFlyingEnemies(this Catalog catalog)
    {
        foreach (
            var looks in new[]
            {
                SpiderLooks,
                BeeSingleLooks,
                BigBeeLooks,
                RavenLooks,
                Fish1Looks,
                Fish3Looks,
                JellyLooks,
            }
        )
            catalog.Asset(looks.Sheet, store => Rig(store, looks));
        return catalog
            .Template(Spider, MakeSpider)
            .Template(BeeSingle, MakeBeeSingle)
            .Template(BigBee, MakeBigBee)
            .Template(Fish1, MakeFish1)
            .Template(Fish3, MakeFish3)
            .Template(Jelly, MakeJelly)
            .Template(Raven, MakeRaven)
            .Template(Bubbles, MakeBubbles);
    }

    /// <summary>A big orange hornet; a stomp or an acorn downs it.</summary>
    private static SceneObject MakeBigBee() =>
        PathFlyer<EnemyBigBeeDie>(
            "bigBee",
            BigBeeLooks,
            new Reach(SolidRadius: 0.48f, StompWidth: 0.9f, StompY: 0.38f),
            MyType.SoundAndMusic.enemy_fly
        );

    /// <summary>A slate-blue raven that swoops along its path.</summary>
    private static SceneObject MakeRaven() =>
        PathFlyer<EnemyRavenDie>(
            "raven",
            RavenLooks,
            new Reach(SolidRadius: 0.36f, StompWidth: 0.8f, StompY: 0.3f),
            MyType.SoundAndMusic.enemy_fly
        );

    /// <summary>A red toothy fish; in water it can still be stomped from above.</summary>
    private static SceneObject MakeFish1() =>
        PathFlyer<EnemyFish1Die>(
            "fish1",
            Fish1Looks,
            new Reach(SolidRadius: 0.34f, StompWidth: 0.8f, StompY: 0.3f),
            MyType.SoundAndMusic.enemy_fish
        );

    /// <summary>A spiky puffer fish: its spines hurt a hero that lands on it, so only an acorn downs it.</summary>
    private static SceneObject MakeFish3() =>
        PathFlyer<EnemyFish3Die>(
            "fish3",
            Fish3Looks,
            new Reach(SolidRadius: 0.4f, StompWidth: 0.8f, StompY: 0.34f, Stompable: false),
            MyType.SoundAndMusic.enemy_fish
        );

    /// <summary>A violet jellyfish that stings whoever touches it; only an acorn downs it.</summary>
    private static SceneObject MakeJelly() =>
        PathFlyer<EnemyJellyDie>(
            "jelly",
            JellyLooks,
            new Reach(SolidRadius: 0.36f, StompWidth: 0.8f, StompY: 0.3f, Stompable: false),
            MyType.SoundAndMusic.enemy_fish
        );
}
