namespace Quobb.Engine;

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

    /// <summary>What the object shows: its own mesh once it has one, else the shared one.</summary>
    internal Mesh? Shown => own ?? sharedMesh;
}
