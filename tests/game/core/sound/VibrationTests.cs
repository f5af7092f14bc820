/*
 * Checks that vibration requests reach the host's vibrator service, and that they pass quietly
 * where the host offers none. Two games are started in turn: the first without a vibrator, the
 * second with a recording one added to the current activity before any request is made.
 */
using Quobb.Services;

namespace Quobb.Game.Tests;

public sealed class VibrationTests
{
    /// <summary>A phone's vibrator, as a host that has one offers it.</summary>
    private sealed class Vibrator() : HostService("vibrator")
    {
        public List<string> Calls { get; } = [];

        public override object? Call(string method, params object?[] args)
        {
            // Each call is kept as one line of text: the method's name, then its arguments, with a
            // pattern shown in brackets and null as nothing.
            Calls.Add(method + " " + string.Join(" ", Array.ConvertAll(args, Describe)));
            return null;
        }

        private static string Describe(object? argument) =>
            argument is long[] pattern ? "[" + string.Join(",", pattern) + "]" : argument?.ToString() ?? "";
    }

    [Fact]
    public void Vibration_goes_to_the_hosts_vibrator_and_the_desktop_has_none()
    {
        using var folder = new GameFolder();
        using (folder.Start())
        {
            SceneSingleton<VibrateManager>.Instance.VibrateShort();
            IOSVibratePlugin.vibrateShort();
        }

        using (folder.Start())
        {
            var vibrator = new Vibrator();
            var activity = (HostActivity)
                HostBridge.Current.GetStatic(HostBridge.PlayerClass, HostBridge.CurrentActivityField)!;
            activity.AddSystemService(vibrator);
            var vibration = SceneSingleton<VibrateManager>.Instance;

            vibration.VibrateShort();
            vibration.Vibrate([0, 40, 20, 40], 2);
            IOSVibratePlugin.vibrate(7);
            IOSVibratePlugin.vibrateShort();

            // Four requests give three entries: the two plugin calls together add only the
            // "vibrate 50".
            Assert.Equal(["vibrate 100", "vibrate [0,40,20,40] 2", "vibrate 50"], vibrator.Calls);
        }
    }
}
