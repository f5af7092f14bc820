using System.Numerics;

namespace Quobb.Game;

/// <summary>A character mover on a body that a moving platform carries by the platform's own displacement.</summary>
public interface ICarriedMover
{
    void Move(Vector2 displacement);
}
