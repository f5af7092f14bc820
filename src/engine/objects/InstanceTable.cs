/*
 * Holds at most one object per type, keyed by the type argument of the call and not by the value's
 * runtime type, with a lock around each access.
 */
namespace Quobb.Engine;

/// <summary>The process-wide instances of one game, one per type, made on first use under a lock.</summary>
public sealed class InstanceTable
{
    private readonly Dictionary<Type, object> instances = [];
    private readonly Lock gate = new();

    public T GetOrCreate<T>(Func<T> create)
        where T : class
    {
        lock (gate)
        {
            if (instances.TryGetValue(typeof(T), out var found))
                return (T)found;
            // Runs inside the lock, so racing first calls make one instance. If it throws, nothing
            // is stored and the next call tries again.
            var made = create();
            instances[typeof(T)] = made;
            return made;
        }
    }

    public T? Find<T>()
        where T : class
    {
        lock (gate)
            return instances.TryGetValue(typeof(T), out var found) ? (T)found : null;
    }

    public void Set<T>(T? value)
        where T : class
    {
        lock (gate)
        {
            if (value is null)
                instances.Remove(typeof(T));
            else
                instances[typeof(T)] = value;
        }
    }
}
