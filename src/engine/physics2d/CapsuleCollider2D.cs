using System.Numerics;

namespace Quobb.Engine;

/// <summary>A capsule: the size's long side runs along the direction, with half circles at both ends.</summary>
public sealed class CapsuleCollider2D : Collider2D
{
    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = new(0.5f, 1f);

    public CapsuleDirection2D Direction
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    }

    internal override void Build(ShapeBuilder builder) => builder.Capsule(Offset, Size, Direction);
}
