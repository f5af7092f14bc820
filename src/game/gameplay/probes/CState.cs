using System.Numerics;

namespace Quobb.Game;

/// <summary>Contact geometry shared by the probes.</summary>
public static class CState
{
    /// <summary>The unit tangent of a surface with the normal, turned to point along the initial direction.</summary>
    public static Vector2 GetDirectionAlongNormal(Vector2 a_InitialDirection, Vector2 a_Normal)
    {
        var tangent = new Vector2(a_Normal.Y, -a_Normal.X);
        if (Vector2.Dot(tangent, a_InitialDirection) < 0f)
            tangent = -tangent;
        return Vector2.Normalize(tangent);
    }
}
