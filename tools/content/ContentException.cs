namespace Quobb.ContentBuild;

/// <summary>A content file that cannot be built, with the place in it when one is known.</summary>
public sealed class ContentException(string file, string message, int line = 1, int column = 1) : Exception(message)
{
    public string File { get; } = file;

    public int Line { get; } = line;

    public int Column { get; } = column;
}
