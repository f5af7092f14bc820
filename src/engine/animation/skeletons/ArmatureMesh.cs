using System.Numerics;

namespace Quobb.Engine;

/// <summary>How an armature's pose as it stands is flattened into one mesh, as afterimages of it are drawn.</summary>
public sealed partial class Armature
{
    private List<MeshPart>? bakedParts;

    /// <summary>
    /// Fills the mesh with one quad for each shown slot, back to front, at its place in the world less the origin:
    /// an object at any other place that draws the mesh shows this pose there, turned, mirrored and scaled as it is
    /// now. The arrays are replaced only when the number of shown slots or the run of textures changes.
    /// </summary>
    public void BakeMesh(Mesh mesh, Vector3 origin)
    {
        var parts = bakedParts ??= [];
        parts.Clear();
        var shown = 0;
        foreach (var slot in slots)
            if (Baked(slot))
                shown++;
        if (mesh.vertices.Length != shown * 4 || mesh.triangles.Length != shown * 6)
        {
            mesh.vertices = new Vector3[shown * 4];
            mesh.uv = new Vector2[shown * 4];
            mesh.triangles = new int[shown * 6];
        }
        var quad = 0;
        foreach (var slot in slots)
        {
            if (!Baked(slot))
                continue;
            var renderer = slot.Renderer;
            var sprite = renderer.Sprite!;
            var local = renderer.LocalRect;
            var m = slot.SceneObject.Transform.LocalToWorld;
            var x0 = renderer.FlipX ? -local.XMin : local.XMin;
            var x1 = renderer.FlipX ? -local.XMax : local.XMax;
            var y0 = renderer.FlipY ? -local.YMin : local.YMin;
            var y1 = renderer.FlipY ? -local.YMax : local.YMax;
            var v = quad * 4;
            mesh.vertices[v] = Vector3.Transform(new Vector3(x0, y0, 0f), m) - origin;
            mesh.vertices[v + 1] = Vector3.Transform(new Vector3(x1, y0, 0f), m) - origin;
            mesh.vertices[v + 2] = Vector3.Transform(new Vector3(x1, y1, 0f), m) - origin;
            mesh.vertices[v + 3] = Vector3.Transform(new Vector3(x0, y1, 0f), m) - origin;
            var (uvMin, uvMax) = (sprite.UvMin, sprite.UvMax);
            mesh.uv[v] = uvMin;
            mesh.uv[v + 1] = new Vector2(uvMax.X, uvMin.Y);
            mesh.uv[v + 2] = uvMax;
            mesh.uv[v + 3] = new Vector2(uvMin.X, uvMax.Y);
            var t = quad * 6;
            (mesh.triangles[t], mesh.triangles[t + 1], mesh.triangles[t + 2]) = (v, v + 1, v + 2);
            (mesh.triangles[t + 3], mesh.triangles[t + 4], mesh.triangles[t + 5]) = (v, v + 2, v + 3);
            if (parts.Count > 0 && parts[^1].Texture == sprite.Texture)
                parts[^1] = parts[^1] with { IndexCount = parts[^1].IndexCount + 6 };
            else
                parts.Add(new MeshPart(sprite.Texture, t, 6));
            quad++;
        }
        if (!mesh.parts.AsSpan().SequenceEqual(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(parts)))
            mesh.parts = [.. parts];
    }

    private static bool Baked(ArmatureSlot slot) =>
        slot.Renderer is { Enabled: true, Sprite: not null } && slot.SceneObject.ActiveInHierarchy;
}

/// <summary>
/// Keeps its object's <see cref="MeshFilter"/> showing the pose of the armature above it, baked after every frame's
/// animation around this object's position, so that copies of the mesh elsewhere show the armature as it stands.
/// </summary>
public sealed class ArmatureMeshBaker : Behaviour
{
    private Armature? armature;
    private MeshFilter? filter;

    protected internal override void Woken()
    {
        filter = GetComponent<MeshFilter>() ?? SceneObject.AddComponent<MeshFilter>();
        filter.sharedMesh ??= new Mesh();
    }

    protected internal override void Started()
    {
        armature = GetComponentInParent<Armature>();
        Bake();
    }

    protected internal override void LateFrame() => Bake();

    /// <summary>Bakes the pose now.</summary>
    public void Bake()
    {
        if (armature is not null && filter?.sharedMesh is { } mesh)
            armature.BakeMesh(mesh, Transform.Position);
    }
}
