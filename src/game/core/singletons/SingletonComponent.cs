using Quobb.Engine;

namespace Ostrelle.Singleton;

/// <summary>
/// A service component with one instance per game: the registered one, else one found in the loaded scenes, else a
/// new object named after the type that survives scene loads. A second copy removes itself when it wakes.
/// </summary>
public abstract class SingletonComponent<T> : Behaviour
    where T : SingletonComponent<T>, new()
{
    public static T? Instance => CreateInstance();

    /// <summary>The registered component, or none; a destroyed one counts as none.</summary>
    protected static T? instance
    {
        get => App.Current.Instances.Find<T>() is { IsAlive: true } registered ? registered : null;
        set => App.Current.Instances.Set(value);
    }

    public static T? CreateInstance()
    {
        if (instance is { } registered)
            return registered;

        if (Quobb.Engine.SceneObject.FindObjectOfType<T>() is { } found)
        {
            instance = found;
            return found;
        }

        var name = typeof(T).Name;
        var log = App.Current.Log;
        log.Info($"Create singleton object: {name}");
        try
        {
            var made = new Quobb.Engine.SceneObject(name);
            Quobb.Engine.SceneObject.DontDestroyOnLoad(made);
            var component = made.AddComponent<T>();
            instance ??= component;
        }
        catch (Exception error)
        {
            log.Info($"Making {name} failed: {error.Message}");
        }

        if (instance is { } created)
            return created;
        log.Warning($"Can't find singleton object: {name}");
        log.Error($"Can't create singleton object: {name}");
        return null;
    }

    public static bool IsInstantiated() => instance is not null;

    /// <summary>Registers this component, or removes it when another one already serves.</summary>
    public bool CheckInstance()
    {
        if (instance is null)
        {
            instance = (T)this;
            return true;
        }
        if (!ReferenceEquals(Instance, this))
        {
            Destroy(this);
            return false;
        }
        return true;
    }

    /// <summary>Runs when this component wakes and is the one that serves.</summary>
    protected virtual void AwakeValidly() { }

    public void DontDestroyOnLoad() => Quobb.Engine.SceneObject.DontDestroyOnLoad(SceneObject);

    protected override void Woken()
    {
        if (CheckInstance())
            AwakeValidly();
    }
}
