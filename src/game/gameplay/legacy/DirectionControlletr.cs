using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A waypoint marker: which way the road goes on from here.</summary>
public sealed class DirectionControlletr : Behaviour
{
    public MyType.Direction direction;
    public bool isPassed;
}
