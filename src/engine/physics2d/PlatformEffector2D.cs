namespace Quobb.Engine;

/// <summary>
/// Makes the colliders of its object marked <see cref="Collider2D.UsedByEffector"/> one-way platforms: a body that
/// meets them from within <see cref="SurfaceArc"/> about the object's up stands on them, and any other passes through
/// for as long as that contact lasts. Casts are not affected.
/// </summary>
public sealed class PlatformEffector2D : Behaviour
{
    public bool UseOneWay { get; set; } = true;

    /// <summary>The width in degrees of the solid side, centred on the object's up.</summary>
    public float SurfaceArc { get; set; } = 180f;
}
