namespace Quobb.Desktop;

/// <summary>The full story of an error that ended the game, kept in the data folder for whoever looks into it.</summary>
internal static class CrashLog
{
    public const string FileName = "error.log";

    /// <summary>Writes the error with its trace; the file written, or null when it could not be.</summary>
    public static string? TryWrite(string dataFolder, Exception failure)
    {
        var file = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(file, $"{DateTimeOffset.Now:O} quobb {Program.Version}{Environment.NewLine}{failure}");
            return file;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
