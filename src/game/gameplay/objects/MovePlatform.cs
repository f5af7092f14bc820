using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The body of a platform that sinks while the hero stands on it and rises back to exactly where it started when the
/// hero leaves. Its foot sensor, <see cref="BluePlatform"/>, drives it.
/// </summary>
public sealed class MovePlatform : Behaviour
{
    public float speedUp = 2f;
    public float speedDown = -2f;

    /// <summary>May rise above its start.</summary>
    public bool canUp;

    /// <summary>May sink below its start.</summary>
    public bool canDown = true;

    public bool move;
    public float currentSpeed;
    public float positionY;
    public Vector2 position;
    public Rigidbody2D? rigidbody2D;

    protected override void Started()
    {
        rigidbody2D = GetComponent<Rigidbody2D>();
        var start = Transform.Position;
        position = new Vector2(start.X, start.Y);
        positionY = start.Y;
    }

    public void StartDown()
    {
        move = true;
        currentSpeed = speedDown;
    }

    public void StopDown() => Stop();

    public void StartUp()
    {
        move = true;
        currentSpeed = speedUp;
    }

    public void StopUp() => Stop();

    protected override void PhysicsStep()
    {
        if (!move || currentSpeed == 0f)
            return;
        var next = Transform.Position.Y + currentSpeed * App.Time.DeltaTime;
        if (currentSpeed > 0f && !canUp && positionY <= next)
        {
            BackToStart();
            StopUp();
        }
        else if (currentSpeed < 0f && !canDown && positionY >= next)
        {
            BackToStart();
            StopDown();
        }
        else if (rigidbody2D is not null)
            rigidbody2D.Velocity = new Vector2(0f, currentSpeed);
    }

    private void BackToStart() => Transform.Position = new Vector3(position, Transform.Position.Z);

    private void Stop()
    {
        currentSpeed = 0f;
        if (rigidbody2D is not null)
            rigidbody2D.Velocity = Vector2.Zero;
        move = false;
    }
}

/// <summary>The foot sensor of a sinking platform: the hero's foot on it sinks it, the foot leaving lifts it.</summary>
public sealed class BluePlatform : Behaviour
{
    public MovePlatform? movePlatform;

    protected override void TriggerBegan(Collider2D other)
    {
        if (other.HasTag(Tags.Foot))
            movePlatform?.StartDown();
    }

    protected override void TriggerEnded(Collider2D other)
    {
        if (!other.HasTag(Tags.Foot) || movePlatform is null)
            return;
        movePlatform.StopDown();
        movePlatform.StartUp();
    }
}
