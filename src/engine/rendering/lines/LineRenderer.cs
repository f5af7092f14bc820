/*
 * Stores a list of points and turns each consecutive pair into a flat quad in the XY plane.
 * Callers fill the list through the count and index members or replace it in one go; Bounds and
 * Draw then read it afresh on each call, so nothing derived from the points is cached. Both pass
 * every point through WorldOf, which keeps the bounds and the drawn line in the same space. Draw
 * works out corners and colours, and AddSegment projects them to the screen and adds the
 * triangles.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Draws a line through its points, in world space or in its object's space, as one flat quad per segment. Width and
/// colour run from the start values to the end values along the line's length.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly List<Vector3> positions = [];

    /// <summary>Whether the points are world positions; otherwise they move with the object.</summary>
    public bool UseWorldSpace { get; set; } = true;

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    /// <summary>How many points the line has; growing adds points at the origin.</summary>
    public int PositionCount
    {
        get => positions.Count;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            // Shrinking cuts from the end, so the points before the new count keep their index and
            // value.
            if (value < positions.Count)
                positions.RemoveRange(value, positions.Count - value);
            while (positions.Count < value)
                positions.Add(Vector3.Zero);
        }
    }

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 position) => positions[index] = position;

    /// <summary>Replaces every point.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        positions.Clear();
        foreach (var point in points)
            positions.Add(point);
    }

    /// <summary>
    /// One point makes no segment, so a line needs two to draw anything.
    /// </summary>
    internal override bool HasContent => positions.Count >= 2;

    public override Bounds Bounds
    {
        get
        {
            if (positions.Count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            var m = Transform.LocalToWorld;
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var point in positions)
            {
                var world = WorldOf(point, m);
                min = Vector3.Min(min, world);
                max = Vector3.Max(max, world);
            }
            // The points lie on the centre line, so the box grows by half the wider end; widths
            // 0.2 and 0.6 pad it by 0.3 in X and Y.
            var half = MathF.Max(StartWidth, EndWidth) / 2f;
            var pad = new Vector3(half, half, 0f);
            return Bounds.MinMax(min - pad, max + pad);
        }
    }

    private Vector3 WorldOf(Vector3 point, in Matrix4x4 m) => UseWorldSpace ? point : Vector3.Transform(point, m);

    internal override void Draw(in CameraView view, DrawList list)
    {
        var m = Transform.LocalToWorld;
        // The whole length must be known before the first quad, since width and colour follow
        // distance and not point index. Segments of length 1 and 3 run from 0 to 0.25 and from
        // 0.25 to 1.
        var total = 0f;
        for (var i = 1; i < positions.Count; i++)
            total += Vector3.Distance(WorldOf(positions[i - 1], m), WorldOf(positions[i], m));
        var along = 0f;
        for (var i = 1; i < positions.Count; i++)
        {
            var a = WorldOf(positions[i - 1], m);
            var b = WorldOf(positions[i], m);
            var length = Vector3.Distance(a, b);
            // The test on the total avoids dividing zero by zero when all points coincide.
            var t0 = total > 0f ? along / total : 0f;
            along += length;
            var t1 = total > 0f ? along / total : 1f;
            // The segment's direction turned a quarter left in XY: from (0,0) to (2,0) gives
            // (0,2), normalized to (0,1).
            var side = Mathf.Normalized(new Vector2(a.Y - b.Y, b.X - a.X)).Xy0();
            // A zero side gives the quad no width direction. The segment's length, depth included,
            // is already in the running distance, so later segments keep their place in the blend.
            if (side == Vector3.Zero)
                continue;
            var halfA = side * (Mathf.LerpUnclamped(StartWidth, EndWidth, t0) / 2f);
            var halfB = side * (Mathf.LerpUnclamped(StartWidth, EndWidth, t1) / 2f);
            var colorA = Color.Lerp(StartColor, EndColor, t0);
            var colorB = Color.Lerp(StartColor, EndColor, t1);
            AddSegment(view, list, a - halfA, b - halfB, b + halfB, a + halfA, colorA, colorB);
        }
    }

    /// <summary>A quad whose start corners take one colour and end corners the other.</summary>
    private static void AddSegment(
        in CameraView view,
        DrawList list,
        Vector3 startRight,
        Vector3 endRight,
        Vector3 endLeft,
        Vector3 startLeft,
        Color startColor,
        Color endColor
    )
    {
        var white = Texture.White;
        var start = startColor.ToPremultipliedRgba();
        var end = endColor.ToPremultipliedRgba();
        var p0 = new DrawVertex(view.ToScreen(startRight), Vector2.Zero, start);
        var p1 = new DrawVertex(view.ToScreen(endRight), Vector2.Zero, end);
        var p2 = new DrawVertex(view.ToScreen(endLeft), Vector2.Zero, end);
        var p3 = new DrawVertex(view.ToScreen(startLeft), Vector2.Zero, start);
        // The two triangles share the diagonal from p0 to p2.
        list.AddTriangle(white, p0, p1, p2, view.Clip);
        list.AddTriangle(white, p0, p2, p3, view.Clip);
    }
}
