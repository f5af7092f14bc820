using Quobb.Engine;

namespace Quobb.Desktop;

/// <summary>
/// Checks the built content before the window opens: the folder holds the sprite index and the engine can read it.
/// </summary>
internal static class ContentCheck
{
    /// <summary>The sprite index the content build writes, as the engine reads it.</summary>
    public const string IndexFile = SpriteLoader.IndexFile;

    /// <summary>Whether a folder looks like built content at all.</summary>
    public static bool HasIndex(string folder) => File.Exists(Path.Combine(folder, IndexFile));

    /// <summary>What is wrong with the game's content, or null when the sprite index reads.</summary>
    public static string? Problem(App app)
    {
        var folder = app.Resources.ContentFolder;
        if (!HasIndex(folder))
            return $"the content folder {folder} has no {IndexFile}; build the content or pass --content-dir";
        try
        {
            // Any sprite read goes through the index, so the first read is where a damaged one shows.
            app.Resources.Load<Sprite>(IndexFile);
            return null;
        }
        catch (Exception failure) when (failure is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            return $"the content in {folder} is damaged: {failure.Message.ReplaceLineEndings(" ")}";
        }
    }
}
