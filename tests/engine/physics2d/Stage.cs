namespace Quobb.Engine.Tests.Physics2D;

/// <summary>A small vocabulary for building physics scenes in tests.</summary>
internal static class Stage
{
    public static SceneObject Box(string name, Vector2 center, Vector2 size, int layer = 0)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(center, 0f);
        o.AddComponent<BoxCollider2D>().Size = size;
        return o;
    }

    /// <summary>A flat floor whose top is at y = 0.</summary>
    public static SceneObject Floor(float width = 40f, float x = 0f) => Box("floor", new(x, -0.5f), new(width, 1f));

    public static Rigidbody2D Body(SceneObject o, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var rb = o.AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        return rb;
    }

    /// <summary>A hero-sized capsule body standing with its feet at the given point.</summary>
    public static Rigidbody2D Capsule(Vector2 feet, string name = "hero")
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(feet.X, feet.Y + 0.6f, 0f);
        var capsule = o.AddComponent<CapsuleCollider2D>();
        capsule.Size = new Vector2(0.8f, 1.2f);
        var rb = Body(o);
        rb.FreezeRotation = true;
        return rb;
    }
}
