/*
 * Holds the terrain of a level and converts it from and to the level message. BuildModel passes
 * the sub-messages to the models of the parts, and ParseModel collects them again in the same
 * order. Unlike the other scenery groups it has no child array: there is one terrain for the map.
 */
using ProtoStruct = Brolliv.ProtoStruct;

namespace Quobb.Game;

/// <summary>
/// The terrain the hero walks on: its tile map, renderer and collision outline. The tile-map collider and the body
/// are kept and written back, though nothing builds them.
/// </summary>
public sealed class MapItemsModel : BaseModel<MapItemsModel, ProtoStruct.MapItemsModel>
{
    /// <summary>
    /// The one part a level cannot do without: SceneDataModel.BuildModel throws
    /// InvalidDataException when it is null.
    /// </summary>
    public TileMapModel? tileMapModel;
    public TileMapRendererModel? tileMapRendererModel;
    /// <summary>
    /// Has to stay in both BuildModel and ParseModel, or a level that is read and written back
    /// would lose it.
    /// </summary>
    public TileMapColliderModel? tileMapColliderModel;
    public RigBodyModel? rigBodyModel;
    public PolygonColliderModel? polygonColliderModel;

    public override MyType.ModelType GetType() => throw NotAnItem();

    public override MapItemsModel? BuildModel(ProtoStruct.MapItemsModel? message)
    {
        if (message is null)
            return null;
        BuildBaseModel(message.BaseModel);
        tileMapModel = new TileMapModel().BuildModel(message.TileMapModel);
        tileMapRendererModel = new TileMapRendererModel().BuildModel(message.TileMapRendererModel);
        tileMapColliderModel = new TileMapColliderModel().BuildModel(message.TileMapColliderModel);
        rigBodyModel = new RigBodyModel().BuildModel(message.RigBodyModel);
        polygonColliderModel = new PolygonColliderModel().BuildModel(message.PolygonColliderModel);
        return this;
    }

    public override ProtoStruct.MapItemsModel ParseModel() =>
        new()
        {
            BaseModel = ParseBaseModel(fixedOffset: false),
            TileMapModel = tileMapModel?.ParseModel(),
            TileMapRendererModel = tileMapRendererModel?.ParseModel(),
            TileMapColliderModel = tileMapColliderModel?.ParseModel(),
            RigBodyModel = rigBodyModel?.ParseModel(),
            PolygonColliderModel = polygonColliderModel?.ParseModel(),
        };
}
