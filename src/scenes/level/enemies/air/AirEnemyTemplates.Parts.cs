using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class AirEnemyTemplates
{
    /// <summary>The enemies' pictures draw over the coins.</summary>
    private const int PictureOrder = 6;

    /// <summary>How a kind looks: its animated sheet at a rate, its death picture and how far it bobs, in units.</summary>
    private sealed record Looks(string Sheet, string Die, float FramesPerSecond, float Hover);

    /// <summary>
    /// Where a kind can be touched: a solid circle for the hero's body and, over its top, a trigger for the hero's
    /// foot and the thrown acorn. A kind that cannot be stomped hurts a hero that lands on it.
    /// </summary>
    private sealed record Reach(
        float SolidRadius,
        float StompWidth,
        float StompY,
        float StompHeight = 0.3f,
        bool Stompable = true
    );

    /// <summary>
    /// An enemy that flies or swims a path the level gives: the path mover on the enemy object, and on its child
    /// "enemy" the death kind, the contact damage, its colliders and its pictures.
    /// </summary>
    private static SceneObject PathFlyer<TDie>(string name, Looks looks, Reach reach, MyType.SoundAndMusic call)
        where TDie : EnemyController, new()
    {
        var enemy = Make.Object(EnemyChild).Tag(Tags.Enemy);
        Touchable<TDie>(enemy, reach);
        Dress(enemy, enemy.Target.GetComponent<TDie>()!, looks, call);
        return Make.Object(name)
            .Body(RigidbodyType2D.Kinematic, gravityScale: 0f)
            .With<MovingPlatform>()
            .Holding(enemy);
    }

    /// <summary>The colliders, death kind and contact damage of a flying enemy.</summary>
    private static void Touchable<TDie>(ObjectBuilder enemy, Reach reach, Action<TDie>? setup = null)
        where TDie : EnemyController, new() =>
        enemy
            .Circle(reach.SolidRadius)
            .Box(reach.StompWidth, reach.StompHeight, y: reach.StompY, trigger: true)
            .With<TDie>(death =>
            {
                death.canTread_die = reach.Stompable;
                setup?.Invoke(death);
            })
            .With<EnemyAttack>(attack =>
            {
                attack.isFly = true;
                attack.canTread = reach.Stompable;
            });

    /// <summary>
    /// The living picture (a bobbing, animated sheet that faces its way), the hidden death picture, the call heard when
    /// it comes into view, and the death event bound to showing the death.
    /// </summary>
    private static void Dress(
        ObjectBuilder enemy,
        EnemyController death,
        Looks looks,
        MyType.SoundAndMusic call,
        bool faceTravel = true,
        AnimationClip? idle = null
    )
    {
        var art = Make.Object(ArtChild).Sheet(looks.Sheet, looks.FramesPerSecond, order: PictureOrder);
        var picture = Make.Object(PictureChild).Clip(idle ?? Hovering(looks.Hover)).Holding(art);
        if (faceTravel)
            picture.With<FaceTravel>();
        var die = Make.Object(FacingDeath.DeathPictureName)
            .Sprite(looks.Die, order: PictureOrder)
            .Clip(ShowDeath.Tumble(death.time_die), atStart: false);
        var dieRenderer = die.Target.GetComponent<SpriteRenderer>()!;
        dieRenderer.Enabled = false;
        enemy
            .Holding(picture, die)
            .With<ShowDeath>(show =>
            {
                show.living = picture;
                show.death = dieRenderer;
                death.OnDieEvent += show.Show;
            })
            .With<SoundWhenSeen>(seen =>
            {
                seen.sound = call;
                seen.watched = art.Target.GetComponent<SpriteRenderer>();
            });
    }

    /// <summary>A slow bob up and down by the height given, looping.</summary>
    private static AnimationClip Hovering(float height, float seconds = 1.2f) =>
        new("hover", seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalPosition(
                    "",
                    null,
                    AnimationCurve.Smooth(
                        (0f, 0f),
                        (seconds * 0.25f, height),
                        (seconds * 0.5f, 0f),
                        (seconds * 0.75f, -height),
                        (seconds, 0f)
                    )
                ),
            },
        };

    /// <summary>A sway about the point it hangs from, by the degrees given either way, looping.</summary>
    private static AnimationClip Swaying(float degrees, float seconds = 1.6f) =>
        new("sway", seconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.RotationZ(
                    "",
                    AnimationCurve.Smooth(
                        (0f, 0f),
                        (seconds * 0.25f, degrees),
                        (seconds * 0.5f, 0f),
                        (seconds * 0.75f, -degrees),
                        (seconds, 0f)
                    )
                ),
            },
        };

    private static Vector3 Down(float units) => new(0f, -units, 0f);
}
