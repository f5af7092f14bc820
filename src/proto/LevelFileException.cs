namespace Quobb.Proto;

/// <summary>A level file that cannot be read; the message says what was wrong with it.</summary>
public sealed class LevelFileException : Exception
{
    public LevelFileException() { }

    public LevelFileException(string message)
        : base(message) { }

    public LevelFileException(string message, Exception innerException)
        : base(message, innerException) { }
}
