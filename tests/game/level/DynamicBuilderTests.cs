/*
 * Checks that DynamicBuilder turns the blocks cut by BlockModelManager into scene objects, one
 * block a call. Items go through ProcessAllModels, the resulting blocks through SetModels, and
 * then BuildObject builds the first block and each Build the next, until Build answers false.
 * Built objects are hung under a scene object found by the name of their group, so a test creates
 * those groups before it builds.
 */
namespace Quobb.Game.Tests;

public sealed class DynamicBuilderTests : IDisposable
{
    private const string Coin = "GameSceneRes/Prefabs/Coin";

    private readonly GameFolder folder = new();
    private readonly App game;

    public DynamicBuilderTests()
    {
        game = new App(
            new AppOptions
            {
                DataFolder = folder.DataFolder,
                ContentFolder = folder.ContentFolder,
                Catalog = new Catalog().Template(Coin, () => new SceneObject("coin template")),
            }
        );
        game.Step();
    }

    private static CoinModel CoinAt(float x) =>
        new()
        {
            name = $"coin {x}",
            prePath = Coin,
            isActive = true,
            position = new(x, 1f, 0f),
            localScale = Vector3.One,
        };

    [Fact]
    public void Blocks_are_built_one_a_call_under_the_group_of_their_kind_and_then_the_builder_answers_false()
    {
        var coins = new SceneObject("coins");
        var checkpoints = new SceneObject("respawnpoints");
        var items = new List<BaseModelUnGeneric>();
        for (var x = 0; x < 40; x++)
            items.Add(CoinAt(x + 0.5f));
        // The flag shares column 20 with a coin but sits in row 3 instead of 1, so neither takes
        // the other's cell.
        items.Add(
            new RespawnPointModel
            {
                name = "flag",
                tag = "respawnPoint",
                isActive = true,
                position = new(20.5f, 3f, 0f),
            }
        );
        var blocks = BlockModelManager.Instance;
        blocks.ProcessAllModels(items);
        var builder = DynamicBuilder.Instance;
        builder.SetModels([], blocks.BlockModel(), blocks.BlockCount);

        builder.BuildObject();
        // The 40 columns give a first block of 4 and leave 36, so the next call adds a single
        // coin.
        Assert.Equal(4, coins.Transform.ChildCount);
        Assert.True(builder.Build());
        Assert.Equal(5, coins.Transform.ChildCount);

        var more = 0;
        while (builder.Build())
            more++;
        // Empty blocks answer true as well: 301 blocks less the two already built leave 299.
        Assert.Equal(299, more);
        Assert.Equal(40, coins.Transform.ChildCount);
        Assert.Equal("flag", checkpoints.Transform.GetChild(0).SceneObject.Name);
    }

    [Fact]
    public void An_item_of_a_kind_without_its_group_is_built_and_left_at_the_scene_root_with_an_error()
    {
        var blocks = BlockModelManager.Instance;
        // No "coins" object is created here, which is what brings about the error.
        blocks.ProcessAllModels([CoinAt(0.5f)]);
        DynamicBuilder.Instance.SetModels([], blocks.BlockModel(), blocks.BlockCount);

        DynamicBuilder.Instance.BuildObject();
        DynamicBuilder.Instance.Build();

        Assert.NotNull(SceneObject.Find("coin 0.5"));
        Assert.Contains(game.Log.Recent(), e => e.Level == LogLevel.Error && e.Message.Contains("coins"));
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
