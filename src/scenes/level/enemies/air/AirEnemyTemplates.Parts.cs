using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

public static partial class AirEnemyTemplates
{
    /// <summary>The enemies' pictures draw over the coins.</summary>
    private const int PictureOrder = 6;

    /// <summary>
    /// How a kind looks: its sheet shown at a rate, its death picture, and how its body moves meanwhile: a bob up and
    /// down by the height given, in units, or a sway about the point it hangs from, in degrees either way.
    /// </summary>
    private sealed record Looks(string Sheet, string Die, float FramesPerSecond, float Hover = 0f, float Sway = 0f);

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
    /// An enemy that flies or swims a path the level gives: the path mover and the skeleton on the enemy object, and
    /// on its child "enemy" the death kind, the contact damage, its colliders and its death picture.
    /// </summary>
    private static SceneObject PathFlyer<TDie>(string name, Looks looks, Reach reach, MyType.SoundAndMusic call)
        where TDie : EnemyController, new()
    {
        var flyer = Make.Object(name).Body(RigidbodyType2D.Kinematic, gravityScale: 0f).With<MovingPlatform>();
        var enemy = Make.Object(EnemyChild).Tag(Tags.Enemy);
        Touchable<TDie>(enemy, reach);
        flyer.Holding(enemy);
        Dress(flyer, enemy, enemy.Target.GetComponent<TDie>()!, looks, call);
        return flyer;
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
    /// The living picture (the kind's skeleton on <paramref name="rigged"/>, moving and facing its way), the hidden
    /// death picture beside the death kind, the call heard when it comes into view, and the death event bound to
    /// showing the death.
    /// </summary>
    private static void Dress(
        ObjectBuilder rigged,
        ObjectBuilder enemy,
        EnemyController death,
        Looks looks,
        MyType.SoundAndMusic call,
        bool faceTravel = true
    )
    {
        var skeleton = rigged.Target.AddComponent<Armature>();
        skeleton.Build(looks.Sheet);
        skeleton.SortingOrder = PictureOrder;
        skeleton.Play(MoveAnimation, 0);
        if (faceTravel)
            rigged.With<FaceTravel>();
        var die = Make.Object(FacingDeath.DeathPictureName)
            .Sprite(looks.Die, order: PictureOrder)
            .Clip(ShowDeath.Tumble(death.time_die), atStart: false)
            .Clip(ShowDeath.Spin(death.time_brick_die), atStart: false);
        var dieRenderer = die.Target.GetComponent<SpriteRenderer>()!;
        dieRenderer.Enabled = false;
        enemy
            .Holding(die)
            .With<ShowDeath>(show =>
            {
                show.living = skeleton.FindBone(PictureBone)!.SceneObject;
                show.death = dieRenderer;
                death.OnDieEvent += show.Show;
            })
            .With<SoundWhenSeen>(seen =>
            {
                seen.sound = call;
                seen.watched = skeleton.Slots[0].Renderer;
            });
    }

    /// <summary>
    /// The skeleton of a kind: one bone carrying the picture, whose one animation shows the sheet's frames in turn
    /// while the bone bobs or sways, over a whole number of passes through the frames so that it loops cleanly.
    /// </summary>
    private static SkeletonData Rig(ResourceStore store, Looks looks)
    {
        const float MotionSeconds = 1.2f;
        var frames = store.LoadAll<Sprite>(looks.Sheet);
        var passes = MathF.Max(1f, MathF.Round(MotionSeconds * looks.FramesPerSecond / MathF.Max(1, frames.Count)));
        var seconds = frames.Count > 0 ? passes * frames.Count / looks.FramesPerSecond : MotionSeconds;
        var attachments = new (string, Sprite?)[frames.Count];
        for (var i = 0; i < frames.Count; i++)
            attachments[i] = (frames[i].Name, frames[i]);
        var data = new SkeletonData(looks.Sheet).Bone(PictureBone).Slot("art", PictureBone, attachments);
        var move = data.Animation(MoveAnimation, seconds);
        var keys = new (float, string?)[(int)passes * frames.Count];
        for (var i = 0; i < keys.Length; i++)
            keys[i] = (i / looks.FramesPerSecond, frames[i % frames.Count].Name);
        move.Attachments("art", keys);
        if (looks.Sway > 0f)
            move.Rotate(PictureBone, Wave(seconds, looks.Sway));
        else
            move.Translate(PictureBone, null, Wave(seconds, looks.Hover));
        return data;
    }

    /// <summary>Up to the size given, back, down as far and back, over the seconds.</summary>
    private static AnimationCurve Wave(float seconds, float size) =>
        AnimationCurve.Smooth(
            (0f, 0f),
            (seconds * 0.25f, size),
            (seconds * 0.5f, 0f),
            (seconds * 0.75f, -size),
            (seconds, 0f)
        );
}
