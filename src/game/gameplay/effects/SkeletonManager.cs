using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Builds skeleton-animated figures from their skeleton data.</summary>
public sealed class SkeletonManager : ISkeletonBuilder
{
    public const string NegativeIndex = "骨架名称序号为负";
    public const string IndexOutOfRange = "骨架名称序号越界";

    private SkeletonManager() { }

    public static SkeletonManager GetInstance() => App.Current.Instances.GetOrCreate(() => new SkeletonManager());

    /// <summary>
    /// The armature at <paramref name="armatureIndex"/> of the skeleton data at <paramref name="dataPath"/>, built on a
    /// new object of its own. The slots carry their own sprites, so a missing atlas picture is only noted.
    /// </summary>
    public Armature BuildArmature(string dataPath, string atlasPath, int armatureIndex)
    {
        var data = App.Current.Resources.LoadRequired<SkeletonData>(dataPath);
        var names = ArmatureNames(data);
        if (armatureIndex < 0)
            throw new IndexOutOfRangeException(NegativeIndex);
        if (armatureIndex >= names.Count)
            throw new IndexOutOfRangeException(IndexOutOfRange);
        if (App.Current.Resources.Load<Sprite>(atlasPath) is null)
            App.Current.Log.Warning($"There is no skeleton atlas at '{atlasPath}'");
        var armature = new SceneObject(names[armatureIndex]).AddComponent<Armature>();
        armature.Build(data);
        return armature;
    }

    /// <summary>The armatures one skeleton data holds: each data describes one armature, named after it.</summary>
    public static IReadOnlyList<string> ArmatureNames(SkeletonData data) => [data.Name];
}
