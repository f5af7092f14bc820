using System.Numerics;

namespace Quobb.Engine;

/// <summary>A box, optionally with rounded corners of <see cref="EdgeRadius"/> around it.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = Vector2.One;

    public float EdgeRadius
    {
        get;
        set
        {
            field = MathF.Max(0f, value);
            ShapeChanged();
        }
    }

    /// <summary>Kept for the data that sets it; sprites here do not tile, so the box keeps its size.</summary>
    public bool AutoTiling { get; set; }

    internal override void Build(ShapeBuilder builder) => builder.Box(Offset, Size, EdgeRadius);
}
