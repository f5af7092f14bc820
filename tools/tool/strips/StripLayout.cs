using System.Numerics;
using Quobb.Engine;

namespace Quobb.Tool;

/// <summary>
/// Where everything of one strip goes, in whole screen pixels at the size the game shows its characters: a title over
/// a row of cells of one size, each holding one frame over its caption, with a margin all round.
/// </summary>
public sealed record StripLayout(int Frames, int CellWidth, int CellHeight)
{
    /// <summary>As a level shows the world: a view twelve tiles high.</summary>
    public const float PixelsPerUnit = Screen.Height / (2f * Quobb.Scenes.Make.ViewHalfHeight);

    public const int Margin = 12;
    public const int TitleHeight = 34;
    public const int CaptionHeight = 24;

    /// <summary>Room between a frame's picture and its cell's border.</summary>
    public const int Padding = 10;

    public int Width => 2 * Margin + Frames * CellWidth;

    public int Height => 2 * Margin + TitleHeight + CellHeight;

    /// <summary>A layout of cells that hold the box, in units, with its padding and caption.</summary>
    public static StripLayout Around(int frames, Vector2 box) =>
        new(
            frames,
            (int)MathF.Ceiling(box.X * PixelsPerUnit) + 2 * Padding,
            (int)MathF.Ceiling(box.Y * PixelsPerUnit) + 2 * Padding + CaptionHeight
        );

    /// <summary>The lower left corner of a cell, in pixels from the strip's top left, y down.</summary>
    public Vector2 CellCorner(int frame) => new(Margin + frame * CellWidth, Margin + TitleHeight + CellHeight);

    /// <summary>Where the lower left of a frame's picture box goes, in pixels from the strip's top left, y down.</summary>
    public Vector2 PictureCorner(int frame) => CellCorner(frame) + new Vector2(Padding, -CaptionHeight - Padding);
}
