namespace Quobb.Engine;

/// <summary>
/// Rewrites the mesh of the graphic on its object each time that mesh is rebuilt: shadows, outlines and letter
/// spacing are effects. Effects run in component order; call <see cref="Refresh"/> after changing a setting.
/// </summary>
public abstract class MeshEffect : Behaviour
{
    /// <summary>The graphic on the same object, if any.</summary>
    public Graphic? Graphic => GetComponent<Graphic>();

    /// <summary>Changes the mesh in place.</summary>
    public abstract void ModifyMesh(UiMesh mesh);

    /// <summary>Has the graphic rebuild its mesh, so that a changed setting shows.</summary>
    public void Refresh() => Graphic?.SetVerticesDirty();

    protected internal sealed override void BecameEnabled() => Refresh();

    protected internal sealed override void BecameDisabled() => Refresh();
}

/// <summary>Draws a copy of the graphic behind it, shifted and in one colour.</summary>
public class Shadow : MeshEffect
{
    private readonly UiMesh original = new();

    public Color EffectColor
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = new(0, 0, 0, 0.5f);

    /// <summary>The shift in local pixels, y up.</summary>
    public System.Numerics.Vector2 EffectDistance
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = new(1, -1);

    /// <summary>Whether the copy takes on the graphic's own transparency.</summary>
    public bool UseGraphicAlpha { get; set; } = true;

    public override void ModifyMesh(UiMesh mesh)
    {
        original.CopyFrom(mesh);
        mesh.Clear();
        AddCopies(mesh, original);
        mesh.Append(original, default, null);
    }

    /// <summary>Adds the shifted copies that sit under the original.</summary>
    protected virtual void AddCopies(UiMesh mesh, UiMesh source) =>
        mesh.Append(source, EffectDistance, EffectColor, UseGraphicAlpha);
}

/// <summary>Draws four shifted copies behind the graphic, so it stands out with an edge of one colour.</summary>
public sealed class Outline : Shadow
{
    protected override void AddCopies(UiMesh mesh, UiMesh source)
    {
        var d = EffectDistance;
        mesh.Append(source, new(d.X, d.Y), EffectColor, UseGraphicAlpha);
        mesh.Append(source, new(d.X, -d.Y), EffectColor, UseGraphicAlpha);
        mesh.Append(source, new(-d.X, d.Y), EffectColor, UseGraphicAlpha);
        mesh.Append(source, new(-d.X, -d.Y), EffectColor, UseGraphicAlpha);
    }
}
