using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A body of water in an ordinary level, outlined by the box collider on its object.</summary>
public sealed class WaterPool : Behaviour
{
    protected override void Started() => WaterPoolManager.Instance.AddPool(this);
}
