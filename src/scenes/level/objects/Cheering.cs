using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The goal castle jumps for joy under confetti when the hero reaches the goal, once.</summary>
public sealed class Cheering : Behaviour
{
    public bool cheered;

    protected override void TriggerBegan(Collider2D other)
    {
        if (cheered || !other.CompareTag(Tags.Player))
            return;
        cheered = true;
        Transform.Find(FianlPoint.CastleName)?.GetComponent<Armature>()?.Play(CastleSkeleton.Cheer, playTimes: 1);
    }
}
