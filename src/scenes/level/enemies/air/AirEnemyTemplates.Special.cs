using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class AirEnemyTemplates
{
    /// <summary>How far below the point it hangs from the spider starts, in units.</summary>
    public const float SpiderHang = 1.5f;

    /// <summary>How far the spider lets itself down past its start before it climbs back, in units.</summary>
    public const float SpiderDrop = 2f;

    /// <summary>How fast the spider goes down and up its thread, in units/s.</summary>
    private const float SpiderSpeed = 1.2f;

    /// <summary>How long the spider rests at the top and at the bottom of its run, in seconds.</summary>
    private const float SpiderRest = 0.8f;

    /// <summary>The thread's picture is a sixth of a unit tall: its height scale is six per unit of thread.</summary>
    private const float ThreadScalePerUnit = 6f;

    private const int ThreadOrder = PictureOrder - 1;

    /// <summary>The zip of the spider's silk stays soft, as the other effects do.</summary>
    private const float SilkVolume = 0.15f;

    /// <summary>
    /// A purple spider that hangs from the point the level places, letting itself down its thread and climbing back
    /// with a zip of silk; the thread stretches to reach it. A stomp or an acorn knocks it off, thread and all.
    /// </summary>
    private static SceneObject MakeSpider()
    {
        var body = Make.Object("body").Tag(Tags.Enemy).At(0f, -SpiderHang);
        Touchable<EnemySpiderDie>(body, new Reach(SolidRadius: 0.34f, StompWidth: 0.7f, StompY: 0.15f));
        Dress(
            body,
            body,
            body.Target.GetComponent<EnemySpiderDie>()!,
            SpiderLooks,
            MyType.SoundAndMusic.None,
            faceTravel: false
        );
        body.Body(RigidbodyType2D.Kinematic, gravityScale: 0f)
            .With<moving_platform_y>(mover =>
            {
                mover.speed = SpiderSpeed;
                mover.localNodes = [Vector3.Zero, Down(SpiderDrop)];
                mover.waitTimes = [SpiderRest, SpiderRest];
            })
            .With<AudioSource>(silk =>
            {
                silk.PlayOnAwake = false;
                silk.Volume = SilkVolume;
                silk.Clip = body.Target.App.Resources.Load<AudioClip>(
                    SoundAndMusicPool.SoundFolder + nameof(MyType.SoundAndMusic.enemy_spider)
                );
            })
            .With<MoveEnemySoundSetter>();
        var thread = Make.Object("thread")
            .Sprite(Sprites.EnemiesAir.SpiderThread, order: ThreadOrder)
            .Scale(1f, SpiderHang * ThreadScalePerUnit)
            .With<Enemy_SpiderLine>(line => line.Spider = body.Target.Transform);
        return Make.Object("spider").Holding(thread, body);
    }

    /// <summary>
    /// A little bee that flies the one-way path the level gives and is gone at its end. Its death kind sits on its own
    /// object, beside the path mover it watches.
    /// </summary>
    private static SceneObject MakeBeeSingle()
    {
        var bee = Make.Object("beeSingle").Tag(Tags.Enemy).Body(RigidbodyType2D.Kinematic, gravityScale: 0f);
        bee.With<MovingPlatform>(path => path.platformType = MovingPlatform.MovingPlatformType.ONCE);
        Touchable<EnemyBeeSingleDie>(
            bee,
            new Reach(SolidRadius: 0.3f, StompWidth: 0.7f, StompY: 0.26f),
            death => death.haveParent = false
        );
        Dress(bee, bee, bee.Target.GetComponent<EnemyBeeSingleDie>()!, BeeSingleLooks, MyType.SoundAndMusic.enemy_fly);
        return bee;
    }

    /// <summary>The bubbles of a water level: they rise and fade all over the view, wherever the camera goes.</summary>
    private static SceneObject MakeBubbles() =>
        Make.Object("Bubbles")
            .With<ParticleSystem>(bubbles =>
            {
                bubbles.Sprite = bubbles.App.Resources.Load<Sprite>(Sprites.EnemiesAir.Bubble);
                bubbles.Shape = ParticleShape.Box;
                bubbles.ShapeBoxSize = new Vector2(3f, 2f);
                bubbles.SimulationSpace = ParticleSimulationSpace.World;
                bubbles.EmissionRate = 7f;
                bubbles.StartLifetime = new FloatRange(3f, 6f);
                bubbles.StartSpeed = new FloatRange(0.4f, 1.1f);
                bubbles.StartSize = new FloatRange(0.15f, 0.4f);
                bubbles.SizeOverLifetime = new FloatRange(0.3f, 1f);
                bubbles.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
                bubbles.SortingOrder = 1;
            })
            .With<BubblesAroundView>();

    private static Vector3 Down(float units) => new(0f, -units, 0f);
}
