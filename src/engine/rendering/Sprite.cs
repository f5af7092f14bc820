using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// A picture cut from a texture: its pixel rectangle (origin top left of the texture), the pivot that sits on the
/// owner's position (0 to 1 from the lower left), how many pixels make one world unit, and the nine-slice border in
/// pixels (left, bottom, right, top).
/// </summary>
public sealed class Sprite
{
    public Sprite(
        string name,
        Texture texture,
        Rect pixels,
        Vector2 pivot,
        float pixelsPerUnit,
        Vector4 border = default
    )
    {
        Name = name;
        Texture = texture;
        Pixels = pixels;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
    }

    /// <summary>The resource path it was loaded from.</summary>
    public string Name { get; }

    public Texture Texture { get; }

    public Rect Pixels { get; }

    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public Vector4 Border { get; }

    /// <summary>The size in world units.</summary>
    public Vector2 Size => new(Pixels.Width / PixelsPerUnit, Pixels.Height / PixelsPerUnit);

    /// <summary>Texture coordinates of the lower left corner.</summary>
    public Vector2 UvMin => new(Pixels.X / Texture.Width, (Pixels.Y + Pixels.Height) / Texture.Height);

    /// <summary>Texture coordinates of the upper right corner.</summary>
    public Vector2 UvMax => new((Pixels.X + Pixels.Width) / Texture.Width, Pixels.Y / Texture.Height);

    /// <summary>The sprite's box in its own space, world units around the pivot.</summary>
    public Rect LocalBounds
    {
        get
        {
            var size = Size;
            return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    public override string ToString() => Name;
}
