using Quobb.Engine;
using Quobb.Services;

namespace Quobb.Game;

/// <summary>Vibration through the host's vibrator service; on the desktop there is none and nothing happens.</summary>
public sealed class VibrateManager : SceneSingleton<VibrateManager>
{
    public const string VibratorService = "vibrator";
    public const string VibrateMethod = "vibrate";
    private const long ShortMilliseconds = 100;

    private HostService? vibrator;

    protected override void Woken() => vibrator = HostSystemServices.Find(VibratorService);

    public void Vibrate(long milliseconds) => vibrator?.Call(VibrateMethod, milliseconds);

    public void Vibrate(long[] pattern, int repeat) => vibrator?.Call(VibrateMethod, pattern, repeat);

    public void VibrateShort() => Vibrate(ShortMilliseconds);

    /// <summary>Vibrates only inside the authoring editor, which this game never runs in.</summary>
    public void KyVibrator() { }
}
