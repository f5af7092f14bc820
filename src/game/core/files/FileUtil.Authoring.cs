using System.IO.Compression;
using Google.Protobuf;

namespace Quobb.Game;

/// <summary>The two authoring operations of the file store; the game itself never calls them.</summary>
public static partial class FileUtil
{
    /// <summary>The authoring project's folder of level scenes, relative to the current folder.</summary>
    public static readonly string LevelScenesFolder = Path.Combine("content", "levels");

    /// <summary>The authoring project's folder of exported level files, relative to the current folder.</summary>
    public static readonly string AuthoringLevelFolder = Path.Combine("Assets", "Resources", "SceneConfigData");

    /// <summary>Every level scene file of the authoring project, each path with '/' between its folders.</summary>
    public static List<string> GetAllFilesNameInDirectory()
    {
        var names = new List<string>();
        if (!Directory.Exists(LevelScenesFolder))
            return names;
        foreach (var file in Directory.EnumerateFiles(LevelScenesFolder, "*", SearchOption.AllDirectories))
            names.Add(file.Replace('\\', '/'));
        names.Sort(StringComparer.Ordinal);
        return names;
    }

    /// <summary>
    /// Opens an exported level file of the authoring project ("NAME.kwat"), unpacks it and returns a protobuf stream
    /// over it; disposing the stream closes the file.
    /// </summary>
    public static CodedInputStream ReadSceneConfigData(string levelName)
    {
        if (levelName.Length == 0 || levelName.IndexOfAny(['/', '\\']) >= 0 || levelName.Contains(".."))
            throw new ArgumentException($"'{levelName}' is not a level name", nameof(levelName));
        var file = File.OpenRead(Path.Combine(AuthoringLevelFolder, levelName + ".kwat"));
        return new CodedInputStream(new GZipStream(file, CompressionMode.Decompress), leaveOpen: false);
    }
}
