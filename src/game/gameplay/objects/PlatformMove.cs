using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Moves its object along its own y while switched on by a template's events.</summary>
public sealed class PlatformMove : Behaviour
{
    public float speed = -2f;
    public bool down;

    public void SartMove() => down = true;

    public void StopMove() => down = false;

    protected override void Frame()
    {
        if (down)
            Transform.Position += Vector3.Transform(
                new Vector3(0f, speed * App.Time.DeltaTime, 0f),
                Transform.Rotation
            );
    }
}
