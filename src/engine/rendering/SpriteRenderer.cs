using System.Numerics;

namespace Quobb.Engine;

/// <summary>Draws one sprite at its object's transform, tinted and optionally mirrored.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (Sprite is null)
                return new Bounds(Transform.Position, Vector3.Zero);
            var local = Sprite.LocalBounds;
            var m = Transform.LocalToWorld;
            var a = Vector3.Transform(new Vector3(local.XMin, local.YMin, 0), m);
            var b = Vector3.Transform(new Vector3(local.XMax, local.YMax, 0), m);
            var c = Vector3.Transform(new Vector3(local.XMin, local.YMax, 0), m);
            var d = Vector3.Transform(new Vector3(local.XMax, local.YMin, 0), m);
            return Bounds.MinMax(
                Vector3.Min(Vector3.Min(a, b), Vector3.Min(c, d)),
                Vector3.Max(Vector3.Max(a, b), Vector3.Max(c, d))
            );
        }
    }
}
