using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The one place where level data becomes engine components: each operation adds a component to an object, or
/// takes the one its template already carries, and sets it from a component model. Assets come through the preload
/// cache; the level file's codes are decoded by the fixed tables of the other half of this class.
/// </summary>
public sealed partial class ComponentsBuilder
{
    private ComponentsBuilder() { }

    public static ComponentsBuilder Instance
    {
        get => App.Current.Instances.GetOrCreate(() => new ComponentsBuilder());
        set { }
    }

    private static ResourceLoadPool Cache => ResourceLoadPool.Instance!;

    public SpriteRenderer? BuildSpriteRenderer(SceneObject target, SpriteRendererModel? model, SpriteRenderer? renderer)
    {
        if (model is null)
            return null;
        renderer ??= target.AddComponent<SpriteRenderer>();
        renderer.Sprite = LoadSprite(model.spritePath ?? "", model.spriteName ?? "");
        renderer.SortingLayerName = model.sortingLayerName ?? "";
        renderer.SortingOrder = model.sortingOrder;
        renderer.FlipX = model.flipX;
        renderer.FlipY = model.flipY;
        renderer.Color = model.color;
        return renderer;
    }

    /// <summary>
    /// The sprite of that name among the frames under the path (a lone sprite is its own one frame), or the sprite at
    /// the path itself. Sprites carry their whole resource path; a frame's own name is its last part.
    /// </summary>
    public Sprite? LoadSprite(string path, string name)
    {
        var frames = Cache.LoadAll<Sprite>(path);
        if (frames.Length == 0)
            return Cache.GetResource<Sprite>(path);
        foreach (var frame in frames)
            if (frame.Name == name || frame.Name.EndsWith('/' + name, StringComparison.Ordinal))
                return frame;
        return null;
    }

    public Tilemap? BuildTileMap(SceneObject target, TileMapModel? model)
    {
        if (model is null)
            return null;
        var map = target.AddComponent<Tilemap>();
        map.Orientation = ParserIndexToOrientation(model.orientation);
        map.Color = model.color;
        map.TileAnchor = model.tileAnchor;
        map.AnimationFrameRate = model.animationFrameRate;
        map.Origin = model.origin;
        map.Size = model.size;
        BuildTilesInTileMap(map, model.tileModels);
        return map;
    }

    /// <summary>Puts each tile into its cell, in order; a later tile takes an earlier one's cell.</summary>
    public void BuildTilesInTileMap(Tilemap map, TileModel[]? tiles)
    {
        if (tiles is null)
            return;
        foreach (var tile in tiles)
            map.SetTile(tile.position, GetTile(tile.tilePath ?? ""));
    }

    /// <summary>The tile asset at the path; whatever else the path holds is no tile, and the cell stays empty.</summary>
    public Tile? GetTile(string path) => Cache.GetResource<object>(path) as Tile;

    public TilemapRenderer? BuildTileMapRenderer(SceneObject target, TileMapRendererModel? model)
    {
        if (model is null)
            return null;
        var renderer = target.AddComponent<TilemapRenderer>();
        renderer.SortingOrder = model.sortingOrder;
        renderer.SortingLayerName = model.sortingLayerName ?? "";
        renderer.SortOrder = ParserTileMapRendererSortOrderToObject(model.sortOrder);
        renderer.DetectChunkCullingBounds = ParserTileMapRendererDetectChunkCullingBoundsToObject(
            model.detectChunkCullingBounds
        );
        renderer.Mode = ParserTileMapRendererModeObject(model.mode);
        renderer.MaskInteraction = ParserTileMapRendererMaskInteractionToObject(model.maskInteraction);
        return renderer;
    }

    public TilemapCollider2D? BuildTileMapCollider(SceneObject target, TileMapColliderModel? model)
    {
        if (model is null)
            return null;
        var collider = target.AddComponent<TilemapCollider2D>();
        collider.IsTrigger = model.isTrigger;
        collider.UsedByEffector = model.usedByEffect;
        collider.UsedByComposite = model.usedByComposite;
        collider.Offset = model.offset;
        return collider;
    }

