namespace Quobb.Engine;

/// <summary>A sound of the built content: an OGG file with its length, channels and sample rate.</summary>
public sealed class AudioClip(string path, string file, float length, int channels, int sampleRate)
{
    /// <summary>The resource path, such as "Sound/quobb_Jump".</summary>
    public string Path { get; } = path;

    /// <summary>The OGG file the window decodes.</summary>
    public string File { get; } = file;

    /// <summary>Seconds of sound at pitch 1.</summary>
    public float Length { get; } = length;

    public int Channels { get; } = channels;

    public int SampleRate { get; } = sampleRate;

    /// <summary>The last part of the path, as the clip is named.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    public override string ToString() => Path;
}
