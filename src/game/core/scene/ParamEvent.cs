namespace Quobb.Game;

/// <summary>An event with one argument: its listeners are called in the order they were added, once per adding.</summary>
public sealed class ParamEvent
{
    private readonly List<Action<object?>> listeners = [];
    private Action<object?>[]? calling;

    public int ListenerCount => listeners.Count;

    public void AddListener(Action<object?> listener)
    {
        listeners.Add(listener);
        calling = null;
    }

    /// <summary>Removes every adding of the listener.</summary>
    public void RemoveListener(Action<object?> listener)
    {
        if (listeners.RemoveAll(l => l == listener) > 0)
            calling = null;
    }

    /// <summary>Calls the listeners there were when the call began, even if one of them changes the list.</summary>
    public void Invoke(object? argument)
    {
        calling ??= [.. listeners];
        foreach (var listener in calling)
            listener(argument);
    }
}
