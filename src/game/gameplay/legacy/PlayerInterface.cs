using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Tells others how fast its object's body moves.</summary>
public sealed class PlayerInterface : Behaviour
{
    public Rigidbody2D? m_Rigidbody;

    public Vector2 Velocity => m_Rigidbody?.Velocity ?? Vector2.Zero;

    protected override void Started() => m_Rigidbody = GetComponent<Rigidbody2D>();
}
