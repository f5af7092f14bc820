using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Tells whether its object goes uphill, downhill or along level road, from how its height changes.</summary>
public sealed class MovingDetecter : Behaviour
{
    public const int UP_HILL = 1;
    public const int DOWN_HILL = -1;
    public const int LEVEL_ROAD = 0;

    /// <summary>The least rise or fall in a physics step, in units, that counts as a slope.</summary>
    private const float SlopeStep = 0.01f;

    public Rigidbody2D? rigidbody2d;
    public float posY;
    public int state = LEVEL_ROAD;

    public int GetState() => state;

    protected override void Started() => rigidbody2d = GetComponent<Rigidbody2D>();

    protected override void PhysicsStep()
    {
        if (InputManager.GetInstance().GetIsIdle())
            return;
        var y = Transform.Position.Y;
        state =
            y - posY >= SlopeStep ? UP_HILL
            : posY - y >= SlopeStep ? DOWN_HILL
            : LEVEL_ROAD;
        posY = y;
    }
}
