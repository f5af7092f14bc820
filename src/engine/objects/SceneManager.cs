namespace Quobb.Engine;

/// <summary>
/// Loads scenes by name. A load takes effect at the end of the frame that asks for it; an asynchronous load reports
/// progress over a few frames first. A single load tears down every scene but the one of objects kept across loads.
/// </summary>
public sealed class SceneManager
{
    /// <summary>Frames an asynchronous load spends before it switches.</summary>
    private const int AsyncLoadFrames = 4;

    private const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly App app;
    private readonly List<Scene> loaded = [];
    private readonly List<SceneLoad> pending = [];
    private readonly List<SceneLoad> due = [];
    private Scene? building;
    private Scene? persistent;

    internal SceneManager(App app)
    {
        this.app = app;
        Active = new Scene("Untitled");
        loaded.Add(Active);
    }

    /// <summary>The scene new objects go into.</summary>
    public Scene Active { get; private set; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Raised after a scene has been built and its objects have woken.</summary>
    public event Action<Scene, LoadSceneMode>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    public bool Exists(string name) => app.Resources.HasScene(name);

    /// <summary>Loads the scene at the end of this frame.</summary>
    public void Load(string name, LoadSceneMode mode = LoadSceneMode.Single)
    {
        var load = Enqueue(name, mode);
        load.ImmediateNow();
    }

    /// <summary>Starts loading the scene; the returned operation reports progress and switches when done.</summary>
    public SceneLoad LoadAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => Enqueue(name, mode);

    private SceneLoad Enqueue(string name, LoadSceneMode mode)
    {
        if (!app.Resources.HasScene(name))
            throw new ArgumentException($"There is no scene named '{name}'", nameof(name));
        var load = new SceneLoad(name, mode, AsyncLoadFrames);
        pending.Add(load);
        return load;
    }

    /// <summary>Removes an additively loaded scene at the end of the frame.</summary>
    public SceneLoad UnloadAsync(string name)
    {
        var load = new SceneLoad(name, LoadSceneMode.Additive, 0) { Unload = true };
        load.ImmediateNow();
        pending.Add(load);
        return load;
    }

    public Scene? GetByName(string name)
    {
        foreach (var s in loaded)
            if (s.Name == name && !s.IsUnloading)
                return s;
        return null;
    }

    /// <summary>Whether the last frame switched or unloaded a scene; the window drops its backlog after one.</summary>
    public bool SwitchedLastFrame { get; private set; }

    /// <summary>Advances pending loads; those that are due switch now. Runs at the end of each frame.</summary>
    internal void Advance()
    {
        SwitchedLastFrame = false;
        if (pending.Count == 0)
            return;
        due.Clear();
        foreach (var load in pending)
            if (load.Tick())
                due.Add(load);
        foreach (var load in due)
        {
            pending.Remove(load);
            if (load.Unload)
                Unload(load.Name);
            else
                Switch(load.Name, load.Mode);
            SwitchedLastFrame = true;
            load.Finish();
        }
    }

    private void Switch(string name, LoadSceneMode mode)
    {
        if (mode == LoadSceneMode.Single)
            foreach (var old in loaded.ToArray())
                if (old != persistent)
                    TearDown(old);

        var scene = new Scene(name);
        loaded.Add(scene);
        if (mode == LoadSceneMode.Single)
            Active = scene;
        building = scene;
        using (app.Objects.HoldWake())
        {
            try
            {
                app.Resources.BuildScene(name, scene);
            }
            finally
            {
                building = null;
            }
        }
        app.Log.Info($"Scene {name} loaded");
        SceneLoaded?.Invoke(scene, mode);
    }

    private void Unload(string name)
    {
        var scene = GetByName(name);
        if (scene is null || scene == persistent)
            return;
        TearDown(scene);
        if (Active != scene)
            return;
        // The scene of objects kept across loads never becomes the one new objects go into.
        Active = loaded.Find(s => s != persistent) ?? AddEmptyScene();
    }

    private Scene AddEmptyScene()
    {
        var empty = new Scene("Untitled");
        loaded.Add(empty);
        return empty;
    }

    private void TearDown(Scene scene)
    {
        scene.IsUnloading = true;
        // Objects made by the teardown's own notices land in the dying scene too and go with it, within a few passes.
        const int Passes = 8;
        for (var pass = 0; pass < Passes && scene.RootCount > 0; pass++)
            foreach (var root in scene.Roots.ToArray())
                app.Objects.DestroyNow(root);
        if (scene.RootCount > 0)
            app.Log.Error(
                $"Objects kept appearing while the scene {scene.Name} was torn down; {scene.RootCount} are left out"
            );
        scene.IsLoaded = false;
        loaded.Remove(scene);
        SceneUnloaded?.Invoke(scene);
    }

    /// <summary>Tears down every scene, the kept one too; the game is ending.</summary>
    internal void UnloadAll()
    {
        foreach (var scene in loaded.ToArray())
            TearDown(scene);
    }

    internal void AdoptNew(SceneObject target)
    {
        var scene = building ?? Active;
        target.Scene = scene;
        scene.AddRoot(target);
    }

    internal void Forget(SceneObject target)
    {
        target.Scene?.RemoveRoot(target);
        target.Scene = null;
    }

    /// <summary>Keeps the root of the object across single loads.</summary>
    internal void KeepAcrossLoads(SceneObject target)
    {
        var root = target.Transform.Root.SceneObject;
        if (persistent is null)
        {
            persistent = new Scene(PersistentSceneName);
            loaded.Add(persistent);
        }
        if (root.Scene == persistent)
            return;
        root.Scene?.RemoveRoot(root);
        persistent.AddRoot(root);
        SetSceneOfTree(root, persistent);
    }

    /// <summary>Keeps the scene membership right when an object changes parent.</summary>
    internal void Reparented(SceneObject target)
    {
        var parent = target.Transform.Parent;
        if (parent is null)
        {
            var scene = target.Scene ?? building ?? Active;
            scene.AddRoot(target);
            SetSceneOfTree(target, scene);
            return;
        }
        target.Scene?.RemoveRoot(target);
        SetSceneOfTree(target, parent.SceneObject.Scene);
    }

    private static void SetSceneOfTree(SceneObject target, Scene? scene)
    {
        target.Scene = scene;
        foreach (var child in target.Transform.Children)
            SetSceneOfTree(child.SceneObject, scene);
    }
}

/// <summary>A scene load in progress.</summary>
public sealed class SceneLoad : IProgress
{
    private readonly int frames;
    private int elapsed;
    private bool immediate;

    internal SceneLoad(string name, LoadSceneMode mode, int frames)
    {
        Name = name;
        Mode = mode;
        this.frames = frames;
    }

    public string Name { get; }

    public LoadSceneMode Mode { get; }

    internal bool Unload { get; init; }

    public bool IsDone { get; private set; }

    /// <summary>Rises towards 0.9 while loading and is 1 once the scene has switched.</summary>
    public float Progress { get; private set; }

    /// <summary>Raised once the scene has switched.</summary>
    public event Action<SceneLoad>? Completed;

    internal void ImmediateNow() => immediate = true;

    internal bool Tick()
    {
        if (immediate)
            return true;
        elapsed++;
        Progress = MathF.Min(0.9f, 0.9f * elapsed / frames);
        return elapsed > frames;
    }

    internal void Finish()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
