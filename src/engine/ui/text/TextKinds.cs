namespace Quobb.Engine;

/// <summary>Where a text block sits in its rectangle.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public enum HorizontalWrapMode
{
    /// <summary>Lines break at spaces (and between Chinese characters) to stay inside the rectangle.</summary>
    Wrap,

    /// <summary>Lines run on past the rectangle's edge.</summary>
    Overflow,
}

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit under the top are left out.</summary>
    Truncate,

    /// <summary>Lines run on past the rectangle's bottom.</summary>
    Overflow,
}
