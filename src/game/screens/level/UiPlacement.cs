using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Moves objects to world points, interface elements included.</summary>
public static class UiPlacement
{
    /// <summary>
    /// Puts the object at the world point. An interface element is laid out from its anchored position every frame,
    /// so its move goes there too, or the layout would put it back.
    /// </summary>
    public static void MoveTo(Transform transform, Vector3 world)
    {
        var before = transform.LocalPosition;
        transform.Position = world;
        if (transform is RectTransform rect)
        {
            var moved = transform.LocalPosition - before;
            rect.AnchoredPosition += new Vector2(moved.X, moved.Y);
        }
    }
}
