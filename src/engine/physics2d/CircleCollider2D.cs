/*
 * Setting the radius only marks the shape stale through ShapeChanged; Build passes offset and
 * radius on.
 */
namespace Quobb.Engine;

/// <summary>A circle about the offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius
    {
        get;
        set
        {
            field = value;
            ShapeChanged();
        }
    } = 0.5f;

    internal override void Build(ShapeBuilder builder) => builder.Circle(Offset, Radius);
}
