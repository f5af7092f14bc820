using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Draws the mesh of its object's <see cref="MeshFilter"/> at the object's transform, tinted by the filter's material
/// colour and its own <see cref="Color"/>. Each part of the mesh is drawn from its own texture; a mesh without parts
/// is drawn from <see cref="Texture"/>.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    private MeshFilter? filter;

    public Color Color { get; set; } = Color.White;

    /// <summary>The texture of a mesh that names none; plain white when not set.</summary>
    public Texture? Texture { get; set; }

    private Mesh? Shown => (filter is { IsAlive: true } ? filter : filter = GetComponent<MeshFilter>())?.Shown;

    internal override bool HasContent => Shown is { triangles.Length: >= 3 };

    public override Bounds Bounds
    {
        get
        {
            if (Shown is not { vertices.Length: > 0 } shown)
                return new Bounds(Transform.Position, Vector3.Zero);
            var m = Transform.LocalToWorld;
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            foreach (var vertex in shown.vertices)
            {
                var world = Vector3.Transform(vertex, m);
                min = Vector3.Min(min, world);
                max = Vector3.Max(max, world);
            }
            return Bounds.MinMax(min, max);
        }
    }

    internal override void Draw(in CameraView view, DrawList list)
    {
        if (Shown is not { } shown)
            return;
        var color = (Color * (filter?.materialColor ?? Color.White)).ToPremultipliedRgba();
        if (shown.parts.Length == 0)
        {
            DrawRun(view, list, shown, Texture ?? Engine.Texture.White, 0, shown.triangles.Length, color);
            return;
        }
        foreach (var part in shown.parts)
            DrawRun(view, list, shown, part.Texture, part.FirstIndex, part.IndexCount, color);
    }

    private void DrawRun(
        in CameraView view,
        DrawList list,
        Mesh shown,
        Texture texture,
        int first,
        int count,
        uint color
    )
    {
        var m = Transform.LocalToWorld;
        var (vertices, uv, triangles) = (shown.vertices, shown.uv, shown.triangles);
        var end = Math.Min(first + count, triangles.Length);
        for (var i = Math.Max(0, first); i + 2 < end; i += 3)
        {
            if (!TryCorner(view, m, vertices, uv, triangles[i], color, out var a))
                continue;
            if (!TryCorner(view, m, vertices, uv, triangles[i + 1], color, out var b))
                continue;
            if (!TryCorner(view, m, vertices, uv, triangles[i + 2], color, out var c))
                continue;
            list.AddTriangle(texture, a, b, c, view.Clip);
        }
    }

    /// <summary>One corner in screen pixels; an index outside the vertices leaves the triangle out.</summary>
    private static bool TryCorner(
        in CameraView view,
        in Matrix4x4 m,
        Vector3[] vertices,
        Vector2[] uv,
        int index,
        uint color,
        out DrawVertex corner
    )
    {
        if ((uint)index >= (uint)vertices.Length)
        {
            corner = default;
            return false;
        }
        var texel = index < uv.Length ? uv[index] : Vector2.Zero;
        corner = new DrawVertex(view.ToScreen(Vector3.Transform(vertices[index], m)), texel, color);
        return true;
    }
}
