using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A weapon that fades out after it has hit something; one that hits an enemy first goes at once.
/// </summary>
public sealed class WeaponController : Behaviour
{
    /// <summary>Opacity lost in each frame of the fade, on the 0 to 255 scale.</summary>
    public const int FadePerFrame = 6;

    public int alpha = 255;
    public bool destroy;
    public SpriteRenderer? spr;
    public Color color;
    public bool isCollision;

    protected override void Started()
    {
        spr = GetComponent<SpriteRenderer>();
        if (spr is not null)
            color = spr.Color;
    }

    protected override void CollisionBegan(Collision2D collision)
    {
        if (collision.Collider.CompareTag(Tags.Enemy) && !isCollision)
        {
            SceneObject.Destroy(Transform.Parent?.SceneObject);
            return;
        }
        if (GetComponentInParent<Rigidbody2D>() is { } body)
            body.GravityScale = 1f;
        isCollision = true;
        destroy = true;
    }

    protected override void Frame()
    {
        if (spr is not null)
            spr.Color = color with { A = alpha / 255f };
        if (destroy)
            alpha -= FadePerFrame;
        if (alpha <= 0)
            SceneObject.Destroy(Transform.Parent?.SceneObject);
    }
}
