/*
 * Sends one fixed short pulse to the host's vibrator service, through an instance that is made on
 * first use and looks the service up once.
 */
using Quobb.Engine;
using Quobb.Services;

namespace Quobb.Game;

/// <summary>An older vibration entry through the host's vibrator service; nothing calls it.</summary>
public sealed class IOSVibratePlugin
{
    private const long ShortMilliseconds = 50;

    private readonly HostService? vibrator = HostSystemServices.Find(VibrateManager.VibratorService);

    private IOSVibratePlugin() { }

    private static IOSVibratePlugin Plugin => App.Current.Instances.GetOrCreate(() => new IOSVibratePlugin());

    public static void vibrate(int code) { }

    /// <summary>
    /// Does nothing when the lookup found no service.
    /// </summary>
    public static void vibrateShort() => Plugin.vibrator?.Call(VibrateManager.VibrateMethod, ShortMilliseconds);

    public static bool isAndroid() => true;
}
