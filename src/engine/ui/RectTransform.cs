namespace Quobb.Engine;

/// <summary>The transform of an interface element: a rectangle anchored in its parent's rectangle.</summary>
public sealed class RectTransform : Transform { }
