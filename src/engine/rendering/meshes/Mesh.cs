using System.Numerics;

namespace Quobb.Engine;

/// <summary>A run of a mesh's triangle indices drawn from one texture.</summary>
public readonly record struct MeshPart(Texture Texture, int FirstIndex, int IndexCount);

/// <summary>
/// A triangle mesh: its vertices in its object's space, texture coordinates, triangles as vertex indices, and the
/// parts that say which texture each run of triangles is drawn from (none: all from the renderer's texture).
/// </summary>
public sealed class Mesh
{
    public Vector3[] vertices = [];
    public Vector2[] uv = [];
    public int[] triangles = [];
    public MeshPart[] parts = [];

    /// <summary>A copy with arrays of its own, so that changing it leaves this mesh alone.</summary>
    public Mesh Copy() =>
        new()
        {
            vertices = (Vector3[])vertices.Clone(),
            uv = (Vector2[])uv.Clone(),
            triangles = (int[])triangles.Clone(),
            parts = (MeshPart[])parts.Clone(),
        };
}
