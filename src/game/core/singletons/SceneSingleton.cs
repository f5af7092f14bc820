using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A scene component with one instance per game: found in the loaded scenes or made on first use, and kept across
/// scene loads from then on.
/// </summary>
public abstract class SceneSingleton<T> : Behaviour
    where T : SceneSingleton<T>, new()
{
    public static T Instance
    {
        get
        {
            var instances = App.Current.Instances;
            var t = instances.Find<T>() is { IsAlive: true } kept ? kept : null;
            if (t is null)
            {
                t = Quobb.Engine.SceneObject.FindObjectOfType<T>() ?? new Quobb.Engine.SceneObject().AddComponent<T>();
                instances.Set(t);
            }
            Quobb.Engine.SceneObject.DontDestroyOnLoad(t.SceneObject);
            return t;
        }
    }
}
