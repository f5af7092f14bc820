using Google.Protobuf;
using Quobb.Proto.Tests;
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game.Tests;

public sealed class MapObjectModelTests
{
    /// <summary>Reads a filled message into its model and writes it back.</summary>
    private static (IMessage Filled, IMessage Written) RoundTrip<TModel, TMessage>()
        where TModel : BaseModel<TModel, TMessage>, new()
        where TMessage : class, IMessage<TMessage>, new()
    {
        var filled = (TMessage)FilledMessages.Fill(new TMessage().Descriptor);
        return (filled, new TModel().BuildModel(filled)!.ParseModel());
    }

    private static (IMessage Filled, IMessage Written) MoverRoundTrip()
    {
        var filled = (ProtoStruct.MovingPlatformModel)FilledMessages.Fill(ProtoStruct.MovingPlatformModel.Descriptor);
        return (filled, new MovingPlatformModel().BuildModel(filled)!.ParseModel());
    }

    public static TheoryData<string, Func<(IMessage, IMessage)>> MapObjects =>
        new()
        {
            { "FinalPointModel", RoundTrip<FinalPointModel, ProtoStruct.FinalPointModel> },
            { "DiePlatformModel", RoundTrip<DiePlatformModel, ProtoStruct.DiePlatformModel> },
            { "PropsModel", RoundTrip<PropsModel, ProtoStruct.PropsModel> },
            { "PropModel", RoundTrip<PropModel, ProtoStruct.PropModel> },
            { "PlatformsModel", RoundTrip<PlatformsModel, ProtoStruct.PlatformsModel> },
            { "PlatformModel", RoundTrip<PlatformModel, ProtoStruct.PlatformModel> },
            { "MovingPlatformModel", MoverRoundTrip },
            { "InstructionsModel", RoundTrip<InstructionsModel, ProtoStruct.InstructionsModel> },
            { "InstructionModel", RoundTrip<InstructionModel, ProtoStruct.InstructionModel> },
            { "InstructionItemModel", RoundTrip<InstructionItemModel, ProtoStruct.InstructionItemModel> },
            { "PortalsModel", RoundTrip<PortalsModel, ProtoStruct.PortalsModel> },
            { "PortalModel", RoundTrip<PortalModel, ProtoStruct.PortalModel> },
            { "LavasModel", RoundTrip<LavasModel, ProtoStruct.LavasModel> },
            { "LavaModel", RoundTrip<LavaModel, ProtoStruct.LavaModel> },
            { "PinkFloorsModel", RoundTrip<PinkFloorsModel, ProtoStruct.PinkFloorsModel> },
            { "PinkFloorModel", RoundTrip<PinkFloorModel, ProtoStruct.PinkFloorModel> },
            { "PinkFloorItemModel", RoundTrip<PinkFloorItemModel, ProtoStruct.PinkFloorItemModel> },
        };

    [Theory]
    [MemberData(nameof(MapObjects))]
    public void A_map_object_message_read_and_written_back_gives_the_same_message(
        string name,
        Func<(IMessage Filled, IMessage Written)> roundTrip
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();

        var (filled, written) = roundTrip();

        Assert.Equal((name, filled), (name, written));
    }

    [Fact]
    public void Only_a_lava_answers_its_item_kind()
    {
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
        var still = new PlatformModel().BuildModel(new ProtoStruct.PlatformModel { PrePath = "Prefabs/plank" })!;
        var moving = new PlatformModel().BuildModel(
            new ProtoStruct.PlatformModel { MovingPlatformModel = new ProtoStruct.MovingPlatformModel() }
        )!;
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
        Assert.Equal(
            (0, 0),
            (moving.movingPlatformModel!.localNodes!.Length, moving.movingPlatformModel.waitTimes!.Length)
        );
        Assert.NotNull(moving.ParseModel().MovingPlatformModel);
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
                    spriteRendererModel = new() { spritePath = "Signs/sign" },
                    tips = "tip_jump",
                    spritePath = "Tips/jump",
                    instructionItemModels =
                    [
                        new()
                        {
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

        Assert.Equal(
            ["Signs/sign", "Signs/hand", "Anim/hand", "Tips/jump", "Signs/arrow"],
            PreListStore.Instance.GetPrePathList()
        );
        Assert.Equal(("tip_run", ""), (written.InstructionModels[1].Tips, written.InstructionModels[1].SpritePath));
    }

    [Fact]
    public void A_model_made_without_its_texts_writes_them_empty_and_keeps_a_portal_without_partner()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        PreListStore.Instance.Reset();
        var portals = new PortalsModel
        {
            portalModels = [new() { anotherIndex = -1 }, new() { prePath = "Prefabs/portal" }],
        };

        var read = new PortalsModel().BuildModel(
            ProtoStruct.PortalsModel.Parser.ParseFrom(portals.ParseModel().ToByteArray())
        )!;

        Assert.Equal((-1, ""), (read.portalModels![0].anotherIndex, read.portalModels[0].prePath));
        Assert.Equal("", new FinalPointModel().ParseModel().PrePath);
        Assert.Equal(["Prefabs/portal"], PreListStore.Instance.GetPrePathList());
    }
}
