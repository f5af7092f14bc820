using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>A box of a template in world units: its size and its centre from the object's position.</summary>
public readonly record struct BodyBox(float Width, float Height, float X, float Y);

/// <summary>
/// The pieces every ground enemy is made of: a skeleton that plays from the start, and the child that carries the
/// kind's death, its contact damage, the colliders the hero meets and the picture it leaves when squashed.
/// </summary>
public static class EnemyParts
{
    public const string BodyName = "body";
    public const string DeathFrame = "die";
    public const string ShadowFrame = "shadow";

    /// <summary>Enemies draw over the coins and the level objects, as the flying ones do, and under water.</summary>
    public const int Order = 6;

    /// <summary>Builds the skeleton at the path on the object and starts its animation, looped.</summary>
    public static Armature Skeleton(ObjectBuilder on, string path, string animation)
    {
        var armature = on.Target.AddComponent<Armature>();
        armature.Build(on.Target.App.Resources.LoadRequired<SkeletonData>(path));
        armature.SortingOrder = Order;
        armature.Play(animation, 0);
        return armature;
    }

    /// <summary>A walker's own object: its shadow, which is as large as the walker, sizes its patrol's probes.</summary>
    public static ObjectBuilder Walker(string name, string sheet, float speed) =>
        Make.Object(name)
            .Sprite(sheet + "/" + ShadowFrame, Order - 1)
            .With<EnemyMoving>(patrol => patrol.speed = speed);

    /// <summary>
    /// The enemy's body, tagged "Enemy": a solid box that the hero's body meets, a trigger over its top for the
    /// hero's foot and weapons, the kind's death and the contact damage.
    /// </summary>
    public static ObjectBuilder Body<TDeath>(
        BodyBox solid,
        BodyBox top,
        Action<TDeath>? death = null,
        Action<EnemyAttack>? attack = null
    )
        where TDeath : EnemyController, new() =>
        Make.Object(BodyName)
            .Tag(Tags.Enemy)
            .Box(solid.Width, solid.Height, solid.X, solid.Y)
            .Box(top.Width, top.Height, top.X, top.Y, trigger: true)
            .With(death)
            .With(attack);

    /// <summary>
    /// A body as <see cref="Body{TDeath}"/> whose death leaves the flattened picture of the sheet, with a squeak, in
    /// place of the living skeleton named with <see cref="Showing"/>.
    /// </summary>
    public static ObjectBuilder Squashable<TDeath>(
        string sheet,
        BodyBox solid,
        BodyBox top,
        Action<TDeath>? death = null,
        Action<EnemyAttack>? attack = null
    )
        where TDeath : EnemyController, new()
    {
        var body = Body(solid, top, death, attack).With<Squashed>();
        var picture = Make.Object(DeathFrame)
            .Sprite(sheet + "/" + DeathFrame, Order + 1)
            .Clip(Squashed.Splat(), atStart: false);
        var squashed = body.Target.GetComponent<Squashed>()!;
        squashed.picture = picture.Target.GetComponent<SpriteRenderer>()!;
        squashed.picture.Enabled = false;
        body.Target.GetComponent<TDeath>()!.OnDieEvent += squashed.Show;
        return body.Holding(picture);
    }

    /// <summary>Names the living skeleton that a squashed body hides.</summary>
    public static ObjectBuilder Showing(this ObjectBuilder body, Armature living)
    {
        body.Target.GetComponent<Squashed>()!.living = living;
        return body;
    }
}
