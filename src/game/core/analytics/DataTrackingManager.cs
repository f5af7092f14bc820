/*
 * Fans each event out to two receivers, the analytics service and a static plugin class on the
 * host. Init starts the service and looks up the plugin before it sends the first event and the
 * label, so that both can receive them. trackEvent, which DataReportManager also calls, prepares
 * the parameters once for each receiver: JSON text for the plugin, a dictionary for the service.
 * Destroyed stops the service only after Init has started it.
 */
using Ostrelle.Singleton;
using Ostrelle.Utils;
using Quobb.Services;

namespace Quobb.Game;

/// <summary>
/// Sends every game-flow and advertising event to the analytics service and to the host's analytics plugin.
/// </summary>
public sealed class DataTrackingManager : SingletonComponent<DataTrackingManager>
{
    public const string UserLabelProperty = "UserABTag";
    public const string EnterGame = "EnterGame";

    /// <summary>
    /// Null until Init runs, and afterwards if the host lacks the class; the plugin calls are then
    /// skipped while the service still gets its events.
    /// </summary>
    private HostClass? plugin;
    private bool started;

    /// <summary>Starts both receivers, sends "EnterGame" and reports the stored user label.</summary>
    public void Init(string analyticsKey, string channel, string attributionKey)
    {
        var service = AnalyticsService.Current;
        service.LogEnabled = true;
        service.CatchExceptions = true;
        service.Start(analyticsKey, channel);
        started = true;

        var host = HostBridge.Current;
        var activity = host.GetStatic(HostBridge.PlayerClass, HostBridge.CurrentActivityField);
        plugin = host.Find(HostBridge.AnalyticsPluginClass);
        if (plugin is null)
            App.Log.Warning($"The host has no analytics plugin '{HostBridge.AnalyticsPluginClass}'");
        plugin?.CallStatic("init", [activity]);

        trackEvent(EnterGame);
        UpdateUserLabel();
    }

    public void trackEvent(string name, Dictionary<string, string>? parameters = null)
    {
        string? json = null;
        Dictionary<string, object?>? copied = null;
        if (parameters is not null)
        {
            json = GameUtils.DictionaryToJson(parameters);
            copied = new Dictionary<string, object?>(parameters.Count);
            // A null value becomes an empty string in the service's copy only; the JSON above was
            // made from the caller's dictionary.
            foreach (var (key, value) in parameters)
                copied[key] = value ?? "";
        }
        App.Log.Info("+++++++++++++++++++++trackEvent:" + name + ", jsonParams:" + json);

        var service = AnalyticsService.Current;
        // The user label goes out only with events that have parameters; an event without them is
        // sent by name alone.
        if (copied is not null)
            service.OnEvent(name, GameUtils.GetUserLabel(), copied);
        else
            service.OnEvent(name);
        plugin?.CallStatic("logEvent", [name, json]);
    }

    /// <summary>Tells the host plugin the player's stored label, once one is stored.</summary>
    public void UpdateUserLabel()
    {
        var label = GameUtils.GetUserLabel();
        if (label.Length > 0)
            plugin?.CallStatic("setUserProperty", [label, UserLabelProperty]);
    }

    protected override void Destroyed()
    {
        if (!started)
            return;
        AnalyticsService.Current.Stop();
        App.Log.Info("onDestroy");
    }
}
