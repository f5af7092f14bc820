using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Something an interface draws: an image, a raw texture or a text. It builds its mesh in its own rectangle only when
/// something it shows changed, lets the mesh effects on its object rewrite it, and is a target for pointer raycasts
/// unless <see cref="RaycastTarget"/> is off.
/// </summary>
public abstract class Graphic : Behaviour
{
    private readonly UiMesh mesh = new();
    private readonly List<MeshEffect> effects = [];
    private bool dirty = true;
    private Rect builtRect;

    public Color Color
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetVerticesDirty();
        }
    } = Color.White;

    /// <summary>Whether pointers can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform =>
        Transform as RectTransform
        ?? throw new InvalidOperationException($"'{Name}' draws on a canvas and needs a rect transform");

    /// <summary>The texture its mesh samples.</summary>
    public abstract Texture MainTexture { get; }

    /// <summary>A colour applied on top when drawn, without a rebuild: a button's tint.</summary>
    internal Color Tint { get; set; } = Color.White;

    /// <summary>Asks for the mesh to be built again before it is next drawn.</summary>
    public void SetVerticesDirty() => dirty = true;

    /// <summary>Fills the mesh in the rectangle's local pixels.</summary>
    protected abstract void PopulateMesh(UiMesh mesh, Rect rect);

    /// <summary>Whether the graphic needs rebuilding for reasons only it knows, such as a grown glyph atlas.</summary>
    protected virtual bool NeedsRebuild => false;

    /// <summary>The mesh as it is drawn, built now if anything changed.</summary>
    public UiMesh Mesh
    {
        get
        {
            var rect = RectTransform.Rect;
            if (dirty || rect != builtRect || NeedsRebuild)
            {
                dirty = false;
                builtRect = rect;
                mesh.Clear();
                PopulateMesh(mesh, rect);
                GetComponents(effects);
                foreach (var effect in effects)
                    if (effect.IsActiveAndEnabled)
                        effect.ModifyMesh(mesh);
            }
            return mesh;
        }
    }

    /// <summary>Whether a screen point falls on this graphic, beyond its rectangle; texts and images say yes.</summary>
    internal virtual bool AcceptsPoint(Vector2 local) => true;

    /// <summary>Adds the mesh to the draw list in screen pixels.</summary>
    internal void Draw(DrawList list, Canvas canvas, Camera? camera, float alpha, Rect? clip)
    {
        var built = Mesh;
        if (built.IndexCount == 0)
            return;
        var texture = MainTexture;
        var m = Transform.LocalToWorld;
        var tint = Tint;
        var vertices = built.Vertices;
        var indices = built.Indices;
        for (var i = 0; i + 2 < indices.Count; i += 3)
            list.AddTriangle(
                texture,
                ToDraw(vertices[indices[i]], canvas, camera, m, tint, alpha),
                ToDraw(vertices[indices[i + 1]], canvas, camera, m, tint, alpha),
                ToDraw(vertices[indices[i + 2]], canvas, camera, m, tint, alpha),
                clip
            );
    }

    private static DrawVertex ToDraw(UiVertex v, Canvas canvas, Camera? camera, Matrix4x4 m, Color tint, float alpha)
    {
        var world = Vector3.Transform(new Vector3(v.Position, 0), m);
        var color = v.Color * tint;
        color = color with { A = color.A * alpha };
        return new DrawVertex(canvas.ToScreen(world, camera), v.Uv, color.ToPremultipliedRgba());
    }

    protected internal sealed override void BecameEnabled() => SetVerticesDirty();

    protected internal sealed override void BecameDisabled() { }
}
