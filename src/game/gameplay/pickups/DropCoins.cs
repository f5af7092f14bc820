using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A coin dropped from a brick, which stands upright whenever it is switched on.</summary>
public sealed class DropCoins : Behaviour
{
    protected override void BecameEnabled() => Transform.Rotation = Quaternion.Identity;
}
