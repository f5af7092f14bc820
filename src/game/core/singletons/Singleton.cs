/*
 * Finds the instance in the current game's InstanceTable, or builds it by reflection and registers
 * it there, so no static field holds it.
 */
using System.Reflection;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A plain object with one instance per game, made under a lock through its private constructor.</summary>
public abstract class Singleton<T>
    where T : class
{
    /// <summary>
    /// Static in a generic class, so each T has its own lock.
    /// </summary>
    private static readonly object SyncRoot = new();
    private static readonly Type[] EmptyTypes = [];

    public static T Instance
    {
        get
        {
            var instances = App.Current.Instances;
            if (instances.Find<T>() is { } made)
                return made;
            // Looks again under the lock, since another thread may have registered one after the
            // first lookup.
            lock (SyncRoot)
                return instances.Find<T>() ?? Create(instances);
        }
    }

    private static T Create(InstanceTable instances)
    {
        var constructor =
            typeof(T).GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, null, EmptyTypes, null)
            ?? throw new InvalidOperationException("class must contain a private constructor");
        var made = (T)constructor.Invoke(null);
        instances.Set(made);
        return made;
    }
}
