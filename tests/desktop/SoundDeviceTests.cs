/*
 * Plays an AudioSource through a real App and checks a SoundDevice by counting its voices. Calls
 * on the source take effect in the device once the Step helper has run a frame and handed over
 * app.Audio, so each check follows a Step. The temporary folder holds a copied tone as content,
 * and Dispose deletes it.
 */
using Quobb.Engine;

namespace Quobb.Desktop.Tests;

/// <summary>The sound device on OpenAL's silent driver, which plays like a real one into nothing.</summary>
[Collection("display")]
public sealed class SoundDeviceTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quobb-sound-").FullName;

    [Fact]
    public void A_frame_of_orders_starts_changes_and_stops_voices_and_a_missing_file_is_only_a_warning()
    {
        // This must come before SoundDevice.TryOpen, because OpenAL Soft reads the variable when
        // it picks its driver.
        Sdl.SetEnv("ALSOFT_DRIVERS", "null", 1);
        Directory.CreateDirectory(Path.Combine(folder, "Sound"));
        File.Copy(
            Path.Combine(AppContext.BaseDirectory, "sound", "tone.ogg"),
            Path.Combine(folder, "Sound", "tone.ogg")
        );
        using var app = new App(
            new AppOptions
            {
                DataFolder = Path.Combine(folder, "data"),
                ContentFolder = folder,
                Catalog = new Catalog(),
                StrictCallbacks = true,
            }
        );
        using var device = SoundDevice.TryOpen(app.Log);
        if (device is null)
            Assert.Skip("no sound device: OpenAL could not be opened");
        var source = new SceneObject("speaker").AddComponent<AudioSource>();
        source.Clip = app.Resources.Load<AudioClip>("Sound/tone");
        source.Loop = true;

        source.Play();
        // No file is ever created at this path, so the one voice counted below is the looping
        // tone.
        source.PlayOneShot(new AudioClip("Sound/gone", Path.Combine(folder, "gone.ogg"), 1f, 1, 22050));
        Step(app, device);
        Assert.Equal(1, device.VoiceCount);
        Assert.Contains(app.Log.Recent(), e => e.Level == LogLevel.Warning && e.Message.Contains("Sound/gone"));

        source.Volume = 0.5f;
        source.Pitch = 4f;
        source.Pause();
        Step(app, device);
        source.UnPause();
        Step(app, device);
        Assert.Equal(1, device.VoiceCount);

        source.Stop();
        Step(app, device);
        Assert.Equal(0, device.VoiceCount);
    }

    private static void Step(App app, SoundDevice device)
    {
        // The frame runs first so that the device receives this frame's audio orders rather than
        // the last one's.
        app.Step();
        device.Play(app.Audio);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
