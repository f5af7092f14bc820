using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Tells whether its object is still on the screen's side of one edge, and by how much.</summary>
public sealed class CheckSide : Behaviour
{
    /// <summary>Test the horizontal viewport axis instead of the vertical.</summary>
    public bool x;

    /// <summary>Test the far edge (1) instead of the near edge (0).</summary>
    public bool one;

    public bool IsSide { get; private set; }

    public float OffsetValue { get; private set; }

    protected override void Frame()
    {
        if (Camera.Main is not { } camera)
            return;
        var viewport = camera.WorldToViewportPoint(Transform.Position);
        var v = x ? viewport.X : viewport.Y;
        if (one)
        {
            IsSide = v <= 1f;
            OffsetValue = IsSide ? 1f - v : 0f;
        }
        else
        {
            IsSide = v >= 0f;
            OffsetValue = IsSide ? v : 0f;
        }
    }
}
