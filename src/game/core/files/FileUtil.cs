using System.Text;
using System.Text.Json;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The game's JSON documents: named text files in the data folder's "kwat" folder, each with a built-in text under
/// "GameData/" that serves until the game first writes the document.
/// </summary>
public static partial class FileUtil
{
    public const string BuiltInFolder = "GameData/";
    private const string Extension = ".json";
    private const string TemporarySuffix = ".tmp";
    private const string CorruptSuffix = ".corrupt";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static string persistentPath => App.Current.DataFolder + "/kwat/";

    public static string PathOf(string fileName) => persistentPath + fileName + Extension;

    /// <summary>The stored document, else its built-in text.</summary>
    public static string ReadFile(string fileName) => TryReadStored(fileName) ?? ReadBuiltIn(fileName);

    /// <summary>
    /// Replaces the document. The text goes to a temporary file first and is renamed over the old one once it is on
    /// disk, so a crash leaves either the old document or the new one.
    /// </summary>
    public static void SaveFile(string fileName, string text)
    {
        Directory.CreateDirectory(persistentPath[..^1]);
        var path = PathOf(fileName);
        var temporary = path + TemporarySuffix;
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Utf8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    public static void DeleteFile(string fileName) => File.Delete(PathOf(fileName));

    public static void copy(string sourcePath, string targetPath) => File.Copy(sourcePath, targetPath, overwrite: true);

    /// <summary>
    /// The document as a record. A stored document that does not parse, or that lacks what the game indexes
    /// (<paramref name="isComplete"/> compares it with the built-in one), is moved aside with ".corrupt" appended,
    /// a warning is logged and the built-in document is used.
    /// </summary>
    public static T ReadDocument<T>(string fileName, Func<T, T, bool> isComplete)
        where T : class
    {
        var builtIn = GameJson.Parse<T>(ReadBuiltIn(fileName));
        if (builtIn is null)
            throw new InvalidDataException($"The built-in document {BuiltInFolder}{fileName} is empty");
        if (TryReadStored(fileName) is not { } text)
            return builtIn;

        string reason;
        try
        {
            var stored = GameJson.Parse<T>(text);
            if (stored is not null && isComplete(stored, builtIn))
                return stored;
            reason = "it lacks records the game needs";
        }
        catch (JsonException error)
        {
            reason = error.Message;
        }

        var path = PathOf(fileName);
        var aside = path + CorruptSuffix;
        File.Move(path, aside, overwrite: true);
        App.Current.Log.Warning(
            $"The saved document {fileName} could not be used ({reason}); it was moved to {aside} and the built-in one is used"
        );
        return builtIn;
    }

    private static string? TryReadStored(string fileName)
    {
        try
        {
            return File.ReadAllText(PathOf(fileName), Encoding.UTF8);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string ReadBuiltIn(string fileName) =>
        App.Current.Resources.LoadRequired<TextAsset>(BuiltInFolder + fileName).Text;
}
