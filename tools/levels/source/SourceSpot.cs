namespace Quobb.Levels;

/// <summary>A place in a level source: its file, and a line and column counted from 1.</summary>
public readonly record struct SourceSpot(string File, int Line, int Column)
{
    public override string ToString() => $"{File}({Line},{Column})";
}

/// <summary>A mistake in a level source, at the place where it stands.</summary>
public sealed class LevelSourceException(SourceSpot spot, string message) : Exception(message)
{
    public SourceSpot Spot { get; } = spot;

    /// <summary>The form "file(line,col): error CODE: text", which the build turns into an error naming the file.</summary>
    public string BuildLine => $"{Spot}: error QLV001: {Message}";
}
