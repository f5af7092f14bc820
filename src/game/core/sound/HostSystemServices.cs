using Quobb.Services;

namespace Quobb.Game;

/// <summary>The host's system services, reached as the host offers them: its player's current activity, then by name.</summary>
internal static class HostSystemServices
{
    public static HostService? Find(string name)
    {
        var host = HostBridge.Current;
        if (host.Find(HostBridge.PlayerClass) is null)
            return null;
        var activity = host.GetStatic(HostBridge.PlayerClass, HostBridge.CurrentActivityField) as HostActivity;
        return activity?.GetSystemService(name);
    }
}
