namespace Quobb.Engine;

/// <summary>
/// A text download in flight. It runs off the main thread and is read from frames: yield it in a routine, or poll
/// <see cref="IsDone"/>. Addresses are http and https, or "content:" followed by a path inside the game's content.
/// </summary>
public sealed class WebRequest : Wait, IProgress
{
    private volatile bool done;

    internal WebRequest(string url) => Url = url;

    public string Url { get; }

    public bool IsDone => done;

    public float Progress => done ? 1f : 0f;

    /// <summary>The body when the download succeeded, else null.</summary>
    public string? Text { get; private set; }

    /// <summary>Why the download failed, or null when it succeeded or is still running.</summary>
    public string? Error { get; private set; }

    public bool Succeeded => done && Error is null;

    internal void Complete(string? text, string? error)
    {
        Text = text;
        Error = error;
        done = true;
    }

    internal override bool KeepWaiting(App app) => !done;
}
