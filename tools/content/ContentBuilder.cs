namespace Quobb.ContentBuild;

/// <summary>What one build made.</summary>
public readonly record struct BuildReport(int Sprites, int Pages, int CopiedFiles);

/// <summary>
/// Builds the whole content folder from scratch: the art into atlas pages and <c>sprites.json</c>, and the files that
/// the game reads as they are (data, fonts, sounds) copied to the same path below the output folder, and the world
/// map's marker-position documents written from its node places.
/// </summary>
public static class ContentBuilder
{
    public const string IndexFile = "sprites.json";

    /// <summary>Written first into a folder being built, so that a build cut short still marks it as built content.</summary>
    public const string MarkerFile = ".built-content";
    public const string AtlasFolder = "atlas";

    /// <summary>
    /// The built levels, which the level build writes into the same output after this build and empties itself. A
    /// rebuild leaves them be: a build of the game alone, without the level build after it, must not lose them.
    /// </summary>
    public const string LevelFolder = "SceneConfigData";

    /// <summary>The world map's node places, from which the marker-position documents are written.</summary>
    public const string MapNodesFile = "map/nodes.txt";

    /// <summary>Where the marker-position documents go, named after their world as the game reads them.</summary>
    public const string MarkerDocumentPath = "GameData/worldLevelPos";

    /// <summary>Where the map scene's layout document goes: the rectangle, lands, road and nodes.</summary>
    public const string LayoutDocumentPath = "GameData/worldMapLayout";

    /// <summary>The folders copied as they are, each with the files it holds.</summary>
    private static readonly (string Folder, string Pattern)[] CopiedKinds =
    [
        ("data", "*.json"),
        ("fonts", "*"),
        ("sound", "*.ogg"),
    ];

    public static BuildReport Build(string contentFolder, string outputFolder)
    {
        var art = ReadArt(Path.Combine(contentFolder, "art"));
        var pages = AtlasPacker.Pack(art);

        ClearOutput(outputFolder);
        Directory.CreateDirectory(Path.Combine(outputFolder, AtlasFolder));
        File.WriteAllText(
            Path.Combine(outputFolder, MarkerFile),
            "Built by the content build; emptied by every build, but for the built levels.\n"
        );

        for (var i = 0; i < pages.Count; i++)
            pages[i].SavePng(Path.Combine(outputFolder, AtlasFolder, $"page{i}.png"));
        SpriteIndex.Write(Path.Combine(outputFolder, IndexFile), art, pages);

        var copied = 0;
        foreach (var (folder, pattern) in CopiedKinds)
            copied += CopyFolder(Path.Combine(contentFolder, folder), pattern, outputFolder);
        copied += WriteMarkerDocuments(contentFolder, outputFolder);

        var spriteCount = 0;
        foreach (var piece in art)
            spriteCount += piece.Frames.Count;
        return new BuildReport(spriteCount, pages.Count, copied);
    }

    /// <summary>Empties the output folder but for the built levels, and only one that holds built content, or nothing.</summary>
    private static void ClearOutput(string outputFolder)
    {
        if (!Directory.Exists(outputFolder))
            return;
        var built =
            File.Exists(Path.Combine(outputFolder, IndexFile)) || File.Exists(Path.Combine(outputFolder, MarkerFile));
        if (!built && Directory.EnumerateFileSystemEntries(outputFolder).Any())
            throw new ContentException(
                outputFolder,
                $"the output folder holds files but no {IndexFile}: it is not built content, so it is left alone"
            );
        foreach (var entry in new DirectoryInfo(outputFolder).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo folder && folder.Name == LevelFolder)
                continue;
            if (entry is DirectoryInfo other)
                other.Delete(recursive: true);
            else
                entry.Delete();
        }
    }

    private static List<ArtPiece> ReadArt(string artFolder)
    {
        var pieces = new List<ArtPiece>();
        if (!Directory.Exists(artFolder))
            return pieces;
        var files = Directory.GetFiles(artFolder, "*.svg", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
            pieces.Add(SvgArt.Read(file, ResourcePath(artFolder, file)));
        return pieces;
    }

    /// <summary>The path the game loads a file by: relative to its kind's folder, with '/' and no extension.</summary>
    public static string ResourcePath(string kindFolder, string file)
    {
        var relative = Path.GetRelativePath(kindFolder, file).Replace('\\', '/');
        return relative[..^Path.GetExtension(relative).Length];
    }

    /// <summary>Writes one marker-position document per world from the map's node places, when the map has them.</summary>
    private static int WriteMarkerDocuments(string contentFolder, string outputFolder)
    {
        var source = Path.Combine(contentFolder, MapNodesFile);
        if (!File.Exists(source))
            return 0;
        var map = WorldMapSource.Read(source);
        for (var world = 0; world < WorldMapSource.WorldCount; world++)
        {
            var target = Path.Combine(outputFolder, $"{MarkerDocumentPath}{world}.json");
            if (File.Exists(target))
                throw new ContentException(
                    source,
                    $"a data file already builds '{target}', which the map's nodes write"
                );
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.WriteAllText(target, map.MarkerDocument(world));
        }
        var layout = Path.Combine(outputFolder, LayoutDocumentPath + ".json");
        if (File.Exists(layout))
            throw new ContentException(source, $"a data file already builds '{layout}', which the map's nodes write");
        File.WriteAllText(layout, map.LayoutDocument());
        return WorldMapSource.WorldCount + 1;
    }

    private static int CopyFolder(string source, string pattern, string outputFolder)
    {
        if (!Directory.Exists(source))
            return 0;
        var count = 0;
        foreach (var file in Directory.EnumerateFiles(source, pattern, SearchOption.AllDirectories))
        {
            var target = Path.Combine(outputFolder, Path.GetRelativePath(source, file));
            if (File.Exists(target))
                throw new ContentException(file, $"another content file already builds '{target}'");
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
            count++;
        }
        return count;
    }
}
