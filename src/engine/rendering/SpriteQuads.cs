using System.Numerics;

namespace Quobb.Engine;

/// <summary>Cuts a sprite into quads in local units and adds them through a transform: whole, nine-sliced or tiled.</summary>
internal readonly ref struct SpriteQuads(
    in CameraView view,
    DrawList list,
    Sprite sprite,
    Matrix4x4 localToWorld,
    Color color,
    bool flipX,
    bool flipY
)
{
    private readonly CameraView view = view;

    /// <summary>One quad covering the local rectangle with the given texture corners.</summary>
    public void Add(Rect local, Vector2 uvMin, Vector2 uvMax)
    {
        if (local.Width <= 0f || local.Height <= 0f)
            return;
        var x0 = flipX ? -local.XMin : local.XMin;
        var x1 = flipX ? -local.XMax : local.XMax;
        var y0 = flipY ? -local.YMin : local.YMin;
        var y1 = flipY ? -local.YMax : local.YMax;
        view.AddQuad(
            list,
            sprite.Texture,
            Vector3.Transform(new Vector3(x0, y0, 0f), localToWorld),
            Vector3.Transform(new Vector3(x1, y0, 0f), localToWorld),
            Vector3.Transform(new Vector3(x1, y1, 0f), localToWorld),
            Vector3.Transform(new Vector3(x0, y1, 0f), localToWorld),
            uvMin,
            uvMax,
            color
        );
    }

    /// <summary>Nine quads: the borders keep their size in units, shrinking only when the box is too small for them.</summary>
    public void Sliced(Rect local)
    {
        var ppu = sprite.PixelsPerUnit;
        var border = sprite.Border;
        var left = border.X / ppu;
        var bottom = border.Y / ppu;
        var right = border.Z / ppu;
        var top = border.W / ppu;
        var fitX = left + right > local.Width && left + right > 0f ? local.Width / (left + right) : 1f;
        var fitY = bottom + top > local.Height && bottom + top > 0f ? local.Height / (bottom + top) : 1f;
        Span<float> xs = [local.XMin, local.XMin + left * fitX, local.XMax - right * fitX, local.XMax];
        Span<float> ys = [local.YMin, local.YMin + bottom * fitY, local.YMax - top * fitY, local.YMax];

        var uvMin = sprite.UvMin;
        var uvMax = sprite.UvMax;
        var pixels = sprite.Pixels;
        var du = (uvMax.X - uvMin.X) / pixels.Width;
        var dv = (uvMax.Y - uvMin.Y) / pixels.Height;
        Span<float> us = [uvMin.X, uvMin.X + border.X * du, uvMax.X - border.Z * du, uvMax.X];
        Span<float> vs = [uvMin.Y, uvMin.Y + border.Y * dv, uvMax.Y - border.W * dv, uvMax.Y];

        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            Add(
                Rect.MinMax(xs[column], ys[row], xs[column + 1], ys[row + 1]),
                new(us[column], vs[row]),
                new(us[column + 1], vs[row + 1])
            );
    }

    /// <summary>The sprite repeated from the lower left at its own size; the last row and column show only their part.</summary>
    public void Tiled(Rect local)
    {
        var size = sprite.Size;
        if (size.X <= 0f || size.Y <= 0f)
            return;
        var uvMin = sprite.UvMin;
        var uvMax = sprite.UvMax;
        for (var y = local.YMin; y < local.YMax - 1e-5f; y += size.Y)
        {
            var height = MathF.Min(size.Y, local.YMax - y);
            var v1 = uvMin.Y + (uvMax.Y - uvMin.Y) * (height / size.Y);
            for (var x = local.XMin; x < local.XMax - 1e-5f; x += size.X)
            {
                var width = MathF.Min(size.X, local.XMax - x);
                var u1 = uvMin.X + (uvMax.X - uvMin.X) * (width / size.X);
                Add(new Rect(x, y, width, height), uvMin, new(u1, v1));
            }
        }
    }
}
