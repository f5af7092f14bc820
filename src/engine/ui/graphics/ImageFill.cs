/*
 * Cuts an image down to the share given by FillAmount. Filled picks the shape from FillMethod: one
 * quad for a straight bar, otherwise Radial, which adds a triangle fan to the mesh. Radial works
 * out the turning point, start angle and range, sorts the corners the sweep passes, and asks
 * RayToEdge where the first and last rays meet the border. Angles run counterclockwise from the
 * positive x axis, with y up.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>The filled image type: a straight bar from one side, or a sweep about a corner, an edge or the centre.</summary>
public sealed partial class Image
{
    private void Filled(UiMesh mesh, Rect rect)
    {
        var amount = FillAmount;
        if (amount <= 0f)
            return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                var width = rect.Width * amount;
                // An origin other than Right grows from the left. With x from 0 to 200 and an
                // amount of 0.25, Right covers 150 to 200, the others 0 to 50.
                Quad(
                    mesh,
                    FillOrigin == FillOrigins.Right
                        ? new(rect.XMax - width, rect.Y, width, rect.Height)
                        : rect with
                        {
                            Width = width,
                        },
                    rect
                );
                break;
            case FillMethod.Vertical:
                var height = rect.Height * amount;
                Quad(
                    mesh,
                    FillOrigin == FillOrigins.Top
                        ? new(rect.X, rect.YMax - height, rect.Width, height)
                        : rect with
                        {
                            Height = height,
                        },
                    rect
                );
                break;
            default:
                Radial(mesh, rect, amount);
                break;
        }
    }

    /// <summary>A fan from the turning point over the part of the rectangle the swept angle covers.</summary>
    private void Radial(UiMesh mesh, Rect rect, float amount)
    {
        // A remainder keeps the sign of a negative number, so 4 is added before the second one: -1
        // gives 3.
        var origin = ((FillOrigin % 4) + 4) % 4;
        Vector2 centre;
        float startDegrees;
        float range;
        switch (FillMethod)
        {
            case FillMethod.Radial90:
                centre = origin switch
                {
                    0 => rect.Min,
                    1 => new(rect.XMin, rect.YMax),
                    2 => rect.Max,
                    _ => new(rect.XMax, rect.YMin),
                };
                range = 90f;
                // A clockwise sweep starts on the ray where a counterclockwise one ends. Origin 0
                // runs from 90 down to 0 clockwise, and from 0 up to 90 otherwise.
                startDegrees = 90f - 90f * origin - (FillClockwise ? 0f : 90f);
                break;
            case FillMethod.Radial180:
                centre = origin switch
                {
                    0 => new(rect.Center.X, rect.YMin),
                    1 => new(rect.XMin, rect.Center.Y),
                    2 => new(rect.Center.X, rect.YMax),
                    _ => new(rect.XMax, rect.Center.Y),
                };
                range = 180f;
                startDegrees = 180f - 90f * origin - (FillClockwise ? 0f : 180f);
                break;
            default:
                centre = rect.Center;
                range = 360f;
                startDegrees = -90f + 90f * origin;
                break;
        }
        var sweep = range * amount * Mathf.Deg2Rad;
        var start = startDegrees * Mathf.Deg2Rad;
        var direction = FillClockwise ? -1f : 1f;

        // The boundary: the start ray's end, the corners inside the sweep in sweep order, the end ray's end.
        Span<Vector2> corners = [rect.Min, new(rect.XMax, rect.YMin), rect.Max, new(rect.XMin, rect.YMax)];
        Span<float> offsets = stackalloc float[4];
        Span<Vector2> inside = stackalloc Vector2[4];
        var count = 0;
        foreach (var corner in corners)
        {
            var d = corner - centre;
            // In Radial90 the turning point is itself a corner, which has no direction to measure.
            if (d.LengthSquared() < 1e-6f)
                continue;
            var offset = Wrap((MathF.Atan2(d.Y, d.X) - start) * direction);
            // Corners on either end ray are dropped, since the rays add those points themselves.
            // Take a square, Radial90, origin 0, clockwise, amount 0.75: the sweep is 67.5
            // degrees, top left (0) and bottom right (90) drop out, top right (45) stays, and the
            // fan has two triangles.
            if (offset <= 1e-5f || offset >= sweep - 1e-5f)
                continue;
            // Insertion sort by offset, moving both spans in step; out of order, the fan's
            // triangles would overlap.
            var at = count++;
            while (at > 0 && offsets[at - 1] > offset)
            {
                offsets[at] = offsets[at - 1];
                inside[at] = inside[at - 1];
                at--;
            }
            offsets[at] = offset;
            inside[at] = corner;
        }

        var c = mesh.AddVertex(Vertex(centre, rect));
        var previous = mesh.AddVertex(Vertex(RayToEdge(rect, centre, start), rect));
        for (var i = 0; i < count; i++)
        {
            var next = mesh.AddVertex(Vertex(inside[i], rect));
            mesh.AddTriangle(c, previous, next);
            previous = next;
        }
        var last = mesh.AddVertex(Vertex(RayToEdge(rect, centre, start + direction * sweep), rect));
        mesh.AddTriangle(c, previous, last);
    }

    private static float Wrap(float radians)
    {
        var full = MathF.PI * 2f;
        radians %= full;
        return radians < 0 ? radians + full : radians;
    }

    /// <summary>Where a ray from a point inside the rectangle leaves it.</summary>
    private static Vector2 RayToEdge(Rect rect, Vector2 from, float radians)
    {
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        // The nearer side ends the ray. The threshold matters for rays along a side: the cosine of
        // 90 degrees comes out near -4e-8, and from a left corner that would give a distance of
        // zero, collapsing the ray onto the turning point.
        var tx =
            d.X > 1e-6f ? (rect.XMax - from.X) / d.X
            : d.X < -1e-6f ? (rect.XMin - from.X) / d.X
            : float.MaxValue;
        var ty =
            d.Y > 1e-6f ? (rect.YMax - from.Y) / d.Y
            : d.Y < -1e-6f ? (rect.YMin - from.Y) / d.Y
            : float.MaxValue;
        return from + d * MathF.Min(tx, ty);
    }
}
