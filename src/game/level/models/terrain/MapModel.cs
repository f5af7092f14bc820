/*
 * Joins the groups of a level's map into one model and converts them from and to the level
 * message. BuildModel gives each group its own sub-message, and ParseModel asks the groups that
 * are present for theirs. SceneDataModel builds this model first among the steps that need
 * terrain, then replaces the terrain group with the one the block manager returns. A new group
 * needs a field, a line in BuildModel and a line in ParseModel; without the last it disappears
 * when the level is written.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// The map of a level: its scenery groups (background pictures and tile layers, the terrain, decorations, see-through
/// walls, pass-through platforms) and its map-object groups. A group that the file leaves out stays absent.
/// </summary>
public sealed class MapModel : BaseModel<MapModel, ProtoStruct.MapModel>
{
    public CameraBackGroundModel? cameraBackGroundModel;
    public BackColModel? backColModel;
    /// <summary>
    /// Null here, or a null tile map inside it, makes SceneDataModel.BuildModel reject the level.
    /// After that build the field holds the block manager's terrain, which may differ from what
    /// BuildModel below read.
    /// </summary>
    public MapItemsModel? mapItemsModel;
    public MapDecorationModel? mapDecorationModel;
    public MapTrasparentWallModel? mapTrasparentWallModel;
    public MapPtpsModel? mapPtpsModel;
    public FinalPointModel? finalPointModel;
    public DiePlatformModel? diePlatformModel;
    public PropsModel? propsModel;
    public PlatformsModel? platformsModel;
    public InstructionsModel? instructionsModel;
    public PortalsModel? portalsModel;
    public LavasModel? lavasModel;
    public PinkFloorsModel? pinkFloorsModel;

    /// <summary>
    /// A map is no dynamic item, so asking for its item kind throws; SceneDataModel.DynamicItems
    /// takes nothing from this model.
    /// </summary>
    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapModel? BuildModel(ProtoStruct.MapModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        // The new instance survives only if its sub-message exists. When a level has no background
        // pictures the message is null, BuildModel returns null and the field is null, not an
        // empty group; the scenery groups below work the same way.
        cameraBackGroundModel = new CameraBackGroundModel().BuildModel(message.CameraBackGroundModel);
        backColModel = new BackColModel().BuildModel(message.BackColModel);
        mapItemsModel = new MapItemsModel().BuildModel(message.MapItemsModel);
        mapDecorationModel = new MapDecorationModel().BuildModel(message.MapDecorationModel);
        mapTrasparentWallModel = new MapTrasparentWallModel().BuildModel(message.MapTrasparentWallModel);
        mapPtpsModel = new MapPtpsModel().BuildModel(message.MapPtpsModel);
        finalPointModel = new FinalPointModel().BuildModel(message.FinalPointModel);
        diePlatformModel = new DiePlatformModel().BuildModel(message.DiePlatformModel);
        propsModel = new PropsModel().BuildModel(message.PropsModel);
        platformsModel = new PlatformsModel().BuildModel(message.PlatformsModel);
        instructionsModel = new InstructionsModel().BuildModel(message.InstructionsModel);
        portalsModel = new PortalsModel().BuildModel(message.PortalsModel);
        lavasModel = new LavasModel().BuildModel(message.LavasModel);
        pinkFloorsModel = new PinkFloorsModel().BuildModel(message.PinkFloorsModel);
        return this;
    }

    /// <summary>Writes the map back in field order, so the groups' resource paths are stored in that order too.</summary>
    public override ProtoStruct.MapModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            CameraBackGroundModel = cameraBackGroundModel?.ParseModel(),
            BackColModel = backColModel?.ParseModel(),
            MapItemsModel = mapItemsModel?.ParseModel(),
            MapDecorationModel = mapDecorationModel?.ParseModel(),
            MapTrasparentWallModel = mapTrasparentWallModel?.ParseModel(),
            MapPtpsModel = mapPtpsModel?.ParseModel(),
            FinalPointModel = finalPointModel?.ParseModel(),
            DiePlatformModel = diePlatformModel?.ParseModel(),
            PropsModel = propsModel?.ParseModel(),
            PlatformsModel = platformsModel?.ParseModel(),
            InstructionsModel = instructionsModel?.ParseModel(),
            PortalsModel = portalsModel?.ParseModel(),
            LavasModel = lavasModel?.ParseModel(),
            PinkFloorsModel = pinkFloorsModel?.ParseModel(),
        };
}
