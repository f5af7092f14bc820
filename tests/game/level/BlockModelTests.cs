/*
 * Checks how BlockModelManager sorts level items into a grid of lines and cuts that grid into 301
 * blocks. Each test starts a game on its own folder, feeds items to ProcessAllModels on the shared
 * manager, and then reads the grid, the blocks or the window around the hero. ProcessAllModels
 * comes first, because the later reads answer from what it stored.
 */
namespace Quobb.Game.Tests;

public sealed class BlockModelTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;

    public BlockModelTests() => game = folder.Start();

    private sealed class Item : BaseModelUnGeneric
    {
        public override MyType.ModelType GetType() => MyType.ModelType.Coin;
    }

    private static Item At(float x, float y, string name = "") => new() { name = name, position = new(x, y, 0f) };

    private static BlockModelManager Blocks => BlockModelManager.Instance;

    /// <summary>One item on each of the given number of columns along a flat level.</summary>
    private static List<BaseModelUnGeneric> Columns(int count)
    {
        var items = new List<BaseModelUnGeneric>();
        for (var x = 0; x < count; x++)
            items.Add(At(x + 0.5f, 0.5f, $"c{x}"));
        return items;
    }

    /// <summary>
    /// With 55 lines the tenth is 5.5, rounded up to 6, and the other 49 go one each to blocks 1 to
    /// 49. With 1000 lines, 900 remain, which is 3 for each of the 300.
    /// </summary>
    [Theory]
    [InlineData(1000, 100, 3, 300)]
    [InlineData(55, 6, 1, 49)]
    [InlineData(1, 1, 0, 0)]
    public void The_first_block_takes_a_tenth_of_the_lines_and_the_next_300_share_the_rest(
        int lines,
        int firstBlock,
        int perBlock,
        int filledBlocks
    )
    {
        Blocks.ProcessAllModels(Columns(lines));

        var blocks = Blocks.BlockModel();

        Assert.Equal(301, blocks.Count);
        Assert.Equal(firstBlock, blocks[0].Length);
        for (var k = 1; k <= 300; k++)
            Assert.Equal((k, k <= filledBlocks ? perBlock : 0), (k, blocks[k].Length));
        Assert.Equal($"c{firstBlock}", filledBlocks > 0 ? blocks[1][0].name : $"c{firstBlock}");
    }

    [Fact]
    public void Items_are_placed_by_truncated_position_and_a_later_item_takes_an_earlier_ones_cell()
    {
        // Truncation goes toward zero, so -0.5 lands in column 0 rather than -1. Both items
        // therefore meet in cell [0][2], and no offset is needed.
        var first = At(-0.5f, 2.3f, "first");
        var later = At(0.4f, 2.9f, "later");
        Blocks.ProcessAllModels([first, later, At(3f, 1f, "far")]);

        Assert.Equal((0, 0), (Blocks.offsetX, Blocks.offsetY));
        Assert.Same(later, Blocks.allModels![0][2]);
        Assert.DoesNotContain(first, Blocks.BlockModel().SelectMany(b => b));
    }

    [Fact]
    public void A_level_as_tall_as_it_is_wide_is_cut_along_y_and_lines_before_the_first_item_count()
    {
        // Both spans are 20, and a tie counts as not horizontal. The grid still has 61 columns, 0
        // to 60.
        Blocks.ProcessAllModels([At(40f, 0f), At(60f, 20f)]);
        Assert.False(Blocks.isHorLevel);
        Assert.Equal(61, Blocks.allModels!.Length);

        // The offsets shift negative lines up to zero: columns -3 to -1 become 0 to 2.
        Blocks.ProcessAllModels([At(-3f, -1f), At(-1f, -1f)]);
        Assert.True(Blocks.isHorLevel);
        Assert.Equal((3, 1), (Blocks.offsetX, Blocks.offsetY));
        Assert.Equal(3, Blocks.allModels!.Length);
    }

    [Fact]
    public void No_items_give_301_empty_blocks()
    {
        Blocks.ProcessAllModels([]);

        Assert.All(Blocks.BlockModel(), block => Assert.Empty(block));
    }

    /// <summary>
    /// The value -2147483648 fits an int, but its negation, needed as an offset, does not.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, 0f)]
    [InlineData(0f, float.PositiveInfinity)]
    [InlineData(5e9f, 0f)]
    [InlineData(100_000f, 100_000f)]
    [InlineData(-2147483648f, 0f)]
    [InlineData(100_000f, 0f)]
    public void Items_at_no_place_or_spread_over_a_huge_grid_make_the_level_unreadable(float x, float y)
    {
        Assert.Throws<InvalidDataException>(() => Blocks.ProcessAllModels([At(0f, 0f), At(x, y)]));
    }

    [Fact]
    public void The_window_hands_out_the_items_near_the_hero_once()
    {
        Blocks.ProcessAllModels([At(2f, 2f, "near"), At(80f, 2f, "far")]);
        PlayerManager.GetInstance().InitData(3, 3, 5f, 3f);

        Assert.Equal(["near"], Blocks.PackageModels().Select(m => m.name));
        Assert.Empty(Blocks.PackageModels());
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
