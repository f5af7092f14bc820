/*
 * Builds the throwable that the tests hand to the hero and counts those still in the scene.
 * Template serves as a factory, so it can be assigned to the hero's attackObj directly; Init then
 * places the weightless body and sets it moving, and the first trigger contact destroys the
 * object, which also takes it out of the Flying count.
 */
namespace Quobb.Game.Tests.Gameplay;

/// <summary>A stand-in for the hero's weapon: a "wepon" trigger that flies straight and is gone at its first touch.</summary>
internal sealed class Acorn : Behaviour, IThrownWeapon
{
    private const float Speed = 16f;

    public static int Flying => CountFlying();

    public static SceneObject Template()
    {
        var o = new SceneObject("acorn") { Tag = Tags.Wepon, Layer = EnemyLevel.WeaponLayer };
        var body = o.AddComponent<Rigidbody2D>();
        body.GravityScale = 0f;
        var circle = o.AddComponent<CircleCollider2D>();
        (circle.Radius, circle.IsTrigger) = (0.15f, true);
        o.AddComponent<Acorn>();
        return o;
    }

    public void Init(Vector2 direction, Vector2 position)
    {
        var body = GetComponent<Rigidbody2D>()!;
        body.Position = position;
        body.Velocity = direction * Speed;
    }

    protected override void TriggerBegan(Collider2D other) => SceneObject.Destroy(SceneObject);

    private static int CountFlying()
    {
        var found = new List<SceneObject>();
        SceneObject.FindAllWithTag(Tags.Wepon, found);
        return found.Count;
    }
}
