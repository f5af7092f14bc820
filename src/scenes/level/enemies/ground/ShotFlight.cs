using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>Sends its object's body off at a speed when it starts: the flight of a shot.</summary>
public sealed class ShotFlight : Behaviour
{
    /// <summary>In units/s.</summary>
    public Vector2 velocity;

    protected override void Started()
    {
        if (GetComponent<Rigidbody2D>() is { } body)
            body.Velocity = velocity;
    }
}