    public Rigidbody2D? BuildRigBody2D(SceneObject target, RigBodyModel? model)
    {
        if (model is null)
            return null;
        var body = target.AddComponent<Rigidbody2D>();
        body.BodyType = ParserRigidBody2DBodyTypeToObject(model.bodyType);
        body.Mass = model.mass;
        body.Simulated = model.simulated;
        body.LinearDrag = model.linerDrag;
        body.AngularDrag = model.angularDrag;
        body.GravityScale = model.gravityScale;
        body.Constraints = GetRigidBodyConstraints(model.freezePositionX, model.freezePositionY, model.freezeRotation);
        body.Interpolation = ParserRigBody2DInterpolateToObject(model.interpolate);
        body.CollisionDetectionMode = ParserRigBody2DCollisionDetectionToObject(model.collisionDetection);
        body.SleepMode = ParserRigidBody2DSleepModeToObject(model.sleepingMode);
        return body;
    }

    /// <summary>The constraints as bits: frozen x counts 1, frozen y 2 and frozen rotation 4.</summary>
    public RigidbodyConstraints2D GetRigidBodyConstraints(bool freezeX, bool freezeY, bool freezeRotation) =>
        (freezeX ? RigidbodyConstraints2D.FreezePositionX : 0)
        | (freezeY ? RigidbodyConstraints2D.FreezePositionY : 0)
        | (freezeRotation ? RigidbodyConstraints2D.FreezeRotation : 0);

    /// <summary>An animator for a model that names a controller; none is added for one that does not.</summary>
    public Animator? BuildAnimator(SceneObject target, AnimatorModel? model)
    {
        if (model is null || model.controllerPath == "")
            return null;
        var animator = target.AddComponent<Animator>();
        animator.Controller = LoadAnimatorController(model.controllerPath ?? "");
        animator.Avatar = LoadAnimatorAvatar(model.avatarPath ?? "");
        animator.ApplyRootMotion = model.applyRootMotion;
        animator.UpdateMode = ParserAnimatorUpdateModeToObject(model.updateMode);
        animator.CullingMode = ParserAnimatorCullingModeToObject(model.cullingMode);
        return animator;
    }

    public AnimatorController? LoadAnimatorController(string path) => Cache.GetResource<AnimatorController>(path);

    /// <summary>
    /// The avatar at the path. An animator without one has an empty path, which the level lists nowhere to preload:
    /// it gives none at once, rather than a load that the cache would log as an error.
    /// </summary>
    public Avatar? LoadAnimatorAvatar(string path) => path.Length == 0 ? null : Cache.GetResource<Avatar>(path);

    public BoxCollider2D? BuildBoxCollider(SceneObject target, BoxColliderModel? model)
    {
        if (model is null)
            return null;
        var box = target.AddComponent<BoxCollider2D>();
        box.Size = model.size;
        box.Offset = model.offset;
        box.IsTrigger = model.isTrigger;
        box.AutoTiling = model.autoTiling;
        box.UsedByComposite = model.useByComposite;
        box.UsedByEffector = model.useByEffect;
        return box;
    }

    public PolygonCollider2D? BuildPolygonCollider(SceneObject target, PolygonColliderModel? model)
    {
        if (model is null)
            return null;
        var polygon = target.AddComponent<PolygonCollider2D>();
        polygon.Offset = model.offset;
        polygon.IsTrigger = model.isTrigger;
        polygon.AutoTiling = model.autoTiling;
        polygon.UsedByComposite = model.useByComposite;
        polygon.UsedByEffector = model.useByEffect;
        var paths = model.pathList ?? [];
        polygon.PathCount = paths.Length;
        for (var i = 0; i < paths.Length; i++)
            polygon.SetPath(i, paths[i].vector2s);
        return polygon;
    }

    /// <summary>Mirrors the skeleton as the model says, on the object's own skeleton or a new one.</summary>
    public Armature? BuildArmatureComponent(SceneObject? target, ArmatureComponentModel? model, Armature? component)
    {
        if (model is null || target is null)
            return null;
        component ??= target.AddComponent<Armature>();
        component.FlipX = model.flipX;
        component.FlipY = model.flipY;
        return component;
    }
}
