using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// Turns a hopper's skeleton, when it starts, to face the way the level sends it; its turns at walls mirror it from
/// then on.
/// </summary>
public sealed class HopFacing : Behaviour
{
    protected override void Started()
    {
        if (GetComponent<EnemyJumpController>() is { } hopper && GetComponentInChildren<Armature>() is { } skeleton)
            skeleton.FlipX = hopper.dir == 1f;
    }
}
