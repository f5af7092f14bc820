using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The host application around the game, as far as the game asks it for system services.</summary>
public interface IHostBridge
{
    /// <summary>The host's system service of that name, such as "vibrator", or none where the host has none.</summary>
    IHostService? GetSystemService(string name);
}

/// <summary>A system service of the host, called by method name.</summary>
public interface IHostService
{
    void Call(string method, params object[] arguments);
}

/// <summary>The desktop has no host services: every request answers none.</summary>
public sealed class DesktopHostBridge : IHostBridge
{
    public static readonly DesktopHostBridge Instance = new();

    public IHostService? GetSystemService(string name) => null;
}

/// <summary>The host bridge of the current game: the one registered in its instances, else the desktop's.</summary>
public static class HostBridge
{
    public static IHostBridge Current
    {
        get => App.Current.Instances.Find<IHostBridge>() ?? DesktopHostBridge.Instance;
        set => App.Current.Instances.Set(value);
    }
}
