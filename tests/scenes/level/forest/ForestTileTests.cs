/*
 * Checks the forest tiles as pictures and as ground. Tiles are loaded by path through TileAt,
 * which also proves that the path holds a tile with a sprite. The seam test goes over pairs of
 * neighbour masks and has Compare read the touching pixel edges through Pixels. The physics test
 * builds two small maps with Map and lets a ball land on the ground, then jump up through the
 * ledge.
 */
using StbImageSharp;

namespace Quobb.Scenes.Tests.Level.Forest;

public sealed class ForestTileTests
{
    /// <summary>
    /// Gives one row per mask, from 0 up to but not including MaskCount, so a larger count brings
    /// its new masks under test by itself.
    /// </summary>
    public static TheoryData<int> Masks() => [.. Enumerable.Range(0, ForestTiles.MaskCount)];

    [Theory]
    [MemberData(nameof(Masks))]
    public void Every_mask_of_filled_neighbours_has_its_ground_tile_one_cell_in_size(int mask)
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);

        var tile = TileAt(game, ForestTiles.Ground(mask));

        Assert.Equal(Sprites.Forest.GroundFrame(mask), tile.Sprite!.Name);
        Assert.Equal(Vector2.One, tile.Sprite.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), tile.Sprite.Pivot);
    }

    [Fact]
    public void The_ledge_tiles_are_the_four_parts_of_a_thin_plank()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);

        foreach (var (path, frame) in ForestTiles.Ledges)
            Assert.Equal(Sprites.Forest.OnewayFrame(frame), TileAt(game, path).Sprite!.Name);
    }

    /// <summary>
    /// Every pair of tiles that can stand side by side or one on the other, with the side between them filled in
    /// both, shows the same colours on both sides of the line where they meet.
    /// </summary>
    [Fact]
    public void Neighbouring_tiles_join_without_a_seam()
    {
        // Mismatches are gathered in a list, not asserted one by one, so a single failing run
        // names every pair that does not join.
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var seams = new List<string>();
        // Both orders of a pair are visited, since a is always the left or upper tile. Masks 6 and
        // 12 both give 4 under & 5, so they are compared side by side; 6 and 3 both give 2 under &
        // 10, so they are compared one on the other.
        for (var a = 0; a < ForestTiles.MaskCount; a++)
        for (var b = 0; b < ForestTiles.MaskCount; b++)
        {
            // Side by side: a's right meets b's left, and their tops are both open or both covered.
            if ((a & ForestTiles.Right) != 0 && (b & ForestTiles.Left) != 0 && (a & 5) == (b & 5))
                Compare(game, ForestTiles.Ground(a), ForestTiles.Ground(b), across: true, seams);
            // One on the other: a's bottom meets b's top, and their left and right are alike.
            if ((a & ForestTiles.Down) != 0 && (b & ForestTiles.Up) != 0 && (a & 10) == (b & 10))
                Compare(game, ForestTiles.Ground(a), ForestTiles.Ground(b), across: false, seams);
        }
        Compare(game, ForestTiles.OnewayLeft, ForestTiles.OnewayMiddle, across: true, seams);
        // The middle piece is compared with itself because it repeats along a ledge longer than
        // three cells.
        Compare(game, ForestTiles.OnewayMiddle, ForestTiles.OnewayMiddle, across: true, seams);
        Compare(game, ForestTiles.OnewayMiddle, ForestTiles.OnewayRight, across: true, seams);

        Assert.Empty(seams);
    }

    [Fact]
    public void A_tile_map_of_ground_stops_a_falling_body_on_its_top_and_ledges_on_a_one_way_map_let_it_up_through()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        Rigidbody2D body = null!;
        game.App.WithCurrent(() =>
        {
            // The row is first filled with the middle tile 14, then its two ends are overwritten.
            // The masks add up the filled neighbours: 1 above, 2 right, 4 below, 8 left, so the
            // left end is 2 + 4 = 6 and the right end 4 + 8 = 12.
            var ground = Map(game, "terrain", y: 0, 6, ForestTiles.Ground(14));
            ground.SetTile(new Vector3Int(0, 0), TileAt(game, ForestTiles.Ground(6)));
            ground.SetTile(new Vector3Int(5, 0), TileAt(game, ForestTiles.Ground(12)));
            // The lower row has ground above it and none below: 1 + 2 = 3 at the left, 1 + 8 = 9
            // at the right and 1 + 2 + 8 = 11 between.
            for (var x = 0; x < 6; x++)
                ground.SetTile(
                    new Vector3Int(x, -1),
                    TileAt(
                        game,
                        ForestTiles.Ground(
                            x == 0 ? 3
                            : x == 5 ? 9
                            : 11
                        )
                    )
                );
            ground.SceneObject.AddComponent<TilemapCollider2D>();

            var ledges = Map(game, "ledges", y: 3, 4, ForestTiles.OnewayMiddle);
            // The collider has to be handed to the effector, or the ledge would be solid from
            // below too and stop the ball's jump.
            ledges.SceneObject.AddComponent<TilemapCollider2D>().UsedByEffector = true;
            ledges.SceneObject.AddComponent<PlatformEffector2D>();

            body = new SceneObject("ball").AddComponent<Rigidbody2D>();
            body.SceneObject.AddComponent<CircleCollider2D>().Radius = 0.25f;
            // At x 2.5 the ball is over the third column, which both the six-cell ground and the
            // four-cell ledge cover.
            body.Transform.Position = new Vector3(2.5f, 0.5f + 1.5f, 0f);
        });

        game.Run(1.5f);
        // The ground row's top is at y 1, so a ball of radius 0.25 rests with its centre at about
        // 1.25.
        Assert.InRange(body.Position.Y, 1.24f, 1.3f);

        game.App.WithCurrent(() => body.Velocity = new Vector2(0f, 12f));
        game.Run(3f);
        // The ledge cells lie at y 3 with their top at 4, so resting at about 4.25 shows that the
        // ball passed through and landed on them.
        Assert.InRange(body.Position.Y, 4.24f, 4.3f);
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
        // Loading as a plain object and then casting makes a path that holds something else fail
        // the first assertion.
        var tile = game.App.Resources.Load<object>(path) as Tile;
        Assert.NotNull(tile);
        Assert.NotNull(tile.Sprite);
        return tile;
    }

    /// <summary>
    /// The largest difference in one colour channel, out of 255, that still counts as the same
    /// colour; exactly 24 passes.
    /// </summary>
    private const int Tolerance = 24;

    /// <summary>
    /// Compares the right column of the first tile with the left column of the second, or the
    /// bottom row of the first with the top row of the second. It reports only the first differing
    /// pixel of a pair. Both sprites must have the same size, as the first one's size drives the
    /// loop, and the paths need at least nine characters for the message.
    /// </summary>
    private static void Compare(SceneGame game, string first, string second, bool across, List<string> seams)
    {
        var a = Pixels.Of(TileAt(game, first).Sprite!);
        var b = Pixels.Of(TileAt(game, second).Sprite!);
        for (var i = 0; i < a.Size; i++)
        {
            var (pa, pb) = across ? (a.At(a.Size - 1, i), b.At(0, i)) : (a.At(i, a.Size - 1), b.At(i, 0));
            for (var channel = 0; channel < 4; channel++)
                if (Math.Abs(pa[channel] - pb[channel]) > Tolerance)
                {
                    seams.Add(
                        $"{first[^9..]} | {second[^9..]} at {i}: {string.Join(",", pa)} / {string.Join(",", pb)}"
                    );
                    return;
                }
        }
    }

    /// <summary>A square sprite's pixels, read from its atlas page.</summary>
    private sealed class Pixels
    {
        /// <summary>
        /// Shared by all instances and keyed by file, so an atlas page is decoded once although the
        /// seam test asks for its sprites over and over.
        /// </summary>
        private static readonly Dictionary<string, ImageResult> Pages = [];
        private readonly ImageResult page;
        private readonly int left;
        private readonly int top;

        private Pixels(ImageResult page, int left, int top, int size)
        {
            this.page = page;
            this.left = left;
            this.top = top;
            Size = size;
        }

        public int Size { get; }

        public static Pixels Of(Sprite sprite)
        {
            var file = sprite.Texture.File!;
            if (!Pages.TryGetValue(file, out var page))
                Pages[file] = page = ImageResult.FromMemory(File.ReadAllBytes(file), ColorComponents.RedGreenBlueAlpha);
            // Only the width is taken as the size, so the sprite has to be square for the bottom
            // row to be found.
            return new Pixels(page, (int)sprite.Pixels.X, (int)sprite.Pixels.Y, (int)sprite.Pixels.Width);
        }

        public int[] At(int x, int y)
        {
            // Rows run from the top and a pixel takes four bytes. With a page 64 wide and a sprite
            // at left 10, top 2, At(3, 1) starts at (3 * 64 + 13) * 4 = 820.
            var i = ((top + y) * page.Width + left + x) * 4;
            return [page.Data[i], page.Data[i + 1], page.Data[i + 2], page.Data[i + 3]];
        }
    }
}
