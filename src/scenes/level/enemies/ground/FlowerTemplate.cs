using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Curve = Quobb.Engine.AnimationCurve;

namespace Quobb.Scenes;

/// <summary>
/// The spitting flower, swaying on its stem ("newAnimation"), that every few seconds rears back and spits a hot seed
/// with its mouth wide ("newAnimation_1"); and the seed, which flies straight ahead until it hits something.
/// </summary>
public static class FlowerTemplate
{
    public const string SkeletonPath = GroundEnemyTemplates.SkeletonFolder + "flower";

    public const string Sway = "newAnimation";
    public const string Spit = "newAnimation_1";

    private const float SeedFramesPerSecond = 16f;
    private const float SeedRadius = 0.15f;

    /// <summary>The seed's speed, leftwards as the flower faces, in units/s.</summary>
    private const float SeedSpeed = 3f;

    private static readonly BodyBox Solid = new(0.45f, 1.2f, 0f, 0.6f);
    private static readonly BodyBox Top = new(0.7f, 0.3f, 0f, 1.25f);

    /// <summary>Where the seed leaves the flower: before its mouth, clear of its own body.</summary>
    private static readonly Vector2 Mouth = new(-0.45f, 0.8f);

    public static SceneObject Make()
    {
        var flower = Scenes.Make.Object("flower");
        var living = EnemyParts.Skeleton(flower, SkeletonPath, Sway);
        flower.With<EnemyFlower>(spitter =>
        {
            spitter.attackObj = flower.Target.App.Resources.LoadRequired<Template>(GroundEnemyTemplates.FlowerShot);
            spitter.armatureComponent = living;
        });
        return flower.Holding(
            EnemyParts.Squashable<EnemyFlowerDie>(Sprites.EnemiesGround.Flower, Solid, Top).Showing(living)
        );
    }

    /// <summary>
    /// The seed: it hisses as it leaves, flies level and is gone at its first touch, hurting a hero it meets
    /// unless shielded.
    /// </summary>
    public static SceneObject MakeShot()
    {
        var shot = Scenes
            .Make.Object("flowerShot")
            .Body(RigidbodyType2D.Dynamic, gravityScale: 0f)
            .With<AudioSource>(source =>
            {
                source.PlayOnAwake = false;
                source.Clip = SoundClip(MyType.SoundAndMusic.enemy_snakespit);
            })
            .With<FlowerAttackObJ>()
            .With<EnemyAttack>(attack => attack.canTread = false)
            .With<ShotFlight>(launch => launch.velocity = new Vector2(-SeedSpeed, 0f));
        var seed = Scenes
            .Make.Object("seed")
            .At(Mouth.X, Mouth.Y)
            .Circle(SeedRadius)
            .Sheet(Sprites.EnemiesGround.FlowerShot, SeedFramesPerSecond, EnemyParts.Order + 2);
        return shot.Holding(seed);
    }

    private static AudioClip? SoundClip(MyType.SoundAndMusic sound) =>
        App.Current.Resources.Load<AudioClip>(SoundAndMusicPool.SoundFolder + sound);

    public static SkeletonData Skeleton(ResourceStore store)
    {
        var data = new CutOut("flower", store, Sprites.EnemiesGround.Flower, 128f, 176f)
            .Joint("stem", 64f, 172f)
            .Joint("head", 62f, 94f, "stem")
            .Joint("mouth", 44f, 76f, "head")
            .Slot("stem")
            .Slot("head")
            .Slot("mouth", frames: ["mouthShut", "mouthOpen"])
            .Data;
        // The stem sways and the head follows a beat behind, nodding past it at each end of the swing, and breathes.
        data.Animation(Sway, 2f)
            .Rotate("stem", Curve.Smooth((0f, -5f), (1f, 5f), (2f, -5f)))
            .Rotate("head", Curve.Smooth((0f, 0.3f), (0.5f, -6.5f), (1f, -0.3f), (1.5f, 6.5f), (2f, 0.3f)))
            .Scale(
                "head",
                Curve.Smooth((0f, 1f), (0.5f, 0.97f), (1f, 1f), (1.5f, 0.97f), (2f, 1f)),
                Curve.Smooth((0f, 1f), (0.5f, 1.05f), (1f, 1f), (1.5f, 1.05f), (2f, 1f))
            );
        data.Animation(Spit, 0.4f, playTimes: 1)
            .Rotate("head", Curve.Smooth((0f, 0f), (0.22f, -14f), (0.3f, 12f), (0.4f, 6f)))
            .Scale(
                "head",
                Curve.Smooth((0f, 1f), (0.22f, 0.94f), (0.3f, 1.1f), (0.4f, 1.04f)),
                Curve.Smooth((0f, 1f), (0.22f, 1.06f), (0.3f, 0.95f), (0.4f, 1f))
            )
            .Attachments("mouth", (0f, "mouthShut"), (0.2f, "mouthOpen"));
        return data;
    }
}
