using Quobb.Engine;

namespace Quobb.Game;

/// <summary>What the group and item builders share: the build protocol and placing an object by its header.</summary>
public static class BuildSteps
{
    /// <summary>The build protocol: none for no model; else a new object named after the model, or the builder's own.</summary>
    public static SceneObject? Build<TDataModel>(
        TDataModel? model,
        bool needCreateObject,
        Func<TDataModel, SceneObject?, SceneObject?> build
    )
        where TDataModel : BaseModelUnGeneric
    {
        if (model is null)
            return null;
        if (needCreateObject)
            return build(model, Placed(model));
        var found = build(model, null);
        if (found is not null)
            SetObjectInfo(found, model);
        return found;
    }

    /// <summary>A new object named after a model's header, with the header applied.</summary>
    public static SceneObject Placed(BaseModelUnGeneric model)
    {
        var made = new SceneObject(model.name ?? "");
        SetObjectInfo(made, model);
        return made;
    }

    /// <summary>
    /// Gives the object the model's header: switched on or off, name, layer, tag, world position, scale and angles. A
    /// model without a name leaves the object as the builder made it.
    /// </summary>
    public static void SetObjectInfo(SceneObject? target, BaseModelUnGeneric? model)
    {
        if (target is null || model is null || string.IsNullOrEmpty(model.name))
            return;
        target.SetActive(model.isActive);
        target.Name = model.name;
        target.Layer = model.layer;
        target.Tag = string.IsNullOrEmpty(model.tag) ? SceneObject.Untagged : model.tag;
        target.Transform.Position = model.position;
        target.Transform.LocalScale = model.localScale;
        target.Transform.LocalEulerAngles = model.localEulerAngles;
    }

    /// <summary>Hangs the child under the parent, keeping where it stands in the world.</summary>
    public static void SetParent(SceneObject? parent, SceneObject? child)
    {
        if (parent is not null && child is not null)
            child.Transform.SetParent(parent.Transform, worldPositionStays: true);
    }
}

/// <summary>
/// A group builder: one per game, made on first use of <see cref="Instance"/>, that turns a group model into its
/// scene object. A model without a name builds nothing.
/// </summary>
public abstract class BaseObjectBuilder<TBuilder, TDataModel>
    where TBuilder : BaseObjectBuilder<TBuilder, TDataModel>, new()
    where TDataModel : BaseModelUnGeneric
{
    public static TBuilder Instance => App.Current.Instances.GetOrCreate(() => new TBuilder());

    /// <summary>Makes or fills the object of the model and returns it.</summary>
    public abstract SceneObject? Build(TDataModel model, SceneObject? target);

    /// <summary>Whether the protocol makes a new empty object for the model, or the builder brings its own.</summary>
    public virtual bool NeedCreateObject() => true;

    public SceneObject? Build(TDataModel? model) =>
        string.IsNullOrEmpty(model?.name) ? null : BuildSteps.Build(model, NeedCreateObject(), Build);

    public static void SetObjectInfo(SceneObject? target, BaseModelUnGeneric? model) =>
        BuildSteps.SetObjectInfo(target, model);

    public static void SetParent(SceneObject? parent, SceneObject? child) => BuildSteps.SetParent(parent, child);
}

/// <summary>An item builder as the dynamic builder holds it, whatever the kind of item it builds.</summary>
public interface IItemBuilder
{
    SceneObject? Build(BaseModelUnGeneric model);
}

/// <summary>An item builder: a plain object made by the group builders, with the same build protocol.</summary>
public abstract class BaseBuilderUnSingleton<TDataModel> : IItemBuilder
    where TDataModel : BaseModelUnGeneric
{
    SceneObject? IItemBuilder.Build(BaseModelUnGeneric model) => Build((TDataModel)model);

    public abstract SceneObject? Build(TDataModel model, SceneObject? target);

    public virtual bool NeedCreateObject() => true;

    public SceneObject? Build(TDataModel? model) => BuildSteps.Build(model, NeedCreateObject(), Build);

    public static void SetObjectInfo(SceneObject? target, BaseModelUnGeneric? model) =>
        BuildSteps.SetObjectInfo(target, model);

    public static void SetParent(SceneObject? parent, SceneObject? child) => BuildSteps.SetParent(parent, child);
}
