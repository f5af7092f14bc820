namespace Quobb.Engine.Tests.Rendering;

/// <summary>Cameras and sprites for the rendering tests.</summary>
internal static class Scenery
{
    public static readonly Texture Atlas = Texture.FromFile("atlas/page0.png", 1024, 1024);

    /// <summary>A camera at the position, twelve units high unless told otherwise.</summary>
    public static Camera Camera(
        float x = 0f,
        float y = 0f,
        float size = 6f,
        string tag = Engine.Camera.MainCameraTag,
        float depth = 0f
    )
    {
        var o = new SceneObject("Camera") { Tag = tag };
        o.Transform.Position = new Vector3(x, y, -10f);
        var camera = o.AddComponent<Camera>();
        camera.OrthographicSize = size;
        camera.Depth = depth;
        return camera;
    }

    /// <summary>A square sprite of the given pixels at 100 pixels a unit, pivot in the middle.</summary>
    public static Sprite Square(int pixels = 100, Vector4 border = default) =>
        new("square", Atlas, new Rect(0, 0, pixels, pixels), new Vector2(0.5f, 0.5f), 100f, border);

    public static SpriteRenderer SpriteAt(float x, float y, Color? color = null, string name = "sprite")
    {
        var o = new SceneObject(name);
        o.Transform.Position = new Vector3(x, y, 0f);
        var renderer = o.AddComponent<SpriteRenderer>();
        renderer.Sprite = Square();
        renderer.Color = color ?? Color.White;
        return renderer;
    }

    /// <summary>The colour of each quad in the draw list, in drawing order.</summary>
    public static List<uint> QuadColors(DrawList list)
    {
        var colors = new List<uint>();
        for (var i = 0; i < list.Indices.Count; i += 6)
            colors.Add(list.Vertices[list.Indices[i]].Color);
        return colors;
    }

    /// <summary>The screen box of quad i.</summary>
    public static Rect QuadRect(DrawList list, int quad)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var k = 0; k < 6; k++)
        {
            var p = list.Vertices[list.Indices[quad * 6 + k]].Position;
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }
}
