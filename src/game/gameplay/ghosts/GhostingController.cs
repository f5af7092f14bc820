using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Lifts its object out of its parent into its parent's parent, keeping where it stands in the world.</summary>
public sealed class GhostingController : Behaviour
{
    protected override void Started() => Transform.SetParent(Transform.Parent?.Parent, true);
}
