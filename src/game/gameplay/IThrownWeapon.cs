using System.Numerics;

namespace Quobb.Game;

/// <summary>A weapon the hero has just thrown, started on its flight.</summary>
public interface IThrownWeapon
{
    void Init(Vector2 direction, Vector2 position);
}
