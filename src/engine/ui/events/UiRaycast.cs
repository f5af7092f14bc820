/*
 * Finds the front graphic at a screen point. Raycast gathers the enabled canvases that sort on
 * their own, orders them back to front, and tests them from the front until one gives a hit.
 * Within a canvas, RaycastNode walks the tree in drawing order, carrying the mask clip and the
 * group blocking down, and lets later hits replace earlier ones. Covers does the geometry on the
 * projected corners, so turned rectangles work as well.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>Which graphic is in front at a screen point, over every canvas.</summary>
public sealed partial class UiSystem
{
    /// <summary>
    /// Refilled by each Raycast and kept only to avoid a new list per call.
    /// </summary>
    private readonly List<Canvas> raycastUnits = [];

    /// <summary>The element in front at a screen point that takes raycasts, if any.</summary>
    public RaycastResult Raycast(Vector2 screen)
    {
        // Overlays draw last, so they are hit first; then the cameras from the top down.
        CollectRaycastUnits();
        for (var i = raycastUnits.Count - 1; i >= 0; i--)
        {
            var canvas = raycastUnits[i];
            var camera = canvas.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : canvas.ScreenCamera;
            RaycastResult hit = default;
            // The walk starts at the canvas, so groups above it are asked here for the starting
            // value of blocks.
            RaycastNode(
                canvas.Transform,
                canvas,
                camera,
                screen,
                null,
                canvas.Transform.Parent is not { } above || CanvasGroup.AllowsRaycasts(above.SceneObject),
                true,
                ref hit
            );
            if (hit.IsValid)
                return hit;
        }
        return default;
    }

    private void CollectRaycastUnits()
    {
        raycastUnits.Clear();
        foreach (var canvas in canvases)
            if (canvas.IsActiveAndEnabled && canvas.SortsOnItsOwn)
            {
                var at = raycastUnits.Count;
                // Insertion sort with a strict comparison: canvases that compare equal keep their
                // order in the list, and the later one is tested first.
                while (at > 0 && CompareForRaycast(raycastUnits[at - 1], canvas) > 0)
                    at--;
                raycastUnits.Insert(at, canvas);
            }
    }

    /// <summary>The order canvases draw in over the whole frame: by camera depth, overlays last.</summary>
    private int CompareForRaycast(Canvas a, Canvas b)
    {
        var ca = a.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : a.ScreenCamera;
        var cb = b.RootCanvas.RenderMode == RenderMode.ScreenSpaceOverlay ? null : b.ScreenCamera;
        if (ca is null != cb is null)
            return ca is null ? 1 : -1;
        if (ca is not null && cb is not null && ca.Depth != cb.Depth)
            return ca.Depth.CompareTo(cb.Depth);
        return Compare(a, b);
    }

    /// <summary>Walks a canvas in drawing order; the last graphic under the point is the one in front.</summary>
    private static void RaycastNode(
        Transform node,
        Canvas canvas,
        Camera? camera,
        Vector2 screen,
        Rect? clip,
        bool blocks,
        bool unitRoot,
        ref RaycastResult hit
    )
    {
        var o = node.SceneObject;
        if (!o.ActiveInHierarchy)
            return;
        // A nested canvas with its own sorting does not draw in this order, so its branch is left
        // out. The unit's root is exempt, or such a canvas would end its own walk.
        if (!unitRoot && o.GetComponent<Canvas>() is { IsActiveAndEnabled: true, OverrideSorting: true })
            return;
        // A group normally can only take blocking away: once a parent is false, children stay
        // false. One that ignores its parents starts afresh from its own value.
        if (o.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
            blocks = group.IgnoreParentGroups ? group.BlocksRaycasts : blocks && group.BlocksRaycasts;
        if (node is RectTransform rect)
        {
            if (o.GetComponent<RectMask2D>() is { IsActiveAndEnabled: true })
            {
                clip = Intersect(clip, ScreenBounds(rect, canvas, camera));
                // Outside the mask nothing below can be hit, so the whole branch is dropped,
                // including the mask's own graphic.
                if (!clip.Value.Contains(screen))
                    return;
            }
            if (
                blocks
                && o.GetComponent<Graphic>() is { IsActiveAndEnabled: true, RaycastTarget: true } graphic
                && Covers(rect, canvas, camera, screen)
            )
                hit = new RaycastResult(graphic, canvas, screen);
        }
        // Children come after their parent and later siblings after earlier ones, so each
        // overwrites the hit of what it covers.
        for (var i = 0; i < node.ChildCount; i++)
            RaycastNode(node.GetChild(i), canvas, camera, screen, clip, blocks, false, ref hit);
    }

    /// <summary>Whether the rectangle, however turned, covers the screen point.</summary>
    private static bool Covers(RectTransform rect, Canvas canvas, Camera? camera, Vector2 point)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var sign = 0;
        for (var i = 0; i < 4; i++)
        {
            var a = canvas.ToScreen(corners[i], camera);
            var b = canvas.ToScreen(corners[(i + 1) % 4], camera);
            // The sign tells which side of the edge the point is on. For corners (0,0), (0,10),
            // (10,10), (10,0), the point (5,5) gives -50 on all four edges and is inside; (15,5)
            // gives -150 on the first and 50 on the third, so it is outside. Only agreement
            // matters, so mirrored rectangles pass too.
            var cross = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            var side =
                cross > 0 ? 1
                : cross < 0 ? -1
                : 0;
            // A point on an edge's line takes no side there, so borders count as covered.
            if (side == 0)
                continue;
            if (sign == 0)
                sign = side;
            else if (side != sign)
                return false;
        }
        // If no edge gave a side, as when the rectangle has shrunk to a point, nothing is covered.
        return sign != 0;
    }
}
