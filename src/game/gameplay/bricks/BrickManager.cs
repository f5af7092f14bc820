/*
 * Walks its direct children once on waking, snaps each to the grid, then reshapes the triggers on
 * that brick's own direct children whose names contain "whole", matched case-sensitively.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Puts the bricks under it on the half-unit grid and gives their whole parts a thin trigger along the underside.</summary>
public sealed class BrickManager : Behaviour
{
    /// <summary>
    /// With the height below, the trigger spans -0.295 to -0.215 in local units.
    /// </summary>
    private static readonly System.Numerics.Vector2 TriggerOffset = new(0.0021f, -0.255f);
    private static readonly System.Numerics.Vector2 TriggerSize = new(0.5f, 0.08f);
    private const string WholeMark = "whole";

    private readonly List<BoxCollider2D> boxes = [];

    protected override void Woken()
    {
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var brick = Transform.GetChild(i);
            var p = brick.Position;
            // An X of 1.3 becomes 1.5, and depth is flattened to zero.
            brick.Position = new(HalfGrid.Snap(p.X), HalfGrid.Snap(p.Y), 0f);
            for (var j = 0; j < brick.ChildCount; j++)
                if (brick.GetChild(j).SceneObject.Name.Contains(WholeMark, StringComparison.Ordinal))
                    ThinTriggers(brick.GetChild(j).SceneObject);
        }
    }

    private void ThinTriggers(SceneObject whole)
    {
        whole.GetComponents(boxes);
        // Solid boxes keep their shape.
        foreach (var box in boxes)
            if (box.IsTrigger)
            {
                box.Offset = TriggerOffset;
                box.Size = TriggerSize;
            }
    }
}
