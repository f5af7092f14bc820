using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// Raises a splash on a pool's surface where a body (the hero, an enemy, a falling piece) crosses it, going in or
/// coming out. A body with several colliders splashes once; one that bobs at the surface splashes again only after
/// a moment.
/// </summary>
public sealed class Splashing : Behaviour
{
    /// <summary>A body splashes at most this often, in seconds.</summary>
    public const float Rest = 0.35f;

    /// <summary>How far from the surface a body may cross the pool's edge and still splash, in units.</summary>
    private const float Reach = 1.2f;

    private readonly Dictionary<Rigidbody2D, float> lastSplash = [];

    protected override void TriggerBegan(Collider2D other) => Splash(other);

    protected override void TriggerEnded(Collider2D other) => Splash(other);

    private void Splash(Collider2D other)
    {
        if (other.AttachedRigidbody is not { } body || body.SceneObject == SceneObject)
            return;
        var at = body.Transform.Position;
        var surface = Transform.Position.Y;
        if (MathF.Abs(at.Y - surface) > Reach)
            return;
        var now = App.Time.Time;
        if (lastSplash.TryGetValue(body, out var last) && now - last < Rest)
            return;
        lastSplash[body] = now;
        if (App.Resources.Load<Template>(SplashTemplate.Path) is not { } splash)
            return;
        var made = SceneObject.Instantiate(splash);
        made.Transform.Position = new System.Numerics.Vector3(at.X, surface, 0f);
    }
}
