namespace Quobb.Engine;

/// <summary>The skeleton data of one game by name, and armatures built from it.</summary>
public sealed class SkeletonFactory
{
    private readonly App app;
    private readonly Dictionary<string, SkeletonData> skeletons = [];

    internal SkeletonFactory(App app) => this.app = app;

    /// <summary>The factory of the current game.</summary>
    public static SkeletonFactory Current => App.Current.Animation.Skeletons;

    public IReadOnlyCollection<string> ArmatureNames => skeletons.Keys;

    public SkeletonFactory Add(SkeletonData data)
    {
        if (!skeletons.TryAdd(data.Name, data))
            throw new InvalidOperationException($"The skeleton '{data.Name}' is added twice");
        return this;
    }

    /// <summary>The data added under the name, else the skeleton data the game's catalog holds at that path.</summary>
    public SkeletonData? GetData(string name) =>
        skeletons.GetValueOrDefault(name) ?? app.Resources.Load<SkeletonData>(name);

    /// <summary>Makes a new object of the name with an armature built from the data; none when there is no such data.</summary>
    public Armature? BuildArmature(string name, Transform? parent = null)
    {
        if (GetData(name) is not { } data)
        {
            app.Log.Warning($"There is no skeleton named '{name}'");
            return null;
        }
        var root = new SceneObject(name);
        if (parent is not null)
            root.Transform.SetParent(parent, false);
        var armature = root.AddComponent<Armature>();
        armature.Build(data);
        return armature;
    }
}
