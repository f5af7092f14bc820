namespace Quobb.Game.Tests;

public sealed class VibrationTests
{
    private sealed class Phone : IHostBridge, IHostService
    {
        public List<string> Calls { get; } = [];

        public IHostService? GetSystemService(string name) => name == "vibrator" ? this : null;

        public void Call(string method, params object[] arguments) =>
            Calls.Add(method + " " + string.Join(" ", Array.ConvertAll(arguments, Describe)));

        private static string Describe(object argument) =>
            argument is long[] pattern ? "[" + string.Join(",", pattern) + "]" : argument.ToString()!;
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
            var phone = new Phone();
            HostBridge.Current = phone;
            var vibration = SceneSingleton<VibrateManager>.Instance;

            vibration.VibrateShort();
            vibration.Vibrate([0, 40, 20, 40], 2);
            IOSVibratePlugin.vibrate(7);
            IOSVibratePlugin.vibrateShort();

            Assert.Equal(["vibrate 100", "vibrate [0,40,20,40] 2", "vibrate 50"], phone.Calls);
        }
    }
}
