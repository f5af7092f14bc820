namespace Quobb.Game.Tests;

/// <summary>Small level pieces built in code for the movers: ground, walls, a camera, bodies and sprites.</summary>
internal static class MoverScene
{
    public const int PlatformLayer = 8;

    private static readonly Sprite Square = new("square", Texture.White, new Rect(0, 0, 100, 100), new(0.5f, 0f), 100f);

    public static void NameLayers(App app) => app.Physics2D.SetLayerName(PlatformLayer, "Platform");

    /// <summary>A camera named "Camera" seeing 12 units high around the point.</summary>
    public static Camera Camera(float x, float y)
    {
        var o = new SceneObject("Camera") { Tag = Engine.Camera.MainCameraTag };
        o.Transform.Position = new Vector3(x, y, -10f);
        var camera = o.AddComponent<Camera>();
        camera.OrthographicSize = 6f;
        return camera;
    }

    /// <summary>A static box between the corners, tagged "Map" as terrain is.</summary>
    public static BoxCollider2D Box(float left, float bottom, float right, float top, string tag = "Map", int layer = 0)
    {
        var o = new SceneObject("ground") { Tag = tag, Layer = layer };
        o.Transform.Position = new Vector3((left + right) / 2f, (bottom + top) / 2f, 0f);
        o.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(right - left, top - bottom);
        return box;
    }

    /// <summary>A one-unit square sprite standing on its bottom middle.</summary>
    public static SpriteRenderer Sprite(SceneObject on)
    {
        var sprite = on.AddComponent<SpriteRenderer>();
        sprite.Sprite = Square;
        return sprite;
    }

    /// <summary>A path platform two units wide with a kinematic body, a box and a sprite child.</summary>
    public static MovingPlatform Platform(
        float x,
        float y,
        Vector3[] nodes,
        float[] waits,
        MovingPlatform.MovingPlatformType type = MovingPlatform.MovingPlatformType.BACK_FORTH,
        float speed = 1f,
        string name = "platform"
    )
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x, y, 0f);
        o.AddComponent<Rigidbody2D>();
        o.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 0.5f);
        var look = new SceneObject("look");
        look.Transform.SetParent(o.Transform, worldPositionStays: false);
        Sprite(look);
        var platform = o.AddComponent<MovingPlatform>();
        (platform.localNodes, platform.waitTimes, platform.platformType, platform.speed) = (nodes, waits, type, speed);
        return platform;
    }

    public static Vector3[] Nodes(params float[] xy)
    {
        var nodes = new Vector3[xy.Length / 2];
        for (var i = 0; i < nodes.Length; i++)
            nodes[i] = new Vector3(xy[2 * i], xy[2 * i + 1], 0f);
        return nodes;
    }

    public static void Step(this App app, int frames)
    {
        for (var i = 0; i < frames; i++)
            app.Step();
    }

    public static void Run(this App app, float seconds)
    {
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
            app.Step();
    }
}
