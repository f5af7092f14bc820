/*
 * Turns the static calls that reach it by name through HostBridge.CallStatic into Info lines in
 * the log, one line a call, and keeps no state between them.
 */
using Quobb.Engine;

namespace Quobb.Services;

/// <summary>The host's analytics plugin: writes what it receives to the game's log.</summary>
public sealed class HostAnalyticsPlugin(App app) : HostClass(HostBridge.AnalyticsPluginClass)
{
    public const string LinePrefix = "host analytics ";

    public override object? CallStatic(string method, object?[] args)
    {
        switch (method)
        {
            case "init":
                Record($"init activity={args.ElementAtOrDefault(0)}");
                return null;
            case "logEvent":
                // A call with one argument, or a null second one, logs "(none)" in its place
                // instead of throwing.
                Record($"logEvent {args.ElementAtOrDefault(0)} {args.ElementAtOrDefault(1) ?? "(none)"}");
                return null;
            case "setUserProperty":
                // The second argument is printed before the equals sign: ["gold", "tier"] logs
                // "setUserProperty tier=gold".
                Record($"setUserProperty {args.ElementAtOrDefault(1)}={args.ElementAtOrDefault(0)}");
                return null;
            default:
                throw Missing(method);
        }
    }

    private void Record(string line) => app.Log.Info(LinePrefix + line);
}
