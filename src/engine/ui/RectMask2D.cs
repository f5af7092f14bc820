namespace Quobb.Engine;

/// <summary>Clips the graphics below it to its rectangle, both when drawn and when clicked.</summary>
public sealed class RectMask2D : Behaviour;
