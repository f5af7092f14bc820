namespace Quobb.Engine;

/// <summary>
/// Animation content written in code and found by resource path: animator controllers, avatars, clips and skeleton
/// data. The game adds them at start; <see cref="ResourceStore.Load{T}"/> then finds them like any other resource.
/// </summary>
public sealed class AnimationAssets
{
    private readonly Dictionary<(Type, string), object> assets = [];

    internal AnimationAssets(ResourceStore resources)
    {
        resources.AddLoader(new Loader(this, typeof(AnimatorController)));
        resources.AddLoader(new Loader(this, typeof(Avatar)));
        resources.AddLoader(new Loader(this, typeof(AnimationClip)));
        resources.AddLoader(new Loader(this, typeof(SkeletonData)));
    }

    public AnimationAssets Add(string path, AnimatorController controller) => Put(path, controller);

    public AnimationAssets Add(string path, Avatar avatar) => Put(path, avatar);

    public AnimationAssets Add(string path, AnimationClip clip) => Put(path, clip);

    public AnimationAssets Add(string path, SkeletonData skeleton) => Put(path, skeleton);

    private AnimationAssets Put<T>(string path, T asset)
        where T : class
    {
        if (!assets.TryAdd((typeof(T), path), asset))
            throw new InvalidOperationException($"The {typeof(T).Name} '{path}' is added twice");
        return this;
    }

    private sealed class Loader(AnimationAssets owner, Type type) : IResourceLoader
    {
        public Type Type => type;

        public object? Load(ResourceStore store, string path) => owner.assets.GetValueOrDefault((type, path));
    }
}

/// <summary>The body description an animator is given; the game's skeletons are cut-out, so it only has a name.</summary>
public sealed class Avatar(string name)
{
    public string Name => name;

    public override string ToString() => Name;
}
