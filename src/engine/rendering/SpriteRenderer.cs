using System.Numerics;

namespace Quobb.Engine;

/// <summary>How a sprite renderer fills its box.</summary>
public enum SpriteDrawMode
{
    /// <summary>The sprite at its own size.</summary>
    Simple,

    /// <summary>Nine slices: the corners keep their size, the edges and middle stretch to <see cref="SpriteRenderer.Size"/>.</summary>
    Sliced,

    /// <summary>The sprite repeated at its own size over <see cref="SpriteRenderer.Size"/>, the last row and column cut.</summary>
    Tiled,
}

/// <summary>How a renderer meets sprite masks.</summary>
public enum SpriteMaskInteraction
{
    None,
    VisibleInsideMask,
    VisibleOutsideMask,
}

/// <summary>Draws one sprite at its object's transform, tinted and optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the sprite about the object's vertical axis.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the sprite about the object's horizontal axis.</summary>
    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>The drawn size in local units for sliced and tiled sprites; a simple sprite has its own size.</summary>
    public Vector2 Size
    {
        get => DrawMode == SpriteDrawMode.Simple && Sprite is not null ? Sprite.Size : field;
        set => field = value;
    }

    public SpriteMaskInteraction MaskInteraction { get; set; }

    internal override bool HasContent => Sprite is not null;

    /// <summary>The drawn box in local units, before the flips.</summary>
    public Rect LocalRect
    {
        get
        {
            if (Sprite is null)
                return default;
            if (DrawMode == SpriteDrawMode.Simple)
                return Sprite.LocalBounds;
            var size = Size;
            return new(-Sprite.Pivot.X * size.X, -Sprite.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            if (Sprite is null)
                return new Bounds(Transform.Position, Vector3.Zero);
            var local = LocalRect;
            var m = Transform.LocalToWorld;
            var a = Vector3.Transform(Corner(local.XMin, local.YMin), m);
            var b = Vector3.Transform(Corner(local.XMax, local.YMax), m);
            var c = Vector3.Transform(Corner(local.XMin, local.YMax), m);
            var d = Vector3.Transform(Corner(local.XMax, local.YMin), m);
            return Bounds.MinMax(
                Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)),
                Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d))
            );
        }
    }

    private Vector3 Corner(float x, float y) => new(FlipX ? -x : x, FlipY ? -y : y, 0f);

    internal override void Draw(in CameraView view, DrawList list)
    {
        if (Sprite is not { } sprite)
            return;
        var quads = new SpriteQuads(view, list, sprite, Transform.LocalToWorld, Color, FlipX, FlipY);
        switch (DrawMode)
        {
            case SpriteDrawMode.Sliced:
                quads.Sliced(LocalRect);
                break;
            case SpriteDrawMode.Tiled:
                quads.Tiled(LocalRect);
                break;
            default:
                quads.Add(LocalRect, sprite.UvMin, sprite.UvMax);
                break;
        }
    }
}
