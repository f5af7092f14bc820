using System.Numerics;

namespace Quobb.Engine;

/// <summary>One corner of an interface mesh: a position in the element's local pixels, a texture coordinate and a colour.</summary>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>
/// The triangles of one graphic in its own local space. A quad is four vertices and the triangles 0-1-2 and 2-3-0,
/// so in the triangle stream positions 0, 1, 2 and 4 of each group of six are its corners 0 to 3.
/// </summary>
public sealed class UiMesh
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<int> indices = [];

    public int VertexCount => vertices.Count;

    public int IndexCount => indices.Count;

    public IReadOnlyList<UiVertex> Vertices => vertices;

    public IReadOnlyList<int> Indices => indices;

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    public UiVertex GetVertex(int index) => vertices[index];

    public void SetVertex(int index, UiVertex vertex) => vertices[index] = vertex;

    public int AddVertex(UiVertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    /// <summary>Adds a quad of four corners in order around it.</summary>
    public void AddQuad(UiVertex v0, UiVertex v1, UiVertex v2, UiVertex v3)
    {
        var first = vertices.Count;
        vertices.Add(v0);
        vertices.Add(v1);
        vertices.Add(v2);
        vertices.Add(v3);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Fills the list with one vertex per triangle corner, three per triangle; the list is cleared first.</summary>
    public void GetTriangleStream(List<UiVertex> stream)
    {
        stream.Clear();
        foreach (var i in indices)
            stream.Add(vertices[i]);
    }

    /// <summary>Appends a copy of the mesh's own vertices and triangles; effects draw copies under the original.</summary>
    internal void CopyFrom(UiMesh other)
    {
        Clear();
        vertices.AddRange(other.vertices);
        indices.AddRange(other.indices);
    }

    internal void Append(UiMesh other, Vector2 offset, Color? color, bool keepAlpha = true)
    {
        var first = vertices.Count;
        foreach (var v in other.vertices)
            vertices.Add(
                v with
                {
                    Position = v.Position + offset,
                    Color = color is { } c ? (keepAlpha ? c with { A = c.A * v.Color.A } : c) : v.Color,
                }
            );
        foreach (var i in other.indices)
            indices.Add(first + i);
    }
}
