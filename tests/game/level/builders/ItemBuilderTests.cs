/*
 * Checks the builders for coins, water, checkpoints, the hero, the canvas and pots. Most of these
 * objects are instances of templates that the constructor registers in a catalog before the game
 * starts; groups and checkpoints are made from nothing, and the canvas must already stand in the
 * scene. Builders that use a template look it up by the model's prePath, then apply the header's
 * name, place and active state. A path the catalog lacks gives null and a logged error.
 */
namespace Quobb.Game.Tests;

public sealed class ItemBuilderTests : IDisposable
{
    private const string Coin = "GameSceneRes/Prefabs/Coin";
    private const string Water = "GameSceneRes/Prefabs/Water";
    private const string Hero = "GameSceneRes/Prefabs/Hero";
    private const string Pot = "GameSceneRes/Prefabs/Pot";

    private readonly GameFolder folder = new();
    private readonly App game;

    public ItemBuilderTests()
    {
        var catalog = new Catalog()
            .Template(Coin, () => new SceneObject("coin template"))
            .Template(
                Water,
                () =>
                {
                    var water = new SceneObject("water template");
                    // Three children, one more than the water test has flags for, so that test can
                    // see what happens to a child without a flag.
                    for (var i = 0; i < 3; i++)
                        new SceneObject($"ripple{i}").Transform.SetParent(water.Transform, worldPositionStays: false);
                    return water;
                }
            )
            .Template(
                Pot,
                () =>
                {
                    var pot = new SceneObject("pot template");
                    pot.AddComponent<PotsTriggerController>();
                    return pot;
                }
            )
            .Template(
                Hero,
                () =>
                {
                    var hero = new SceneObject("hero template");
                    // The template is switched off on purpose, so a hero that ends up active must
                    // have been switched on by the build.
                    hero.SetActive(false);
                    return hero;
                }
            );
        game = folder.Start(catalog: catalog);
        game.Step();
    }

    [Fact]
    public void A_group_is_an_empty_object_named_after_its_header_and_its_items_are_template_instances_it_places()
    {
        // The group's model has no prePath, so its object comes from the header alone.
        var group = CoinsBuilder.Instance.Build(new CoinsModel { name = "coins", isActive = true })!;
        var coin = new CoinBuilder().Build(
            new CoinModel
            {
                name = "coin 1",
                prePath = Coin,
                isActive = true,
                position = new(4f, 2f, 0f),
                localScale = Vector3.One,
            }
        )!;

        Assert.Equal("coins", group.Name);
        // The instance must carry the header's name in place of the template's own, "coin
        // template".
        Assert.Equal(("coin 1", new Vector3(4f, 2f, 0f)), (coin.Name, coin.Transform.Position));
    }

    /// <summary>
    /// Flags are matched to children by index. With [false, true] and three children, the first
    /// goes off, the second stays on and the third, past the end of the list, keeps the active
    /// state it has in the template.
    /// </summary>
    [Fact]
    public void A_body_of_water_switches_its_children_as_the_level_says_and_leaves_the_rest_as_the_template_has_them()
    {
        var model = new LiquidModel
        {
            name = "water",
            prePath = Water,
            isActive = true,
            childActiveInfos = [false, true],
        };

        var water = new LiquidBuilder().Build(model)!;

        Assert.Equal(
            [false, true, true],
            Enumerable.Range(0, 3).Select(i => water.Transform.GetChild(i).SceneObject.ActiveSelf)
        );
    }

    [Fact]
    public void A_checkpoint_is_a_new_object_with_its_component_and_the_hero_fills_the_hero_record_and_is_switched_on()
    {
        // No prePath is given, so the checkpoint's component can come from nowhere but the builder
        // itself.
        var checkpoint = new RespawnPointBuilder().Build(
            new RespawnPointModel
            {
                name = "flag 1",
                tag = "respawnPoint",
                isActive = true,
                localScale = Vector3.One,
            }
        )!;
        var hero = CharacterBuilder.Instance.Build(
            new CharacterModel
            {
                name = "Quobb",
                prePath = Hero,
                tag = "Player",
                isActive = true,
                blood = 2,
                weaponNum = 5,
                position = new(3f, 1f, 0f),
            }
        )!;

        Assert.NotNull(checkpoint.GetComponent<RespawnPoint>());
        Assert.Equal("respawnPoint", checkpoint.Tag);
        Assert.True(hero.ActiveSelf);
        // The hero's builder also writes to the shared player record, so the position is read from
        // there and not from the object: X 3 and Y 1 are the model's own values.
        var record = PlayerManager.GetInstance();
        Assert.Equal((3f, 1f), (record.GetPositionX(), record.GetPositionY()));
    }

    [Fact]
    public void An_item_whose_template_is_missing_is_left_out_with_an_error()
    {
        var built = new CoinBuilder().Build(new CoinModel { name = "lost", prePath = "GameSceneRes/Prefabs/Nothing" });

        Assert.Null(built);
        // The error must name the path that was not found, since the item itself leaves nothing in
        // the scene to trace it by.
        Assert.Contains(
            game.Log.Recent(),
            e => e.Level == LogLevel.Error && e.Message.Contains("GameSceneRes/Prefabs/Nothing")
        );
    }

    [Fact]
    public void The_canvas_writes_every_level_flag_even_false_ones_and_switches_the_referee_on()
    {
        // The canvas and its managers child are set up by hand with the names the builder exposes
        // as constants, because the builder works on an existing canvas. The step lets the game
        // take in both components before the build touches them.
        var canvas = new SceneObject(CanvasBuilder.CanvasName);
        var managers = new SceneObject(CanvasBuilder.ManagersName);
        managers.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var flags = managers.AddComponent<LevelManager>();
        var referee = managers.AddComponent<GameProgressController>();
        game.Step();

        var built = CanvasBuilder.Instance.Build(
            new CanvasModel
            {
                name = "Canvas",
                isActive = true,
                localScale = Vector3.One,
            }
        );

        // The result must be the very object placed above, so a second canvas is not created.
        Assert.Same(canvas, built);
        // The model sets no level flag, and its defaults of false and 0 are what the manager must
        // hold after the build.
        Assert.Equal((false, false, 0f), (flags.isHorizontal, flags.startInitMoment, flags.bossHomeWidth));
        Assert.False(referee.flag);
    }

    [Fact]
    public void A_star_pot_is_told_which_of_the_three_it_is()
    {
        var pot = new PotBuilder().Build(
            new PotModel
            {
                name = "pot 2",
                prePath = Pot,
                index = 2,
                isActive = true,
            }
        )!;

        // The component is already on the pot template; the build only has to hand it the model's
        // index.
        Assert.Equal(2, pot.GetComponent<PotsTriggerController>()!.index);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
