using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The whole map: the map object with its grid, then its groups in their fixed order under it; the terrain stays at
/// the scene root on a grid of its own, so it does not move with the map object.
/// </summary>
public sealed class MapBuilder : BaseObjectBuilder<MapBuilder, MapModel>
{
    public override SceneObject? Build(MapModel model, SceneObject? target)
    {
        var map = target!;
        AddGridComponent(map);
        CreateChilds(map, model);
        return map;
    }

    private static void AddGridComponent(SceneObject target)
    {
        var grid = target.AddComponent<Grid>();
        grid.CellSize = new(1f, 1f, 0f);
        grid.CellGap = default;
        grid.CellLayout = GridCellLayout.Rectangle;
        grid.CellSwizzle = GridCellSwizzle.XYZ;
    }

    private static void CreateChilds(SceneObject map, MapModel model)
    {
        SetParent(map, CameraBackGroundBuilder.Instance.Build(model.cameraBackGroundModel));
        SetParent(map, BackColBuilder.Instance.Build(model.backColModel));
        if (MapItemsBuilder.Instance.Build(model.mapItemsModel) is { } terrain)
            AddGridComponent(terrain);
        SetParent(map, MapDecorationBuilder.Instance.Build(model.mapDecorationModel));
        SetParent(map, MapTrasparentWallBuilder.Instance.Build(model.mapTrasparentWallModel));
        SetParent(map, MapPtpsBuilder.Instance.Build(model.mapPtpsModel));
        SetParent(map, FinalPointBuilder.Instance.Build(model.finalPointModel));
        SetParent(map, DiePlatformBuilder.Instance.Build(model.diePlatformModel));
        SetParent(map, PropsBuilder.Instance.Build(model.propsModel));
        SetParent(map, PlatformsBuilder.Instance.Build(model.platformsModel));
        SetParent(map, IntructionsBuilder.Instance.Build(model.instructionsModel));
        SetParent(map, PortalsBuilder.Instance.Build(model.portalsModel));
        SetParent(map, LavasBuilder.Instance.Build(model.lavasModel));
        SetParent(map, PinkFloorsBuilder.Instance.Build(model.pinkFloorsModel));
    }
}
