using System.Numerics;

namespace Quobb.Scenes;

/// <summary>
/// Where an interface element hangs in its parent: the anchor corners (0 to 1 of the parent) and the element's own
/// pivot. The presets put the pivot on the anchor, so a position is an offset from that point of the parent: at
/// <see cref="Top"/>, (0, 0) touches the top edge from below and (0, height) waits just above it.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static readonly Anchors Centre = At(0.5f, 0.5f);
    public static readonly Anchors Top = At(0.5f, 1f);
    public static readonly Anchors Bottom = At(0.5f, 0f);
    public static readonly Anchors Left = At(0f, 0.5f);
    public static readonly Anchors Right = At(1f, 0.5f);
    public static readonly Anchors TopLeft = At(0f, 1f);
    public static readonly Anchors TopRight = At(1f, 1f);
    public static readonly Anchors BottomLeft = At(0f, 0f);
    public static readonly Anchors BottomRight = At(1f, 0f);

    /// <summary>Stretched over the whole parent; a size then adds to the parent's.</summary>
    public static readonly Anchors Fill = new(Vector2.Zero, Vector2.One, new(0.5f, 0.5f));

    /// <summary>Hung from one point of the parent, given as 0 to 1 across and up.</summary>
    public static Anchors At(float x, float y) => new(new(x, y), new(x, y), new(x, y));
}
