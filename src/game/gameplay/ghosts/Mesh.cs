using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A triangle mesh: its vertices, texture coordinates and triangles as vertex indices.</summary>
public sealed class Mesh
{
    public Vector3[] vertices = [];
    public Vector2[] uv = [];
    public int[] triangles = [];

    /// <summary>A copy with arrays of its own, so that changing it leaves this mesh alone.</summary>
    public Mesh Copy() =>
        new()
        {
            vertices = (Vector3[])vertices.Clone(),
            uv = (Vector2[])uv.Clone(),
            triangles = (int[])triangles.Clone(),
        };
}

/// <summary>
/// Holds the mesh of its object: the shared one, and on first asking a copy of the object's own, together with the
/// colour of the object's material.
/// </summary>
public sealed class MeshFilter : Behaviour
{
    private Mesh? own;

    public Mesh? sharedMesh { get; set; }

    /// <summary>The object's own mesh instance, copied from the shared mesh the first time it is asked for.</summary>
    public Mesh mesh
    {
        get => own ??= sharedMesh?.Copy() ?? new Mesh();
        set => own = value;
    }

    /// <summary>The colour of the object's own material instance.</summary>
    public Color materialColor { get; set; } = Color.White;
}
