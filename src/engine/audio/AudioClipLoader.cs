using NVorbis;

namespace Quobb.Engine;

/// <summary>Reads an audio clip from an OGG file of the content folder; only the header is read here.</summary>
public sealed class AudioClipLoader(Log log) : IResourceLoader
{
    public Type Type => typeof(AudioClip);

    public object? Load(ResourceStore store, string path)
    {
        if (store.FindFile(path, ".ogg") is not { } file)
            return null;
        try
        {
            using var reader = new VorbisReader(file);
            return new AudioClip(path, file, (float)reader.TotalTime.TotalSeconds, reader.Channels, reader.SampleRate);
        }
        catch (Exception error) when (error is InvalidDataException or ArgumentException or IOException)
        {
            log.Warning($"The sound '{path}' could not be read: {error.Message}");
            return null;
        }
    }
}
