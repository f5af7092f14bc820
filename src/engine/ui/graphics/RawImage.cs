namespace Quobb.Engine;

/// <summary>Shows a whole texture, or the part of it that <see cref="UvRect"/> names, stretched over its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    }

    /// <summary>The part of the texture shown, in texture coordinates 0 to 1 from the lower left.</summary>
    public Rect UvRect
    {
        get;
        set
        {
            field = value;
            SetVerticesDirty();
        }
    } = new(0, 0, 1, 1);

    public override Texture MainTexture => Texture ?? Texture.White;

    protected override void PopulateMesh(UiMesh mesh, Rect rect)
    {
        // Texture rows run from the top, the rectangle from the bottom.
        var uv = UvRect;
        var c = Color;
        mesh.AddQuad(
            new(rect.Min, new(uv.XMin, 1f - uv.YMin), c),
            new(new(rect.XMin, rect.YMax), new(uv.XMin, 1f - uv.YMax), c),
            new(rect.Max, new(uv.XMax, 1f - uv.YMax), c),
            new(new(rect.XMax, rect.YMin), new(uv.XMax, 1f - uv.YMin), c)
        );
    }
}
