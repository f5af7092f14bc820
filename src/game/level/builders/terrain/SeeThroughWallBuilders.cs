/*
 * Builds the walls in three levels: the group, each wall and the wall's pictures. The wall object
 * carries the collider, the Translucent and the InteractOnTrigger2D. When the relay reports an
 * enter it calls TurnOn on that wall's own Translucent, and an exit calls TurnOff, so walls switch
 * independently.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The walls the hero can stand inside, turning see-through while the hero is in them.</summary>
public sealed class MapTrasparentWallBuilder : BaseObjectBuilder<MapTrasparentWallBuilder, MapTrasparentWallModel>
{
    public override SceneObject? Build(MapTrasparentWallModel model, SceneObject? target)
    {
        var builder = new MapTransparentWallChildBuilder();
        foreach (var wall in model.mapTransparentWallChildModels ?? [])
            SetParent(target, builder.Build(wall));
        return target;
    }
}

/// <summary>One wall: its collider, the see-through switch and the trigger relay that works it, and its pieces.</summary>
public sealed class MapTransparentWallChildBuilder : BaseBuilderUnSingleton<MapTransparentWallChildModel>
{
    /// <summary>
    /// Half opacity, the same for each wall.
    /// </summary>
    public const float SeeThroughAlpha = 0.5f;

    public override SceneObject? Build(MapTransparentWallChildModel model, SceneObject? target)
    {
        var wall = target!;
        var components = ComponentsBuilder.Instance;
        // The wall gets one collider shape only; the model of the other shape is ignored even when
        // it is filled in.
        if (model.useBoxCollider)
            components.BuildBoxCollider(wall, model.boxColliderModel);
        else
            components.BuildPolygonCollider(wall, model.polygonColliderModel);
        var translucent = wall.AddComponent<Translucent>();
        // Set before the handlers are attached, so the first enter already finds this value.
        translucent.alphaValue = SeeThroughAlpha;
        var relay = wall.AddComponent<InteractOnTrigger2D>();
        relay.OnEnter += translucent.TurnOn;
        relay.OnExit += translucent.TurnOff;
        // The mask holds the player layer alone, which keeps other layers from working the switch.
        relay.layers = LayerMask.GetMask(LayerNames.Player);
        var pieces = new MapTransparentWallGrandsonBuilder();
        // The pieces become children of the wall object, beneath the one that holds the switch.
        foreach (var piece in model.mapTransparentWallGrandsonModels ?? [])
            SetParent(wall, pieces.Build(piece));
        return wall;
    }
}

/// <summary>One picture of a wall.</summary>
public sealed class MapTransparentWallGrandsonBuilder : BaseBuilderUnSingleton<MapTransparentWallGrandsonModel>
{
    public override SceneObject? Build(MapTransparentWallGrandsonModel model, SceneObject? target)
    {
        // The null says there is no existing renderer to reuse, unlike the tutorial trigger, which
        // passes its own.
        ComponentsBuilder.Instance.BuildSpriteRenderer(target!, model.spriteRendererModel, null);
        return target;
    }
}
