/*
 * Checks the models for things placed in a level, such as coins, weapons, pots and liquids, along
 * with the character, camera and canvas. A table-driven theory sends each one from message to
 * model and back through ModelRoundTrip.Of. The facts then look at side effects and defaults:
 * which template paths ParseModel adds to the shared PreListStore and in what order, which models
 * answer their kind, and how a liquid's child flags are replaced on reading. Tests that write
 * start a game and empty the store first, because the store outlives a single test.
 */
using Google.Protobuf;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class ItemModelTests
{
    public static TheoryData<string, Func<(IMessage, IMessage)>> Items =>
        new()
        {
            { "CoinsModel", ModelRoundTrip.Of<CoinsModel, ProtoStruct.CoinsModel> },
            { "CoinModel", ModelRoundTrip.Of<CoinModel, ProtoStruct.CoinModel> },
            { "WeaponsModel", ModelRoundTrip.Of<WeaponsModel, ProtoStruct.WeaponsModel> },
            { "WeaponModel", ModelRoundTrip.Of<WeaponModel, ProtoStruct.WeaponModel> },
            { "PotsModel", ModelRoundTrip.Of<PotsModel, ProtoStruct.PotsModel> },
            { "PotModel", ModelRoundTrip.Of<PotModel, ProtoStruct.PotModel> },
            { "SpikesModel", ModelRoundTrip.Of<SpikesModel, ProtoStruct.SpikesModel> },
            { "SpikeModel", ModelRoundTrip.Of<SpikeModel, ProtoStruct.SpikeModel> },
            { "RespawnPointsModel", ModelRoundTrip.Of<RespawnPointsModel, ProtoStruct.RespawnPointsModel> },
            { "RespawnPointModel", ModelRoundTrip.Of<RespawnPointModel, ProtoStruct.RespawnPointModel> },
            { "LiquidsModel", ModelRoundTrip.Of<LiquidsModel, ProtoStruct.LiquidsModel> },
            { "LiquidModel", ModelRoundTrip.Of<LiquidModel, ProtoStruct.LiquidModel> },
            { "CharacterModel", ModelRoundTrip.Of<CharacterModel, ProtoStruct.CharacterModel> },
            { "CameraModel", ModelRoundTrip.Of<CameraModel, ProtoStruct.CameraModel> },
            { "CanvasModel", ModelRoundTrip.Of<CanvasModel, ProtoStruct.CanvasModel> },
        };

    [Theory]
    [MemberData(nameof(Items))]
    public void An_item_read_and_written_back_gives_the_same_message_but_the_coins_group_path(
        string name,
        Func<(IMessage Filled, IMessage Written)> roundTrip
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        var (filled, written) = roundTrip();

        // The coins group has no template: its path is neither read nor written.
        if (filled is ProtoStruct.CoinsModel coins)
            coins.PrePath = "";
        // The path was cleared only after the trip, so the model was given a filled path and still
        // had to write an empty one for this to pass.
        Assert.Equal((name, filled), (name, written));
    }

    [Fact]
    public void Written_items_list_their_template_paths_in_writing_order_without_the_canvas_clips()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        // Writing a character records two paths, its own template and then the fog template, which
        // is why FogPath stands second in the expected list.
        new CharacterModel { prePath = "Prefabs/Hero" }.ParseModel();
        new CameraModel { prePath = "Prefabs/Camera" }.ParseModel();
        new CanvasModel
        {
            // Of these three paths only the template may show up in the store; the two sound clips
            // must stay out of it.
            prePath = "Prefabs/Canvas",
            gameManagerSoundClipPath = "Sounds/Ambience",
            bgmClipPath = "Music/Level",
        }.ParseModel();
        // Both coins share a template, so the store gains one entry while the written group must
        // still hold two coins.
        var coins = new CoinsModel
        {
            coinModels = [new CoinModel { prePath = "Prefabs/Coin" }, new CoinModel { prePath = "Prefabs/Coin" }],
        }.ParseModel();
        new PotsModel { potModels = [new PotModel { index = 2, prePath = "Prefabs/Pot" }] }.ParseModel();
        new LiquidsModel { liquidModels = [new LiquidModel { prePath = "Prefabs/Water" }] }.ParseModel();
        new WeaponsModel { weaponModels = [new WeaponModel { prePath = "Prefabs/Hammer" }] }.ParseModel();
        new SpikesModel { spikeModels = [new SpikeModel { prePath = "Prefabs/Spike" }] }.ParseModel();
        // This point has no template path, so it adds nothing and the list ends with the spike.
        new RespawnPointsModel { respawnPointModels = [new RespawnPointModel()] }.ParseModel();

        // The order follows the ParseModel calls above, so moving one of those calls means moving
        // its entry here as well.
        Assert.Equal(
            [
                "Prefabs/Hero",
                QuobbRunFogManager.FogPath,
                "Prefabs/Camera",
                "Prefabs/Canvas",
                "Prefabs/Coin",
                "Prefabs/Pot",
                "Prefabs/Water",
                "Prefabs/Hammer",
                "Prefabs/Spike",
            ],
            PreListStore.Instance.GetPrePathList()
        );
        // The group's own path is never set, yet it is written as an empty string, and the shared
        // template has not merged the two coins.
        Assert.Equal(("", 2), (coins.PrePath, coins.CoinModels.Count));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_water_levels_canvas_lists_its_bubbles_to_preload_and_a_dry_ones_does_not(bool water)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        // The water flag alone decides whether the bubbles template is added, and it goes after
        // the canvas's own path.
        new CanvasModel { prePath = "Prefabs/Canvas", waterLevel = water }.ParseModel();

        Assert.Equal(
            water ? ["Prefabs/Canvas", ParserFileToSceneManager.BubblesTemplate] : ["Prefabs/Canvas"],
            PreListStore.Instance.GetPrePathList()
        );
    }

    [Fact]
    public void Only_the_six_items_answer_their_kind()
    {
        // The arrays are typed as the common base, so each call reaches the concrete model's
        // answer through the base method.
        BaseModelUnGeneric[] items =
        [
            new CoinModel(),
            new WeaponModel(),
            new PotModel(),
            new LiquidModel(),
            new SpikeModel(),
            new RespawnPointModel(),
        ];
        // Groups throw even where their single items answer, and so do the character, camera and
        // canvas. A new model that gains a kind has to move from this list to the one above.
        BaseModelUnGeneric[] others =
        [
            new CoinsModel(),
            new WeaponsModel(),
            new PotsModel(),
            new LiquidsModel(),
            new SpikesModel(),
            new RespawnPointsModel(),
            new CharacterModel(),
            new CameraModel(),
            new CanvasModel(),
        ];

        Assert.Equal(
            [
                MyType.ModelType.Coin,
                MyType.ModelType.Weapon,
                MyType.ModelType.Pot,
                MyType.ModelType.Liuquid,
                MyType.ModelType.Spike,
                MyType.ModelType.RespawnPoint,
            ],
            items.Select(item => item.GetType())
        );
        Assert.All(others, model => Assert.Throws<NotImplementedException>(() => model.GetType()));
    }

    [Fact]
    public void A_body_of_water_holds_nine_switched_off_children_until_read_and_then_exactly_the_levels_flags()
    {
        var water = new LiquidModel();
        // A fresh liquid has nine flags, all false, before any message is read.
        Assert.Equal(new bool[9], water.childActiveInfos);

        // Reading into the same instance replaces the nine flags instead of filling the first
        // ones: two flags in the message leave an array of two.
        var read = water.BuildModel(new ProtoStruct.LiquidModel { ChildActiveInfos = { false, true } })!;

        Assert.Equal([false, true], read.childActiveInfos);
        Assert.Equal("", read.prePath);
    }
}
