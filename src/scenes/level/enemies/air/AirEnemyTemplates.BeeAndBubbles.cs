using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class AirEnemyTemplates
{
    private const float BubblesPerSecond = 7f;

    /// <summary>How long a bubble rises before it is gone, in seconds.</summary>
    private static readonly FloatRange BubbleLifeSeconds = new(3f, 6f);

    /// <summary>In units/s.</summary>
    private static readonly FloatRange BubbleRiseSpeed = new(0.4f, 1.1f);

    /// <summary>Across, in units; a bubble grows from a third of its size as it rises.</summary>
    private static readonly FloatRange BubbleSize = new(0.15f, 0.4f);
    private static readonly FloatRange BubbleGrowth = new(0.3f, 1f);

    /// <summary>Where the bubbles start before the view is known (and in the gallery), in units.</summary>
    private static readonly Vector2 BubblesAtRest = new(3f, 2f);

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
                bubbles.ShapeBoxSize = BubblesAtRest;
                bubbles.SimulationSpace = ParticleSimulationSpace.World;
                bubbles.EmissionRate = BubblesPerSecond;
                bubbles.StartLifetime = BubbleLifeSeconds;
                bubbles.StartSpeed = BubbleRiseSpeed;
                bubbles.StartSize = BubbleSize;
                bubbles.SizeOverLifetime = BubbleGrowth;
                bubbles.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
                bubbles.SortingOrder = 1;
            })
            .With<BubblesAroundView>();
}
