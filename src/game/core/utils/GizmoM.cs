/*
 * Accepts requests for lines, boxes, spheres and capsules through methods with empty bodies, so a
 * call returns at once, stores nothing and ignores its arguments, the colour and the timeout
 * included.
 */
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Debug shapes for the editor; the game draws none of them.</summary>
public sealed class GizmoM : Behaviour
{
    public void AddLine(Vector3 start, Vector3 end, Color color, float timeOut) { }

    public void AddBox(Vector3 position, Quaternion rotation, Vector3 size, Color color, bool solid, float timeOut) { }

    public void AddSphere(Vector3 position, float radius, Color color, bool solid, float timeOut) { }

    public void AddCapsule(
        Vector3 position,
        Quaternion rotation,
        float radius,
        float length,
        Color color,
        bool solid,
        float timeOut
    ) { }
}
