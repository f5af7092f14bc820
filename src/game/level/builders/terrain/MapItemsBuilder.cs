/*
 * Fills the terrain object through ComponentsBuilder and logs the milliseconds that took. It adds
 * no grid: MapBuilder puts one on the returned object and leaves that object unparented.
 */
using Ostrelle.Utils;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The terrain: its tiles, their renderer and the collision outline traced around them.</summary>
public sealed class MapItemsBuilder : BaseObjectBuilder<MapItemsBuilder, MapItemsModel>
{
    public override SceneObject? Build(MapItemsModel model, SceneObject? target)
    {
        var start = GameUtils.CurrentTimeMillis();
        var components = ComponentsBuilder.Instance;
        // The three steps write onto the target, which must not be null.
        components.BuildTileMap(target!, model.tileMapModel);
        components.BuildTileMapRenderer(target!, model.tileMapRendererModel);
        components.BuildPolygonCollider(target!, model.polygonColliderModel);
        App.Current.Log.Info("Create Tiles Cost:" + (GameUtils.CurrentTimeMillis() - start));
        return target;
    }
}
