using System.Numerics;

namespace Quobb.Engine;

/// <summary>One camera's mapping from world units to screen pixels for a frame, worked out once.</summary>
internal readonly struct CameraView
{
    public CameraView(Camera camera)
    {
        Camera = camera;
        World = camera.WorldRect;
        Pixels = camera.PixelRect;
        Scale = Pixels.Height / World.Height;
        var full = Pixels.X <= 0f && Pixels.Y <= 0f && Pixels.XMax >= Screen.Width && Pixels.YMax >= Screen.Height;
        Clip = full ? null : Pixels;
    }

    public Camera Camera { get; }

    /// <summary>The world rectangle in view.</summary>
    public Rect World { get; }

    /// <summary>The camera's part of the screen.</summary>
    public Rect Pixels { get; }

    /// <summary>Screen pixels per world unit.</summary>
    public float Scale { get; }

    /// <summary>The viewport as a clip rectangle, or null when the camera fills the screen.</summary>
    public Rect? Clip { get; }

    public Vector2 ToScreen(Vector3 world) =>
        new(Pixels.X + (world.X - World.X) * Scale, Pixels.Y + (world.Y - World.Y) * Scale);

    public Vector2 ToScreen(Vector2 world) =>
        new(Pixels.X + (world.X - World.X) * Scale, Pixels.Y + (world.Y - World.Y) * Scale);

    /// <summary>Whether a renderer of this layer and box shows in this camera.</summary>
    public bool Sees(int layer, Bounds bounds) => Camera.Shows(layer) && Overlaps(bounds);

    public bool Overlaps(Bounds bounds)
    {
        var min = bounds.Min;
        var max = bounds.Max;
        return max.X > World.XMin && min.X < World.XMax && max.Y > World.YMin && min.Y < World.YMax;
    }

    /// <summary>Adds a quad given by its corners in world space, lower left then anticlockwise.</summary>
    public void AddQuad(
        DrawList list,
        Texture texture,
        Vector3 p0,
        Vector3 p1,
        Vector3 p2,
        Vector3 p3,
        Vector2 uvMin,
        Vector2 uvMax,
        Color color
    ) => list.AddQuad(texture, ToScreen(p0), ToScreen(p1), ToScreen(p2), ToScreen(p3), uvMin, uvMax, color, Clip);
}
