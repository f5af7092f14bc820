using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Quobb.Game;
using Quobb.Scenes;

namespace Quobb.Levels;

/// <summary>A resource that the code names, what it is and where the code names it.</summary>
public readonly record struct NamedResource(ResourceKind Kind, string Path, string NamedBy);

public enum ResourceKind
{
    /// <summary>A sound id's clip: a file Sound/ID.ogg.</summary>
    Sound,

    /// <summary>A picture or sheet of the sprite index; a path ending in '/' is a folder of them.</summary>
    Sprite,

    /// <summary>A file or folder of the content under a path the code keeps as a constant (fonts, data, music).</summary>
    File,
}

/// <summary>
/// Checks the built content against the code: a clip for every sound id, every sprite the sprite classes name in the
/// sprite index, and every content path the code keeps as a constant. The game only logs a missing resource (a sound
/// is silent, a picture empty), so the build is where a missing one must show.
/// </summary>
public static class ContentPaths
{
    /// <summary>The content folders the code loads from by path; a constant starting with one is a path.</summary>
    public static readonly string[] Folders =
    [
        "Configs/",
        "Fonts/",
        "GameData/",
        "Lang/",
        "SceneConfigData/",
        "Sound/",
    ];

    private const BindingFlags Constants =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Everything the game's code names: the sound ids, the sprite constants and the path constants.</summary>
    public static IEnumerable<NamedResource> OfTheGame()
    {
        foreach (var id in Enum.GetNames<MyType.SoundAndMusic>().Where(id => id != nameof(MyType.SoundAndMusic.None)))
            yield return new(ResourceKind.Sound, SoundAndMusicPool.SoundFolder + id, $"MyType.SoundAndMusic.{id}");
        foreach (var sprite in Strings(typeof(Sprites)))
            yield return sprite with
            {
                Kind = ResourceKind.Sprite,
            };
        Assembly[] game = [typeof(Sprites).Assembly, typeof(MyType).Assembly, Assembly.Load("Quobb.Services")];
        foreach (var path in game.SelectMany(assembly => assembly.GetTypes()).SelectMany(type => Strings(type, false)))
            if (Folders.Any(folder => path.Path.StartsWith(folder, StringComparison.Ordinal)))
                yield return path;
        // The built-in documents and the language every other falls back on are named in parts.
        foreach (var document in Strings(typeof(Documents), false))
            if (document.Path == Documents.WorldLevelPos)
                for (var world = 0; world < Documents.WorldCount; world++)
                    yield return Document(document.Path + world.ToString(CultureInfo.InvariantCulture), document);
            else
                yield return Document(document.Path, document);
        yield return new(ResourceKind.File, Lang.TablePrefix + Lang.English, "Lang.TablePrefix + Lang.English");
        yield return new(ResourceKind.File, Lang.NamesPrefix + Lang.English, "Lang.NamesPrefix + Lang.English");
    }

    /// <summary>The "file: error QCB00N: text" lines of the named resources that the built content lacks.</summary>
    public static List<string> Missing(string contentFolder, IEnumerable<NamedResource> named)
    {
        var index = SpriteIndex(contentFolder);
        var errors = new List<string>();
        foreach (var (kind, path, namedBy) in named.Distinct())
        {
            var (found, file, error) = kind switch
            {
                ResourceKind.Sound => (
                    HasFile(contentFolder, path, ".ogg"),
                    path + ".ogg",
                    $"QCB002: the sound {namedBy} has no clip '{path}.ogg' in the built content"
                ),
                ResourceKind.Sprite => (
                    path.EndsWith('/')
                        ? index.Any(name => name.StartsWith(path, StringComparison.Ordinal))
                        : index.Contains(path),
                    "sprites.json",
                    $"QCB003: the sprite {namedBy} names '{path}', which is not in the sprite index"
                ),
                _ => (
                    path.EndsWith('/') ? HasFolder(contentFolder, path) : HasFile(contentFolder, path, Extensions),
                    path,
                    $"QCB004: {namedBy} names '{path}', which is not in the built content"
                ),
            };
            if (!found)
                errors.Add($"{System.IO.Path.Combine(contentFolder, file)}: error {error}");
        }
        return errors;
    }

    /// <summary>What a content path may stand for: a sound, a font, a document or a folder's own name.</summary>
    private static readonly string[] Extensions = [".ogg", ".ttf", ".otf", ".json", ".bytes", ".txt", ".proto", ""];

    private static NamedResource Document(string name, NamedResource constant) =>
        new(ResourceKind.File, FileUtil.BuiltInFolder + name, constant.NamedBy);

    private static IEnumerable<NamedResource> Strings(Type type, bool nested = true)
    {
        foreach (var field in type.GetFields(Constants))
            if (field.IsLiteral && field.FieldType == typeof(string))
                yield return new(
                    ResourceKind.File,
                    (string)field.GetRawConstantValue()!,
                    $"{type.FullName!.Replace('+', '.')}.{field.Name}"
                );
        if (nested)
            foreach (var inner in type.GetNestedTypes(Constants))
            foreach (var constant in Strings(inner))
                yield return constant;
    }

    private static bool HasFile(string folder, string path, params string[] extensions) =>
        extensions.Any(extension => File.Exists(System.IO.Path.Combine(folder, path + extension)));

    private static bool HasFolder(string folder, string path)
    {
        var directory = System.IO.Path.Combine(folder, path);
        return Directory.Exists(directory) && Directory.EnumerateFileSystemEntries(directory).Any();
    }

    private static HashSet<string> SpriteIndex(string folder)
    {
        var file = System.IO.Path.Combine(folder, "sprites.json");
        if (!File.Exists(file))
            return [];
        using var document = JsonDocument.Parse(File.ReadAllText(file));
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var part in new[] { "sprites", "sheets" })
            if (document.RootElement.TryGetProperty(part, out var entries))
                foreach (var entry in entries.EnumerateObject())
                    names.Add(entry.Name);
        return names;
    }
}
