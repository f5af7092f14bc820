namespace Quobb.Engine;

/// <summary>
/// The tiles of a set drawn as seven whole cells and cut into quarters: every neighbourhood of a cell, its four sides
/// and the inner corners between them, is one of 47 shapes, and each quarter of a shape comes from the source cell
/// that shows what that quarter sees. The art build composes the shapes; levels name them.
/// </summary>
public static class TileBlob
{
    /// <summary>The side bits of a mask: the neighbour on that side is filled.</summary>
    public const int Up = 1,
        Right = 2,
        Down = 4,
        Left = 8;

    /// <summary>The corner bits: an inner corner, where both sides beside the corner are filled and the diagonal is not.</summary>
    public const int UpRight = 1,
        DownRight = 2,
        DownLeft = 4,
        UpLeft = 8;

    /// <summary>
    /// The source cells of a set. <see cref="Inner"/> is optional: an inner corner is the two open edges beside it
    /// mitred along the diagonal, and the set's <c>inner</c> cell, when it has one, is drawn over that, to round off
    /// where the edges meet.
    /// </summary>
    public const string Block = "block",
        Top = "top",
        Bottom = "bottom",
        LeftSide = "left",
        RightSide = "right",
        Fill = "fill",
        Inner = "inner";

    public static readonly string[] Sources = [Block, Top, Bottom, LeftSide, RightSide, Fill];

    /// <summary>The sources that may have numbered variants (<c>top_1</c>, <c>fill_2</c>), so that no grid shows.</summary>
    public static readonly string[] Varied = [Top, Fill];

    /// <summary>How many variants a set may have besides its first; levels ask for no more.</summary>
    public const int MaxVariants = 3;

    /// <summary>The four quarters of a cell, each with the side across, the side above or below, and its corner.</summary>
    public static readonly (string Name, int Across, int Upright, int Corner)[] Quarters =
    [
        ("upper left", Left, Up, UpLeft),
        ("upper right", Right, Up, UpRight),
        ("lower left", Left, Down, DownLeft),
        ("lower right", Right, Down, DownRight),
    ];

    /// <summary>The inner corners that a mask allows: those whose two sides are both filled.</summary>
    public static int PossibleCorners(int mask)
    {
        var corners = 0;
        foreach (var (_, across, upright, corner) in Quarters)
            if ((mask & across) != 0 && (mask & upright) != 0)
                corners |= corner;
        return corners;
    }

    /// <summary>Every shape, the 16 masks each with every set of its possible inner corners: 47 in all.</summary>
    public static IEnumerable<(int Mask, int Corners)> Shapes()
    {
        for (var mask = 0; mask < 16; mask++)
        {
            var possible = PossibleCorners(mask);
            for (var corners = 0; corners < 16; corners++)
                if ((corners & ~possible) == 0)
                    yield return (mask, corners);
        }
    }

    /// <summary>A shape's name: its mask, and its corners after an underscore when it has any (<c>15</c>, <c>15_9</c>).</summary>
    public static string Name(int mask, int corners) => corners == 0 ? mask.ToString() : $"{mask}_{corners}";

    /// <summary>The name of a shape's variant: the shape itself for 0, else <c>NAME_vK</c>.</summary>
    public static string Variant(string name, int variant) => variant == 0 ? name : $"{name}_v{variant}";

    /// <summary>
    /// The two open edges that meet at a quarter's inner corner: the edge whose open side is above or below (continuing
    /// the cell beside it across), and the edge whose open side is left or right (continuing the cell above or below).
    /// </summary>
    public static (string AcrossEdge, string UprightEdge) InnerEdges(int quarter)
    {
        var (_, across, upright, _) = Quarters[quarter];
        return (upright == Up ? Top : Bottom, across == Left ? LeftSide : RightSide);
    }

    /// <summary>The source cell that a quarter of a shape is cut from.</summary>
    public static string Source(int mask, int corners, int quarter)
    {
        var (_, across, upright, corner) = Quarters[quarter];
        var side = (mask & across) != 0;
        var above = (mask & upright) != 0;
        return (side, above) switch
        {
            (false, false) => Block,
            (true, false) => upright == Up ? Top : Bottom,
            (false, true) => across == Left ? LeftSide : RightSide,
            _ => (corners & corner) != 0 ? Inner : Fill,
        };
    }

    /// <summary>The name of a source's variant: the source itself for 0, else <c>NAME_K</c>.</summary>
    public static string SourceVariant(string source, int variant) => variant == 0 ? source : $"{source}_{variant}";
}
