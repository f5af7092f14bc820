namespace Quobb.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>The sprite repeated at its own size.</summary>
    Tiled,

    /// <summary>Part of the sprite shown, as set by the fill method and amount.</summary>
    Filled,
}

public enum FillMethod
{
    Horizontal,
    Vertical,

    /// <summary>A quarter turn about a corner; origins 0 to 3 are bottom left, top left, top right, bottom right.</summary>
    Radial90,

    /// <summary>A half turn about an edge's middle; origins 0 to 3 are bottom, left, top, right.</summary>
    Radial180,

    /// <summary>A whole turn about the centre; origins 0 to 3 are bottom, right, top, left.</summary>
    Radial360,
}

/// <summary>Named origins of each fill method, as the <see cref="Image.FillOrigin"/> numbers.</summary>
public static class FillOrigins
{
    public const int Left = 0;
    public const int Right = 1;
    public const int Bottom = 0;
    public const int Top = 1;
}
