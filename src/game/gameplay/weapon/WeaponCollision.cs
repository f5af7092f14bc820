using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The solid part of a thrown weapon: whatever it bumps into, the whole weapon goes.</summary>
public sealed class WeaponCollision : Behaviour
{
    protected override void CollisionBegan(Collision2D collision) => SceneObject.Destroy(Transform.Parent?.SceneObject);
}
