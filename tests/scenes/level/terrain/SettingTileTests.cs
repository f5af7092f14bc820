using StbImageSharp;

namespace Quobb.Scenes.Tests.Level.Terrain;

public sealed class SettingTileTests
{
    public static TheoryData<string> Settings() => [.. SettingTiles.Settings];

    private static IEnumerable<string> Shapes(SceneGame game, string setting, string set) =>
        TileBlob
            .Shapes()
            .SelectMany(s =>
                Enumerable
                    .Range(0, TileBlob.MaxVariants + 1)
                    .Select(v => TileBlob.Variant(TileBlob.Name(s.Mask, s.Corners), v))
            )
            .Where(shape => shape.IndexOf("_v", StringComparison.Ordinal) < 0 || Exists(game, setting, set, shape));

    private static bool Exists(SceneGame game, string setting, string set, string shape) =>
        game.App.Resources.Load<Sprite>(SettingTiles.Frame(setting, set, shape)) is not null;

    [Theory]
    [MemberData(nameof(Settings))]
    public void Every_shape_ledge_and_slope_has_its_tile_and_slopes_reach_half_a_cell_over_the_ground_beneath(
        string setting
    )
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);

        foreach (var set in new[] { SettingTiles.Ground, SettingTiles.Back })
        foreach (var shape in Shapes(game, setting, set))
        {
            var tile = TileAt(game, SettingTiles.Shape(setting, set, shape));
            Assert.Equal(SettingTiles.Frame(setting, set, shape), tile.Sprite!.Name);
            Assert.Equal(Vector2.One, tile.Sprite.Size);
            Assert.Equal(set == SettingTiles.Ground ? TileColliderType.Grid : TileColliderType.None, tile.ColliderType);
        }
        foreach (var part in SettingTiles.LedgeParts)
            Assert.Equal(Vector2.One, TileAt(game, SettingTiles.Path(setting, "oneway_" + part)).Sprite!.Size);
        foreach (var way in new[] { SettingTiles.Rising, SettingTiles.Falling })
        {
            var slope = TileAt(game, SettingTiles.Path(setting, "slope_" + way)).Sprite!;
            Assert.Equal(new Vector2(1f, 1.5f), slope.Size);
            Assert.Equal(2f / 3f, slope.Pivot.Y, 0.01f);
        }
    }

    /// <summary>
    /// Two ground cells side by side, or one on the other, in every neighbourhood that decides how their shared side
    /// is drawn, show the same colours on both sides of the line where they meet; and inside every tile the quarters
    /// it is put together from meet without a step.
    /// </summary>
    [Theory]
    [MemberData(nameof(Settings))]
    public void Neighbouring_tiles_and_the_quarters_inside_them_join_without_a_seam(string setting)
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var seams = new List<string>();
        foreach (var set in new[] { SettingTiles.Ground, SettingTiles.Back })
        {
            for (var around = 0; around < 16; around++)
            {
                // Side by side: A on the left, B on the right, with the cells above and below each.
                var cells = new HashSet<(int, int)> { (0, 0), (1, 0) };
                if ((around & 1) != 0)
                    cells.Add((0, 1));
                if ((around & 2) != 0)
                    cells.Add((0, -1));
                if ((around & 4) != 0)
                    cells.Add((1, 1));
                if ((around & 8) != 0)
                    cells.Add((1, -1));
                CompareAll(game, setting, set, Shape(cells, 0, 0), Shape(cells, 1, 0), across: true, seams);
                // One on the other: A above, B below, with the cells left and right of each.
                var column = cells.Select(c => (-c.Item2, -c.Item1)).ToHashSet();
                CompareAll(game, setting, set, Shape(column, 0, 0), Shape(column, 0, -1), across: false, seams);
            }
            foreach (var shape in Shapes(game, setting, set))
                CompareQuarters(game, SettingTiles.Shape(setting, set, shape), seams);
        }
        var ledge = (string part) => SettingTiles.Path(setting, "oneway_" + part);
        Compare(game, ledge("left"), ledge("middle"), across: true, seams);
        Compare(game, ledge("middle"), ledge("middle"), across: true, seams);
        Compare(game, ledge("middle"), ledge("right"), across: true, seams);

        Assert.Empty(seams);
    }

    /// <summary>
    /// A slope meets the flat tops it leads to: at its high end the top beside it, at its low end the top to the
    /// side of the ground it overhangs, a pixel up or down at most where a slanted line has moved by the next column.
    /// Where the outline bends its corner is a little fuller, so the rows of the outline itself are left out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Settings))]
    public void Slopes_meet_the_flat_tops_at_both_ends(string setting)
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var seams = new List<string>();
        var top = SettingTiles.Shape(setting, SettingTiles.Ground, "14");
        var up = SettingTiles.Path(setting, "slope_up");
        var down = SettingTiles.Path(setting, "slope_down");
        (int, int) cell = (OutlineRows, 128 - OutlineRows);
        (int, int) upperHalf = (OutlineRows, 64 - OutlineRows);
        (int, int) overhang = (128 + OutlineRows, 64 - OutlineRows);

        Compare(game, up, top, across: true, seams, cell, cell, slack: 1);
        Compare(game, top, down, across: true, seams, cell, cell, slack: 1);
        Compare(game, top, up, across: true, seams, upperHalf, overhang, slack: 1);
        Compare(game, down, top, across: true, seams, overhang, upperHalf, slack: 1);

        Assert.Empty(seams);
    }

    /// <summary>The rows from a cell's top down to below a top's outline.</summary>
    private const int OutlineRows = 10;

    [Fact]
    public void A_tile_map_of_ground_stops_a_falling_body_on_its_top_and_ledges_on_a_one_way_map_let_it_up_through()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        Rigidbody2D body = null!;
        var ground = (string shape) => SettingTiles.Shape("forest", SettingTiles.Ground, shape);
        game.App.WithCurrent(() =>
        {
            var map = Map(game, "terrain", y: 0, 6, ground("14"));
            map.SetTile(new Vector3Int(0, 0), TileAt(game, ground("6")));
            map.SetTile(new Vector3Int(5, 0), TileAt(game, ground("12")));
            for (var x = 0; x < 6; x++)
                map.SetTile(
                    new Vector3Int(x, -1),
                    TileAt(
                        game,
                        ground(
                            x == 0 ? "3"
                            : x == 5 ? "9"
                            : "11"
                        )
                    )
                );
            map.SceneObject.AddComponent<TilemapCollider2D>();

            var ledges = Map(game, "ledges", y: 3, 4, SettingTiles.Path("forest", "oneway_middle"));
            ledges.SceneObject.AddComponent<TilemapCollider2D>().UsedByEffector = true;
            ledges.SceneObject.AddComponent<PlatformEffector2D>();

            body = new SceneObject("ball").AddComponent<Rigidbody2D>();
            body.SceneObject.AddComponent<CircleCollider2D>().Radius = 0.25f;
            body.Transform.Position = new Vector3(2.5f, 0.5f + 1.5f, 0f);
        });

        game.Run(1.5f);
        Assert.InRange(body.Position.Y, 1.24f, 1.3f);

        game.App.WithCurrent(() => body.Velocity = new Vector2(0f, 12f));
        game.Run(3f);
        Assert.InRange(body.Position.Y, 4.24f, 4.3f);
    }

    /// <summary>The shape a ground cell shows among the given filled cells, as the level build names it.</summary>
    private static string Shape(HashSet<(int X, int Y)> cells, int x, int y)
    {
        bool Filled(int dx, int dy) => cells.Contains((x + dx, y + dy));
        var mask =
            (Filled(0, 1) ? TileBlob.Up : 0)
            | (Filled(1, 0) ? TileBlob.Right : 0)
            | (Filled(0, -1) ? TileBlob.Down : 0)
            | (Filled(-1, 0) ? TileBlob.Left : 0);
        var corners = 0;
        foreach (
            var (dx, dy, bit) in new[]
            {
                (1, 1, TileBlob.UpRight),
                (1, -1, TileBlob.DownRight),
                (-1, -1, TileBlob.DownLeft),
                (-1, 1, TileBlob.UpLeft),
            }
        )
            if ((TileBlob.PossibleCorners(mask) & bit) != 0 && !Filled(dx, dy))
                corners |= bit;
        return TileBlob.Name(mask, corners);
    }

    private static void CompareAll(
        SceneGame game,
        string setting,
        string set,
        string first,
        string second,
        bool across,
        List<string> seams
    )
    {
        foreach (
            var a in Shapes(game, setting, set)
                .Where(s => s == first || s.StartsWith(first + "_v", StringComparison.Ordinal))
        )
        foreach (
            var b in Shapes(game, setting, set)
                .Where(s => s == second || s.StartsWith(second + "_v", StringComparison.Ordinal))
        )
            Compare(game, SettingTiles.Shape(setting, set, a), SettingTiles.Shape(setting, set, b), across, seams);
    }

    private static Tilemap Map(SceneGame game, string name, int y, int width, string tile)
    {
        var map = new SceneObject(name).AddComponent<Tilemap>();
        map.SceneObject.AddComponent<TilemapRenderer>();
        for (var x = 0; x < width; x++)
            map.SetTile(new Vector3Int(x, y), TileAt(game, tile));
        return map;
    }

    /// <summary>The tile as the level builder takes it from a level's tile list: whatever the path holds.</summary>
    private static Tile TileAt(SceneGame game, string path)
    {
        var tile = game.App.Resources.Load<object>(path) as Tile;
        Assert.NotNull(tile);
        Assert.NotNull(tile.Sprite);
        return tile;
    }

    private const int Tolerance = 24;
    private const int CornerPixels = 2;

    /// <summary>
    /// Compares the first tile's right column (or bottom row) with the second's left column (or top row), over the
    /// given rows from the top of each picture (all of a one-cell tile).
    /// </summary>
    private static void Compare(
        SceneGame game,
        string first,
        string second,
        bool across,
        List<string> seams,
        (int From, int Count)? firstRows = null,
        (int From, int Count)? secondRows = null,
        int slack = 0
    )
    {
        var a = Pixels.Of(TileAt(game, first).Sprite!);
        var b = Pixels.Of(TileAt(game, second).Sprite!);
        var (fromA, count) = firstRows ?? (0, across ? a.Height : a.Width);
        var fromB = secondRows?.From ?? 0;
        if (secondRows is { } rows)
            count = rows.Count;
        // The two pixels at each end of a side belong as much to the diagonal neighbours as to these two.
        for (var i = CornerPixels; i < count - CornerPixels; i++)
        {
            var (pa, pb) = across
                ? (a.At(a.Width - 1, fromA + i), b.At(0, fromB + i))
                : (a.At(i, a.Height - 1), b.At(i, 0));
            // A line that runs on at a slant has moved a pixel by the next column: it may match a row off, or be
            // any mix of the colours of the rows about it.
            var window = Enumerable
                .Range(-slack, 2 * slack + 1)
                .Select(d => across ? b.At(0, Math.Clamp(fromB + i + d, 0, b.Height - 1)) : pb)
                .ToList();
            var mixed = Enumerable
                .Range(0, 4)
                .All(c => pa[c] >= window.Min(p => p[c]) - Tolerance && pa[c] <= window.Max(p => p[c]) + Tolerance);
            if (!mixed)
            {
                seams.Add($"{Short(first)} | {Short(second)} at {i}: {string.Join(",", pa)} / {string.Join(",", pb)}");
                return;
            }
        }
    }

    /// <summary>Inside a tile, the pixels on both sides of its middle lines, where its quarters meet.</summary>
    private static void CompareQuarters(SceneGame game, string tile, List<string> seams)
    {
        var p = Pixels.Of(TileAt(game, tile).Sprite!);
        var half = p.Width / 2;
        for (var i = CornerPixels; i < p.Width - CornerPixels; i++)
        {
            if (Differs(p.At(half - 1, i), p.At(half, i)))
            {
                seams.Add($"{Short(tile)} between its left and right halves at row {i}");
                return;
            }
            if (Differs(p.At(i, half - 1), p.At(i, half)))
            {
                seams.Add($"{Short(tile)} between its upper and lower halves at column {i}");
                return;
            }
        }
    }

    private static bool Differs(int[] a, int[] b)
    {
        for (var channel = 0; channel < 4; channel++)
            if (Math.Abs(a[channel] - b[channel]) > Tolerance)
                return true;
        return false;
    }

    private static string Short(string path) => path[SettingTiles.Folder.Length..];

    /// <summary>A sprite's pixels, read from its atlas page.</summary>
    private sealed class Pixels
    {
        private static readonly Dictionary<string, ImageResult> Pages = [];
        private readonly ImageResult page;
        private readonly int left;
        private readonly int top;

        private Pixels(ImageResult page, int left, int top, int width, int height)
        {
            this.page = page;
            this.left = left;
            this.top = top;
            Width = width;
            Height = height;
        }

        public int Width { get; }

        public int Height { get; }

        public static Pixels Of(Sprite sprite)
        {
            var file = sprite.Texture.File!;
            lock (Pages)
                if (!Pages.TryGetValue(file, out var page))
                    Pages[file] = page = ImageResult.FromMemory(
                        File.ReadAllBytes(file),
                        ColorComponents.RedGreenBlueAlpha
                    );
            return new Pixels(
                Pages[file],
                (int)sprite.Pixels.X,
                (int)sprite.Pixels.Y,
                (int)sprite.Pixels.Width,
                (int)sprite.Pixels.Height
            );
        }

        public int[] At(int x, int y)
        {
            var i = ((top + y) * page.Width + left + x) * 4;
            return [page.Data[i], page.Data[i + 1], page.Data[i + 2], page.Data[i + 3]];
        }
    }
}
