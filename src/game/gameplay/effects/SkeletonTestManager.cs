using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A bench for trying the hero's skeleton: shows it under this object playing its first animation, and while W is
/// held plays the animation named like a drawn armature of the data. Levels do not place it.
/// </summary>
public sealed class SkeletonTestManager : Behaviour
{
    public const string DataPath = "GameSceneRes/Skeletons/quobb_ske";
    public const string AtlasPath = "GameSceneRes/Skeletons/quobb_tex";
    public const string ArmatureName = "111";

    public SkeletonData? data;
    public Sprite? atlasData;
    public Armature? Skeleton;

    protected override void Started()
    {
        data = App.Resources.Load<SkeletonData>(DataPath);
        atlasData = App.Resources.Load<Sprite>(AtlasPath);
        if (data is null)
        {
            App.Log.Error($"There is no skeleton data at '{DataPath}'");
            return;
        }
        var root = new SceneObject(ArmatureName);
        Skeleton = root.AddComponent<Armature>();
        Skeleton.Build(data);
        if (Skeleton.AnimationNames.FirstOrDefault() is { } first)
            Skeleton.Play(first);
        root.Transform.SetParent(Transform, false);
    }

    protected override void Frame()
    {
        if (Skeleton is null || data is null || !App.Input.GetKey(Key.W))
            return;
        var names = SkeletonManager.ArmatureNames(data);
        Skeleton.Play(names[App.Random.Range(0, names.Count)]);
    }
}
