namespace Quobb.Services;

/// <summary>A class of the host application that the game reaches by name, with static calls and fields.</summary>
public abstract class HostClass(string name)
{
    public string Name { get; } = name;

    /// <summary>Runs a static method of the class; a method it lacks is an error.</summary>
    public abstract object? CallStatic(string method, object?[] args);

    /// <summary>A static field of the class, or none.</summary>
    public virtual object? GetStatic(string field) => null;

    protected MissingMethodException Missing(string method) => new(Name, method);
}

/// <summary>
/// An object of the game that the host calls back on a thread of its own, never the game's: whatever it does with
/// the game has to be handed to the main thread.
/// </summary>
public abstract class HostProxy(string interfaceName)
{
    public string InterfaceName { get; } = interfaceName;

    public abstract void Invoke(string method, object?[] args);
}
