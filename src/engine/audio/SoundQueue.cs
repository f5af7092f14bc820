namespace Quobb.Engine;

public enum SoundCommandKind
{
    /// <summary>Start a voice: clip, volume, pitch, loop and the offset into the clip in seconds.</summary>
    Start,
    Stop,
    SetVolume,
    SetPitch,
    Pause,
    Resume,
}

/// <summary>
/// One order to the sound device. Voices are numbered by the game; a voice that was started and not stopped plays to
/// its end (or for ever when it loops). Pitch is the playing speed, 0.5 to 2: 2 is an octave up.
/// </summary>
public readonly record struct SoundCommand(
    SoundCommandKind Kind,
    int Voice,
    AudioClip? Clip = null,
    float Volume = 1f,
    float Pitch = 1f,
    bool Loop = false,
    float Offset = 0f
);

/// <summary>
/// The sound orders of one frame. What the game asks for during a frame is collected and published at the frame's
/// end, so after <see cref="App.Step"/> the queue holds exactly that frame's orders, oldest first. The window plays
/// them after every step; nothing needs to empty it.
/// </summary>
public sealed class SoundQueue
{
    private List<SoundCommand> collecting = [];
    private List<SoundCommand> published = [];

    public int Count => published.Count;

    public SoundCommand this[int index] => published[index];

    public IReadOnlyList<SoundCommand> Commands => published;

    internal void Add(in SoundCommand command) => collecting.Add(command);

    internal void Publish()
    {
        (collecting, published) = (published, collecting);
        collecting.Clear();
    }
}
