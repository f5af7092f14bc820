/*
 * Checks the models for objects that belong to the map, such as platforms, portals, instructions,
 * lavas and pink floors. A table of trips goes through ModelRoundTrip.AssertUnchanged, which
 * starts a game, empties the store and compares the message before and after. The facts cover what
 * a fully filled message can't show: settings that are absent against settings that are present
 * but empty, texts that were never set, and the order in which writing records asset paths in the
 * shared PreListStore. Facts that read the store reset it before they write.
 */
using Google.Protobuf;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class MapObjectModelTests
{
    /// <summary>
    /// MovingPlatformModel goes through OfSettings because it derives from the component base
    /// class, whereas the others derive from the object base class and use Of. The generic
    /// constraints reject the wrong choice at compile time.
    /// </summary>
    public static TheoryData<string, Func<(IMessage, IMessage)>> MapObjects =>
        new()
        {
            { "FinalPointModel", ModelRoundTrip.Of<FinalPointModel, ProtoStruct.FinalPointModel> },
            { "DiePlatformModel", ModelRoundTrip.Of<DiePlatformModel, ProtoStruct.DiePlatformModel> },
            { "PropsModel", ModelRoundTrip.Of<PropsModel, ProtoStruct.PropsModel> },
            { "PropModel", ModelRoundTrip.Of<PropModel, ProtoStruct.PropModel> },
            { "PlatformsModel", ModelRoundTrip.Of<PlatformsModel, ProtoStruct.PlatformsModel> },
            { "PlatformModel", ModelRoundTrip.Of<PlatformModel, ProtoStruct.PlatformModel> },
            { "MovingPlatformModel", ModelRoundTrip.OfSettings<MovingPlatformModel, ProtoStruct.MovingPlatformModel> },
            { "InstructionsModel", ModelRoundTrip.Of<InstructionsModel, ProtoStruct.InstructionsModel> },
            { "InstructionModel", ModelRoundTrip.Of<InstructionModel, ProtoStruct.InstructionModel> },
            { "InstructionItemModel", ModelRoundTrip.Of<InstructionItemModel, ProtoStruct.InstructionItemModel> },
            { "PortalsModel", ModelRoundTrip.Of<PortalsModel, ProtoStruct.PortalsModel> },
            { "PortalModel", ModelRoundTrip.Of<PortalModel, ProtoStruct.PortalModel> },
            { "LavasModel", ModelRoundTrip.Of<LavasModel, ProtoStruct.LavasModel> },
            { "LavaModel", ModelRoundTrip.Of<LavaModel, ProtoStruct.LavaModel> },
            { "PinkFloorsModel", ModelRoundTrip.Of<PinkFloorsModel, ProtoStruct.PinkFloorsModel> },
            { "PinkFloorModel", ModelRoundTrip.Of<PinkFloorModel, ProtoStruct.PinkFloorModel> },
            { "PinkFloorItemModel", ModelRoundTrip.Of<PinkFloorItemModel, ProtoStruct.PinkFloorItemModel> },
        };

    [Theory]
    [MemberData(nameof(MapObjects))]
    public void A_map_object_message_read_and_written_back_gives_the_same_message(
        string name,
        Func<(IMessage Filled, IMessage Written)> roundTrip
    ) => ModelRoundTrip.AssertUnchanged(name, roundTrip);

    [Fact]
    public void Only_a_lava_answers_its_item_kind()
    {
        // These models must throw when asked for their kind. The list includes LavasModel, so the
        // group is kept apart from the single lava, which is the one map object here that answers.
        BaseModelUnGeneric[] others =
        [
            new MapModel(),
            new CameraBackGroundModel(),
            new CameraBackgroundChildModel(),
            new BackColModel(),
            new BackColChildModel(),
            new MapItemsModel(),
            new MapDecorationModel(),
            new MapDecorationChildModel(),
            new MapTrasparentWallModel(),
            new MapTransparentWallChildModel(),
            new MapTransparentWallGrandsonModel(),
            new MapPtpsModel(),
            new MapPtpModel(),
            new MapPtpItemModel(),
            new FinalPointModel(),
            new DiePlatformModel(),
            new PropsModel(),
            new PropModel(),
            new PlatformsModel(),
            new PlatformModel(),
            new InstructionsModel(),
            new InstructionModel(),
            new InstructionItemModel(),
            new PortalsModel(),
            new PortalModel(),
            new LavasModel(),
            new PinkFloorsModel(),
            new PinkFloorModel(),
            new PinkFloorItemModel(),
        ];

        Assert.Equal(MyType.ModelType.Lava, new LavaModel().GetType());
        Assert.All(others, model => Assert.Throws<NotImplementedException>(() => model.GetType()));
    }

    [Fact]
    public void A_platform_without_path_settings_has_none_and_settings_at_their_defaults_stay_present()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // No path settings are given, so the model must hold null and write null back, which keeps
        // a still platform distinct from one with an empty path.
        var still = new PlatformModel().BuildModel(new ProtoStruct.PlatformModel { PrePath = "Prefabs/plank" })!;
        // An empty settings message still counts as present in protobuf, so it must become a model
        // and be written out again, even though every value in it is a default.
        var moving = new PlatformModel().BuildModel(
            new ProtoStruct.PlatformModel { MovingPlatformModel = new ProtoStruct.MovingPlatformModel() }
        )!;
        // Two nodes but three wait times are given on purpose: both arrays must come through at
        // their own length, without being trimmed or padded to match.
        var path = new MovingPlatformModel().BuildModel(
            new ProtoStruct.MovingPlatformModel
            {
                LocalNodes =
                {
                    new ProtoStruct.Vector3(),
                    new ProtoStruct.Vector3 { X = 4f },
                },
                WaitTimes = { 0.5f, 1f, 0f },
            }
        )!;

        Assert.Null(still.movingPlatformModel);
        Assert.Null(still.ParseModel().MovingPlatformModel);
        // Lists missing from the settings read as empty arrays, not null, so their lengths can be
        // taken directly.
        Assert.Equal(
            (0, 0),
            (moving.movingPlatformModel!.localNodes!.Length, moving.movingPlatformModel.waitTimes!.Length)
        );
        Assert.NotNull(moving.ParseModel().MovingPlatformModel);
        // The first node has no coordinates set and still counts as a point at zero, so the second
        // one keeps its index.
        Assert.Equal([Vector3.Zero, new Vector3(4f, 0f, 0f)], path.localNodes!);
        Assert.Equal([0.5f, 1f, 0f], path.waitTimes!);
    }

    [Fact]
    public void Writing_instructions_stores_their_hint_sheets_after_their_pieces_and_never_an_empty_one()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();
        var instructions = new InstructionsModel
        {
            name = "instructions",
            instructionModels =
            [
                new()
                {
                    // The instruction has a sprite of its own and a separate hint sheet in
                    // spritePath; the two are recorded at different moments, which the expected
                    // order below depends on.
                    spriteRendererModel = new() { spritePath = "Signs/sign" },
                    tips = "tip_jump",
                    spritePath = "Tips/jump",
                    instructionItemModels =
                    [
                        new()
                        {
                            // A piece records its sprite before its animator's controller.
                            spriteRendererModel = new() { spritePath = "Signs/hand" },
                            animatorModel = new() { controllerPath = "Anim/hand" },
                        },
                    ],
                },
                new() { tips = "tip_run", spritePath = "" },
                new() { spriteRendererModel = new() { spritePath = "Signs/arrow" } },
            ],
        };

        var written = instructions.ParseModel();

        // The first instruction adds its own sign, then its piece's hand sprite and controller,
        // and only then its hint sheet. The second has an empty sheet and no sprite, so it adds
        // nothing, and the third adds just its arrow.
        Assert.Equal(
            ["Signs/sign", "Signs/hand", "Anim/hand", "Tips/jump", "Signs/arrow"],
            PreListStore.Instance.GetPrePathList()
        );
        // Skipping the empty sheet in the store does not drop the instruction: its tip is still
        // written, with an empty sprite path.
        Assert.Equal(("tip_run", ""), (written.InstructionModels[1].Tips, written.InstructionModels[1].SpritePath));
    }

    [Fact]
    public void A_model_made_without_its_texts_writes_them_empty_and_keeps_a_portal_without_partner()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();
        // The first portal has no partner, shown by -1, and no template path; the second has only
        // a template path. Together they cover a negative index and an unset text.
        var portals = new PortalsModel
        {
            portalModels = [new() { anotherIndex = -1 }, new() { prePath = "Prefabs/portal" }],
        };

        // Going through real bytes, not just the message object, shows that -1 survives the
        // protobuf encoding and is not confused with an absent value, which would read as 0.
        var read = new PortalsModel().BuildModel(
            ProtoStruct.PortalsModel.Parser.ParseFrom(portals.ParseModel().ToByteArray())
        )!;

        Assert.Equal((-1, ""), (read.portalModels![0].anotherIndex, read.portalModels[0].prePath));
        // A model with no texts set must still be writable, since a null string can't be stored in
        // a protobuf message.
        Assert.Equal("", new FinalPointModel().ParseModel().PrePath);
        // Of the three models written without error, only the second portal has a path, so it is
        // the only one listed; the group and the final point add nothing.
        Assert.Equal(["Prefabs/portal"], PreListStore.Instance.GetPrePathList());
    }
}
