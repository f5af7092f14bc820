/*
 * Turns the sound orders that a game step leaves in its queue into playing voices. TryOpen yields
 * an instance only if the sound library can open a stream, and Play then runs after each step,
 * carrying out the orders in queue order before it clears away voices that have ended. Orders find
 * their voice by number in one table, which owns the voices: whatever leaves it is disposed.
 */
using Microsoft.Xna.Framework.Audio;
using Quobb.Engine;

namespace Quobb.Desktop;

/// <summary>
/// Plays a game's sound queue after each step. Without a sound device there is no <see cref="SoundDevice"/> at all
/// and the game runs silent.
/// </summary>
internal sealed class SoundDevice : IDisposable
{
    private readonly Log log;
    private readonly Dictionary<int, Voice> voices = [];
    /// <summary>
    /// Filled and emptied within one Play call, so it holds nothing between frames.
    /// </summary>
    private readonly List<int> finished = [];
    /// <summary>
    /// Starts outside the range of a real volume, so the first Play passes the game's master volume
    /// on; later only a change does.
    /// </summary>
    private float masterVolume = -1f;

    private SoundDevice(Log log) => this.log = log;

    /// <summary>How many voices sound now.</summary>
    public int VoiceCount => voices.Count;

    /// <summary>The sound device, or null with a warning when the machine has none.</summary>
    public static SoundDevice? TryOpen(Log log)
    {
        try
        {
            // Creating a stream makes the library load and open the device, so a missing one shows
            // here rather than at the first sound.
            using var probe = new DynamicSoundEffectInstance(22050, AudioChannels.Mono);
            return new SoundDevice(log);
        }
        catch (Exception error)
            when (error is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            log.Warning($"No sound device, so the game runs silent ({error.Message})");
            return null;
        }
    }

    /// <summary>Carries out the orders of the frame just stepped.</summary>
    public void Play(AudioSystem audio)
    {
        if (audio.MasterVolume != masterVolume)
            SoundEffect.MasterVolume = masterVolume = audio.MasterVolume;
        var queue = audio.Queue;
        for (var i = 0; i < queue.Count; i++)
            Carry(queue[i]);
        // Ended voices are gathered first and removed after the loop, so the table does not change
        // while it is being walked.
        foreach (var (id, voice) in voices)
            if (voice.Finished)
                finished.Add(id);
        foreach (var id in finished)
            Stop(id);
        finished.Clear();
    }

    private void Carry(in SoundCommand command)
    {
        if (command.Kind == SoundCommandKind.Start)
        {
            Start(command);
            return;
        }
        // A voice that has ended or could not start has no entry, so late orders for it are
        // dropped.
        if (!voices.TryGetValue(command.Voice, out var voice))
            return;
        switch (command.Kind)
        {
            case SoundCommandKind.Stop:
                Stop(command.Voice);
                break;
            case SoundCommandKind.SetVolume:
                voice.SetVolume(command.Volume);
                break;
            case SoundCommandKind.SetPitch:
                voice.SetPitch(command.Pitch);
                break;
            case SoundCommandKind.Pause:
                voice.Pause();
                break;
            case SoundCommandKind.Resume:
                voice.Resume();
                break;
        }
    }

    private void Start(in SoundCommand command)
    {
        // An order without a clip returns before the Stop below, so a voice already playing under
        // that number goes on.
        if (command.Clip is not { } clip)
            return;
        // The old voice under this number must be disposed before its entry is overwritten. If the
        // new one then fails to open, the number stays empty.
        Stop(command.Voice);
        try
        {
            voices[command.Voice] = new Voice(clip.File, command.Volume, command.Pitch, command.Loop, command.Offset);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
        {
            log.Warning($"The sound '{clip.Path}' cannot be played: {error.Message}");
        }
        catch (InstancePlayLimitException)
        {
            log.Warning($"Too many sounds at once; '{clip.Path}' is left out");
        }
    }

    private void Stop(int id)
    {
        if (voices.Remove(id, out var voice))
            voice.Dispose();
    }

    public void Dispose()
    {
        foreach (var voice in voices.Values)
            voice.Dispose();
        voices.Clear();
    }
}
