using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The bricks' group: an empty object named after its header; the bricks come block by block.</summary>
public sealed class BricksBuilder : BaseObjectBuilder<BricksBuilder, BricksModel>
{
    public override SceneObject? Build(BricksModel model, SceneObject? target) => target;
}

/// <summary>
/// One brick: a premade brick from its template when its name says "brick4", otherwise assembled from the level's
/// parts: the brick with its drop, the whole part that breaks and the remains that fly apart.
/// </summary>
public sealed class BrickBuilder : BaseBuilderUnSingleton<BrickModel>
{
    private const string PremadeMark = "brick4";

    /// <summary>The score a broken brick gives.</summary>
    public const int BrickScore = 200;

    /// <summary>The puff of dust that a brick breaks in, where it stood.</summary>
    public const string BreakDustTemplate = "GameSceneRes/Prefabs/Effects/brickDust";

    public override SceneObject? Build(BrickModel model, SceneObject? target) => BuildBrick(target!, model);

    public SceneObject? BuildBrick(SceneObject target, BrickModel model)
    {
        if (model.name?.ToLowerInvariant().Contains(PremadeMark, StringComparison.Ordinal) != true)
            return BuildCustomBrick(target, model);
        SceneObject.Destroy(target);
        var premade = LevelTemplates.Instantiate(model.prePath, "premade brick");
        SetObjectInfo(premade, model);
        return premade;
    }

    /// <summary>Assembles a brick; one without both of its parts is left out with an error.</summary>
    public SceneObject? BuildCustomBrick(SceneObject target, BrickModel model)
    {
        if (model.brickWholeModel is not { } wholeModel || model.brickRemainsModel is not { } remainsModel)
        {
            App.Current.Log.Error($"The brick '{model.name}' lacks its whole part or its remains and is left out");
            SceneObject.Destroy(target);
            return null;
        }
        var brick = target.AddComponent<Brick>();
        if (!string.IsNullOrEmpty(model.dropObjectPath))
            brick.dropOut_Obj = ResourceLoadPool.Instance!.GetResource<Template>(model.dropObjectPath);
        var whole = new BrickWholeBuilder().Build(wholeModel)!;
        var remains = new BrickRemainsBuilder().Build(remainsModel)!;
        remains.SetActive(false);
        var breaking = whole.GetComponent<BricksBreakController>()!;
        breaking.layers = Breakers();
        breaking.OnBreakEvent += CustomBrickOnBreakEvent(brick, whole, remains);
        SetParent(target, whole);
        SetParent(target, remains);
        return target;
    }

    /// <summary>
    /// What a break does: the whole part goes (and scores) in a puff of dust, the remains fly apart, the drop falls
    /// out.
    /// </summary>
    public static Action CustomBrickOnBreakEvent(Brick brick, SceneObject whole, SceneObject remains) =>
        () =>
        {
            whole.SetActive(false);
            RaiseDust(whole.Transform.Position);
            remains.SetActive(true);
            remains.GetComponent<LocalTransformDuplicator>()?.AddF();
            brick.DropOut();
        };

    private static void RaiseDust(Vector3 at)
    {
        if (App.Current.Resources.Load<Template>(BreakDustTemplate) is { } dust)
            SceneObject.Instantiate(dust).Transform.Position = at;
    }

    /// <summary>The layers that break bricks: the hero's and the thrown weapon's, those the game names.</summary>
    private static LayerMask Breakers()
    {
        var mask = 0;
        foreach (var name in (string[])[LayerNames.Player, LayerNames.AttackWeapon])
            if (LayerMask.NameToLayer(name) is var layer and >= 0)
                mask |= 1 << layer;
        return mask;
    }
}

/// <summary>The whole part: its looks, its body and boxes, the break and its score.</summary>
public sealed class BrickWholeBuilder : BaseBuilderUnSingleton<BrickWholeModel>
{
    public override SceneObject? Build(BrickWholeModel model, SceneObject? target)
    {
        var whole = target!;
        var components = ComponentsBuilder.Instance;
        components.BuildAnimator(whole, model.animatorModel);
        components.BuildSpriteRenderer(whole, model.spriteRendererModel, null);
        components.BuildRigBody2D(whole, model.rigBodyModel);
        foreach (var box in model.BoxColliderModels ?? [])
            components.BuildBoxCollider(whole, box);
        var breaking = whole.AddComponent<BricksBreakController>();
        breaking.haveParent = model.haveParent;
        breaking.isDropBrick = model.isDropBrick;
        whole.AddComponent<RoleScore>().score = BrickBuilder.BrickScore;
        return whole;
    }
}

/// <summary>The remains: the fragment thrower and its fragments.</summary>
public sealed class BrickRemainsBuilder : BaseBuilderUnSingleton<BrickRemainsModel>
{
    public override SceneObject? Build(BrickRemainsModel model, SceneObject? target)
    {
        var remains = target!;
        var thrower = remains.AddComponent<LocalTransformDuplicator>();
        thrower.up = model.up;
        thrower.Force = model.force;
        var fragments = new BrickRemainsItemBuilder();
        foreach (var fragment in model.brickRemainsItemModels ?? [])
            SetParent(remains, fragments.Build(fragment));
        return remains;
    }
}

/// <summary>One fragment: its box, body, picture and outline.</summary>
public sealed class BrickRemainsItemBuilder : BaseBuilderUnSingleton<BrickRemainsItemModel>
{
    public override SceneObject? Build(BrickRemainsItemModel model, SceneObject? target)
    {
        var fragment = target!;
        var components = ComponentsBuilder.Instance;
        components.BuildBoxCollider(fragment, model.boxColliderModel);
        components.BuildRigBody2D(fragment, model.rigBodyModel);
        components.BuildSpriteRenderer(fragment, model.spriteRendererModel, null);
        components.BuildPolygonCollider(fragment, model.polygonColliderModel);
        return fragment;
    }
}
