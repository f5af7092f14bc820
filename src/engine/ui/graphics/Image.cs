using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Shows a sprite in its rectangle: stretched, nine-sliced from the sprite's border, tiled, or filled part way
/// (a progress bar or a radial timer). Without a sprite it is a flat rectangle of its colour.
/// </summary>
public sealed partial class Image : Graphic
{
    private const int MaxTiles = 4096;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetVerticesDirty();
        }
    }

    public ImageType Type
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Whether a simple or filled sprite keeps its shape inside the rectangle.</summary>
    public bool PreserveAspect
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Whether a sliced image draws its middle.</summary>
    public bool FillCenter
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = true;

    public FillMethod FillMethod
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = FillMethod.Radial360;

    /// <summary>Where the fill starts; the numbers mean different sides for each method (see <see cref="FillMethod"/>).</summary>
    public int FillOrigin
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    }

    /// <summary>How much shows, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            var clamped = Mathf.Clamp01(value);
            if (field == clamped)
                return;
            field = clamped;
            SetVerticesDirty();
        }
    } = 1f;

    public bool FillClockwise
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = true;

    public override Texture MainTexture => Sprite?.Texture ?? Texture.White;

    /// <summary>Sizes the rectangle to the sprite's own pixels.</summary>
    public void SetNativeSize()
    {
        if (Sprite is null)
            return;
        var rect = RectTransform;
        rect.AnchorMax = rect.AnchorMin;
        rect.SizeDelta = new(Sprite.Pixels.Width, Sprite.Pixels.Height);
    }

    protected override void PopulateMesh(UiMesh mesh, Rect rect)
    {
        switch (Type)
        {
            case ImageType.Sliced when Sprite is { Border: var b } && b != Vector4.Zero:
                Sliced(mesh, rect);
                break;
            case ImageType.Tiled when Sprite is not null:
                Tiled(mesh, rect);
                break;
            case ImageType.Filled:
                Filled(mesh, Fitted(rect));
                break;
            default:
                var drawn = Fitted(rect);
                Quad(mesh, drawn, drawn);
                break;
        }
    }

    /// <summary>The rectangle the sprite fills, shrunk to its shape when it keeps its aspect.</summary>
    private Rect Fitted(Rect rect)
    {
        if (!PreserveAspect || Sprite is null || Sprite.Pixels.Height <= 0 || rect.Height <= 0)
            return rect;
        var spriteAspect = Sprite.Pixels.Width / Sprite.Pixels.Height;
        var rectAspect = rect.Width / rect.Height;
        if (spriteAspect > rectAspect)
        {
            var height = rect.Width / spriteAspect;
            return new(rect.X, rect.Y + (rect.Height - height) * RectTransform.Pivot.Y, rect.Width, height);
        }
        var width = rect.Height * spriteAspect;
        return new(rect.X + (rect.Width - width) * RectTransform.Pivot.X, rect.Y, width, rect.Height);
    }

    /// <summary>The texture coordinate of a point, given the rectangle the whole sprite spans.</summary>
    private Vector2 UvAt(Vector2 p, Rect whole)
    {
        var min = Sprite?.UvMin ?? Vector2.Zero;
        var max = Sprite?.UvMax ?? Vector2.One;
        var f = new Vector2(
            whole.Width == 0 ? 0 : (p.X - whole.X) / whole.Width,
            whole.Height == 0 ? 0 : (p.Y - whole.Y) / whole.Height
        );
        return min + (max - min) * f;
    }

    private UiVertex Vertex(Vector2 p, Rect whole) => new(p, UvAt(p, whole), Color);

    /// <summary>A quad over part of the sprite, where <paramref name="whole"/> is where the whole sprite would be.</summary>
    private void Quad(UiMesh mesh, Rect part, Rect whole) =>
        mesh.AddQuad(
            Vertex(part.Min, whole),
            Vertex(new(part.XMin, part.YMax), whole),
            Vertex(part.Max, whole),
            Vertex(new(part.XMax, part.YMin), whole)
        );

    private void Sliced(UiMesh mesh, Rect rect)
    {
        var sprite = Sprite!;
        var border = sprite.Border; // left, bottom, right, top in pixels
        var size = sprite.Pixels.Size;
        // Borders wider than the rectangle shrink together, so the corners still meet.
        var shrinkX =
            border.X + border.Z > rect.Width && border.X + border.Z > 0 ? rect.Width / (border.X + border.Z) : 1f;
        var shrinkY =
            border.Y + border.W > rect.Height && border.Y + border.W > 0 ? rect.Height / (border.Y + border.W) : 1f;
        Span<float> xs = [rect.XMin, rect.XMin + border.X * shrinkX, rect.XMax - border.Z * shrinkX, rect.XMax];
        Span<float> ys = [rect.YMin, rect.YMin + border.Y * shrinkY, rect.YMax - border.W * shrinkY, rect.YMax];
        Span<float> us = [0, border.X / size.X, 1 - border.Z / size.X, 1];
        Span<float> vs = [0, border.Y / size.Y, 1 - border.W / size.Y, 1];
        var min = sprite.UvMin;
        var max = sprite.UvMax;
        for (var ix = 0; ix < 3; ix++)
        for (var iy = 0; iy < 3; iy++)
        {
            if (ix == 1 && iy == 1 && !FillCenter)
                continue;
            if (xs[ix + 1] - xs[ix] <= 0 || ys[iy + 1] - ys[iy] <= 0)
                continue;
            var uv0 = min + (max - min) * new Vector2(us[ix], vs[iy]);
            var uv1 = min + (max - min) * new Vector2(us[ix + 1], vs[iy + 1]);
            var c = Color;
            mesh.AddQuad(
                new(new(xs[ix], ys[iy]), uv0, c),
                new(new(xs[ix], ys[iy + 1]), new(uv0.X, uv1.Y), c),
                new(new(xs[ix + 1], ys[iy + 1]), uv1, c),
                new(new(xs[ix + 1], ys[iy]), new(uv1.X, uv0.Y), c)
            );
        }
    }

    private void Tiled(UiMesh mesh, Rect rect)
    {
        var tile = Sprite!.Pixels.Size;
        if (tile.X <= 0 || tile.Y <= 0)
            return;
        var columns = (int)MathF.Ceiling(rect.Width / tile.X);
        var rows = (int)MathF.Ceiling(rect.Height / tile.Y);
        if ((long)columns * rows > MaxTiles)
        {
            Quad(mesh, rect, rect);
            return;
        }
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            var whole = new Rect(rect.X + column * tile.X, rect.Y + row * tile.Y, tile.X, tile.Y);
            var part = Rect.MinMax(
                whole.XMin,
                whole.YMin,
                MathF.Min(whole.XMax, rect.XMax),
                MathF.Min(whole.YMax, rect.YMax)
            );
            Quad(mesh, part, whole);
        }
    }
}
