using Microsoft.Xna.Framework.Audio;
using NVorbis;

namespace Quobb.Desktop;

/// <summary>
/// One sound on the device: an OGG file decoded a little ahead of where it plays, into a streaming instance. A voice
/// that loops starts its file again at the end; one that does not ends once its last buffer has played.
/// </summary>
internal sealed class Voice : IDisposable
{
    private const int BuffersAhead = 3;
    private const int BuffersPerSecond = 20;

    private readonly VorbisReader reader;
    private readonly DynamicSoundEffectInstance instance;
    private readonly bool loop;
    private readonly float[] decoded;
    private readonly byte[] pcm;
    private bool drained;
    private float sampleGain = 1f;

    public Voice(string file, float volume, float pitch, bool loop, float offset)
    {
        reader = new VorbisReader(file);
        if (reader.Channels is not (1 or 2))
        {
            var channels = reader.Channels;
            reader.Dispose();
            throw new InvalidDataException($"{channels} channels (only mono and stereo play)");
        }
        this.loop = loop;
        if (offset > 0f && offset < reader.TotalTime.TotalSeconds)
            reader.TimePosition = TimeSpan.FromSeconds(offset);
        decoded = new float[reader.SampleRate / BuffersPerSecond * reader.Channels];
        pcm = new byte[decoded.Length * 2];
        try
        {
            instance = new DynamicSoundEffectInstance(
                reader.SampleRate,
                reader.Channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo
            );
        }
        catch
        {
            reader.Dispose();
            throw;
        }
        SetVolume(volume);
        SetPitch(pitch);
        instance.BufferNeeded += (_, _) => Fill();
        Fill();
        instance.Play();
    }

    /// <summary>Whether everything it had to play has played.</summary>
    public bool Finished => drained && instance.PendingBufferCount == 0;

    /// <summary>The game's volume, 0 to 1, under the output gain; what the device cannot take goes into the samples.</summary>
    public void SetVolume(float volume)
    {
        (instance.Volume, sampleGain) = OutputGain.Split(volume);
    }

    /// <summary>The game sends the playing speed, 0.5 to 2; the device wants octaves, one at most either way.</summary>
    public void SetPitch(float speed) => instance.Pitch = speed > 0f ? Math.Clamp(MathF.Log2(speed), -1f, 1f) : -1f;

    public void Pause() => instance.Pause();

    public void Resume() => instance.Resume();

    private void Fill()
    {
        while (!drained && instance.PendingBufferCount < BuffersAhead)
        {
            var count = reader.ReadSamples(decoded, 0, decoded.Length);
            if (count == 0 && loop && reader.TotalSamples > 0)
            {
                reader.SamplePosition = 0;
                count = reader.ReadSamples(decoded, 0, decoded.Length);
            }
            if (count == 0)
            {
                drained = true;
                return;
            }
            for (var i = 0; i < count; i++)
            {
                var value = sampleGain > 1f ? OutputGain.Lift(decoded[i], sampleGain) : decoded[i];
                var sample = (short)Math.Clamp(value * 32767f, -32768f, 32767f);
                pcm[2 * i] = (byte)sample;
                pcm[2 * i + 1] = (byte)(sample >> 8);
            }
            instance.SubmitBuffer(pcm, 0, count * 2);
        }
    }

    public void Dispose()
    {
        drained = true;
        instance.Stop();
        instance.Dispose();
        reader.Dispose();
    }
}
