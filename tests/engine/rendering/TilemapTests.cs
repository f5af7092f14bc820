/*
 * Checks which cells a tilemap draws, how it stores tiles and bounds, how it lays out on a grid
 * and how it animates. Map puts a tilemap and its renderer on one object. The drawing tests step
 * the game and read the draw list; the storage and layout tests never step, so what they read must
 * be right as soon as the map changes.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class TilemapTests
{
    /// <summary>
    /// The object has no grid above it, so until a test adds one a cell is one unit square and cell
    /// (0, 0) has its lower left corner at the object.
    /// </summary>
    private static Tilemap Map(out TilemapRenderer renderer, string name = "terrain")
    {
        var o = new SceneObject(name);
        var map = o.AddComponent<Tilemap>();
        renderer = o.AddComponent<TilemapRenderer>();
        return map;
    }

    [Fact]
    public void A_map_a_thousand_cells_wide_draws_only_the_cells_in_view()
    {
        const int Width = 1000;
        const int Height = 8;
        using var game = new TestGame();
        // Centred on the map's eight rows with a view twelve units high, so every row is in view
        // and only columns can be left out.
        var camera = Scenery.Camera(500f, 4f);
        var map = Map(out var renderer);
        var ground = new Tile { Sprite = Scenery.Square() };
        for (var x = 0; x < Width; x++)
        for (var y = 0; y < Height; y++)
            map.SetTile(new Vector3Int(x, y), ground);

        game.Step();

        // 21⅓ units across: 22 or 23 columns in view, and a column of margin each side.
        var list = game.App.Rendering.DrawList;
        // Between 176 and 200 quads out of 8000 tiles.
        Assert.InRange(list.QuadCount, 22 * Height, 25 * Height);
        for (var quad = 0; quad < list.QuadCount; quad++)
        {
            var r = Scenery.QuadRect(list, quad);
            Assert.True(r.XMax > -2f * camera.PixelsPerUnit && r.XMin < Screen.Width + 2f * camera.PixelsPerUnit);
        }
        Assert.True(renderer.IsVisible);

        // The view now begins near x = 1989, far beyond the map's end at 1000.
        camera.Transform.Position = new Vector3(2000f, 4f, -10f);
        game.Step();
        Assert.Equal(0, game.App.Rendering.DrawList.QuadCount);
        Assert.False(renderer.IsVisible);
    }

    [Fact]
    public void Tiles_set_replace_and_clear_by_cell_and_the_bounds_follow_at_once()
    {
        using var game = new TestGame();
        var map = Map(out var renderer);
        map.Origin = new Vector3Int(0, -2, 0);
        map.Size = new Vector3Int(4, 4, 1);
        var grass = new Tile { Sprite = Scenery.Square(), Color = Color.Green };
        var stone = new Tile { Sprite = Scenery.Square() };

        map.SetTile(new Vector3Int(0, 0), grass);
        map.SetTile(new Vector3Int(0, 0), stone);
        // Lies outside the area set above, which ends before x = 4 and y = 2, so the map must grow
        // to x = 10 and y = 6. From (0, -2) that is 10 by 8 cells.
        map.SetTile(new Vector3Int(9, 5), grass);
        // Overrides, for this cell alone, the green that the tile brings along.
        map.SetColor(new Vector3Int(9, 5), Color.Red);

        Assert.Same(stone, map.GetTile(new Vector3Int(0, 0)));
        Assert.Equal(Color.Red, map.GetColor(new Vector3Int(9, 5)));
        Assert.Equal(new BoundsInt(new Vector3Int(0, -2, 0), new Vector3Int(10, 8, 1)), map.CellBounds);
        Assert.Equal(10f, renderer.Bounds.Max.X);
        Assert.Equal(-2f, renderer.Bounds.Min.Y);

        map.SetTile(new Vector3Int(0, 0), null);
        Assert.False(map.HasTile(new Vector3Int(0, 0)));
        // Shrinks to the cells still filled, dropping the cleared cell and the empty area set by
        // hand; only (9, 5) is left.
        map.CompressBounds();
        Assert.Equal(new BoundsInt(new Vector3Int(9, 5, 0), Vector3Int.One), map.CellBounds);

        map.ClearAllTiles();
        Assert.Equal(0, map.TileCount);
        Assert.Null(map.GetTile(new Vector3Int(9, 5)));
    }

    [Fact]
    public void A_map_lays_out_on_the_grid_above_it_even_one_added_after_its_tiles()
    {
        using var game = new TestGame();
        var level = new SceneObject("level");
        level.Transform.Position = new Vector3(100f, 0f, 0f);
        var map = Map(out var renderer);
        map.SetTile(new Vector3Int(3, 1), new Tile { Sprite = Scenery.Square() });
        // Keeping the local position moves the map along to x = 100, so cell (3, 1) starts at 100
        // + 3.
        map.Transform.SetParent(level.Transform, worldPositionStays: false);
        Assert.Equal(new Vector3(103f, 1f, 0f), map.CellToWorld(new Vector3Int(3, 1)));

        // The same cell now starts at 100 + 3 * 2 and 1 * 0.5; its centre lies half a cell
        // further, at 107 and 0.75.
        level.AddComponent<Grid>().CellSize = new Vector3(2f, 0.5f, 0f);

        Assert.Equal(new Vector3(106f, 0.5f, 0f), map.CellToWorld(new Vector3Int(3, 1)));
        Assert.Equal(new Vector3(107f, 0.75f, 0f), map.GetCellCenterWorld(new Vector3Int(3, 1)));
        Assert.Equal(new Vector3Int(3, 1), map.WorldToCell(new Vector3(107.9f, 0.99f, 0f)));
        // Rounds down, not toward zero: -0.1 / 2 is cell -1. Otherwise the cells either side of
        // the origin would both be 0.
        Assert.Equal(new Vector3Int(-1, -1), map.WorldToCell(new Vector3(99.9f, -0.01f, 0f)));
        Assert.Equal(108f, renderer.Bounds.Max.X);
    }

    [Fact]
    public void Animated_tiles_show_their_frames_at_the_maps_frame_rate()
    {
        using var game = new TestGame();
        Scenery.Camera();
        var map = Map(out _);
        map.AnimationFrameRate = 2f;
        // Frame i starts i * 100 pixels into the atlas, so the U of a drawn left corner times the
        // atlas width tells which frame is shown.
        Sprite Frame(int i) =>
            new($"water{i}", Scenery.Atlas, new Rect(i * 100, 0, 100, 100), new Vector2(0.5f, 0.5f), 100f);
        var water = new Tile { AnimatedSprites = [Frame(0), Frame(1), Frame(2)] };
        map.SetTile(Vector3Int.Zero, water);

        var shown = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            // Half a second is one frame at a rate of 2, so the first look already finds frame 1,
            // then 2, then 0 again.
            game.Run(0.5f);
            shown.Add(game.App.Rendering.DrawList.Vertices[0].Uv.X * Scenery.Atlas.Width);
        }

        Assert.Equal([100f, 200f, 0f, 100f], shown);
    }
}
