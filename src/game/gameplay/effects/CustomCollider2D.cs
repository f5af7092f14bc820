using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A collider of a computed shape, written as an outline into the polygon collider of its object.</summary>
public abstract class CustomCollider2D : Behaviour
{
    public int smoothness = 24;

    /// <summary>How many points the outline has.</summary>
    public int Smoothness
    {
        get => smoothness;
        set => smoothness = value;
    }

    /// <summary>The outline of the shape, in the object's own space.</summary>
    public abstract Vector2[] getPoints();

    public void updateCollider()
    {
        if (GetComponent<PolygonCollider2D>() is { } polygon)
            polygon.Points = getPoints();
    }
}
