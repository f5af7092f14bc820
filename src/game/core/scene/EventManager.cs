using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A scene event hub that hands one-argument events to the listeners of their type. It lives with its scene and is
/// found again after a scene change.
/// </summary>
public sealed class EventManager : Behaviour
{
    public const string NoHubMessage = "One active EventManager must stand in the scene for events to be delivered.";

    public Dictionary<EVENT_TYPE, ParamEvent>? eventDictionary;

    /// <summary>The hub in use, while it lives.</summary>
    private static EventManager? eventManager
    {
        get => App.Current.Instances.Find<EventManager>() is { IsAlive: true } hub ? hub : null;
        set => App.Current.Instances.Set(value);
    }

    /// <summary>The hub in use, else the first active one in the loaded scenes, else none (and a notice).</summary>
    public static EventManager? instance
    {
        get
        {
            if (eventManager is { } hub)
                return hub;
            var found = SceneObject.FindObjectOfType<EventManager>();
            if (found is null)
            {
                App.Current.Log.Info(NoHubMessage);
                return null;
            }
            found.Init();
            eventManager = found;
            return found;
        }
    }

    private void Init() => eventDictionary ??= [];

    /// <summary>Adds the listener to the event of that type; without a hub in the scene this is an error.</summary>
    public static void StartListening(EVENT_TYPE eventType, Action<object?> listener)
    {
        var hub = instance ?? throw new InvalidOperationException(NoHubMessage);
        var events = hub.eventDictionary!;
        if (!events.TryGetValue(eventType, out var thisEvent))
        {
            thisEvent = new ParamEvent();
            events.Add(eventType, thisEvent);
        }
        thisEvent.AddListener(listener);
    }

    /// <summary>Removes the listener; does nothing without a hub, as while a scene is being torn down.</summary>
    public static void StopListening(EVENT_TYPE eventType, Action<object?> listener)
    {
        if (eventManager is not { } hub)
            return;
        if (hub.eventDictionary!.TryGetValue(eventType, out var thisEvent))
            thisEvent.RemoveListener(listener);
    }

    public static void TriggerEvent(EVENT_TYPE eventType, object? argument = null)
    {
        if (instance is { } hub && hub.eventDictionary!.TryGetValue(eventType, out var thisEvent))
            thisEvent.Invoke(argument);
    }
}
