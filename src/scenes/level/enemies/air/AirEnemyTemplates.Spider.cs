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

    private static Vector3 Down(float units) => new(0f, -units, 0f);
}
