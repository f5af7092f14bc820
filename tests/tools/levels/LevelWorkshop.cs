using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;

namespace Quobb.Tools.Tests.Levels;

/// <summary>
/// A small game to build levels against: a catalog of plain templates and tiles under the names the levels use, and
/// a built content folder whose sprite index lists a few sprites.
/// </summary>
public sealed class LevelWorkshop : IDisposable
{
    public const string Coin = "GameSceneRes/Prefabs/Items/coin";
    public const string Hero = "GameSceneRes/Prefabs/Player/quobb";
    public const string Camera = "GameSceneRes/Prefabs/Cameras/gameCamera";
    public const string Goal = "GameSceneRes/Prefabs/Objects/finalPointCastle";
    public const string Pot = "GameSceneRes/Prefabs/Items/pot";
    public const string Rabbit = "GameSceneRes/Prefabs/Enemys/rabbit";
    public const string Leaf = "GameSceneRes/Prefabs/Platforms/leaf";
    public const string Portal = "GameSceneRes/Prefabs/Objects/portal";
    public const string TreadBrick = "GameSceneRes/Prefabs/Bricks/treadBrick";
    public const string BrickSprite = "GameSceneRes/Bricks/brick";
    public const string Scenery = "GameSceneRes/Prefabs/Scenery/forest/";

    /// <summary>The pictures of the tutorial signs: the sign in the level and the hints of world0-1.</summary>
    public static readonly string[] TutorialSprites =
    [
        "GameSceneRes/Scenery/forest/sign",
        "GameSceneRes/Tutorial/run",
        "GameSceneRes/Tutorial/jump",
    ];

    /// <summary>The forest's variants of its ground that the tests' sprite index has: a top and two insides.</summary>
    public static readonly string[] GroundVariants =
    [
        "GameSceneRes/Tiles/forest/ground/14_v1",
        "GameSceneRes/Tiles/forest/ground/15_v1",
        "GameSceneRes/Tiles/forest/ground/15_v2",
    ];

    /// <summary>The decorations and backgrounds the forest levels name.</summary>
    public static readonly string[] SceneryNames =
    [
        "background01",
        "background02",
        "tree",
        "bush",
        "flowers",
        "rock",
        "mushroom",
        "grass",
        "sign",
        "fern",
        "stump",
        "log",
        "narrow",
    ];

    private static readonly Texture Page = Texture.FromFile("atlas/page0.png", 256, 256);

    /// <summary>The forest's tune, which the forest levels name as their music: the built clip itself.</summary>
    public const string ForestMusic = "Sound/UI_BGM2_forest";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quobb-levels-test-");

    public LevelWorkshop()
    {
        Directory.CreateDirectory(Content);
        var music = Path.Combine(Content, ForestMusic + ".ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(music)!);
        File.Copy(Path.Combine(RepositoryRoot(), "artifacts", "content", ForestMusic + ".ogg"), music);
        // Small sprites on one page, so that a level scene that loads them finds them.
        var sprites = string.Join(
            ", ",
            TutorialSprites
                .Concat(GroundVariants)
                .Prepend(BrickSprite)
                .Select(sprite => $"\"{sprite}\": {{ \"page\": 0, \"w\": 64, \"h\": 64, \"ppu\": 128 }}")
        );
        File.WriteAllText(
            Path.Combine(Content, "sprites.json"),
            $$"""
            { "pages": [ { "file": "atlas/page0.png", "width": 256, "height": 256 } ],
              "sprites": { {{sprites}} }, "sheets": {} }
            """
        );
    }

    public string Content => Path.Combine(folder.FullName, "content");

    public string Levels => Path.Combine(folder.FullName, "levels");

    /// <summary>The catalog of the levels' templates and tiles, without the tiles named in <paramref name="leaveOut"/>.</summary>
    public static Catalog Catalog(params string[] leaveOut)
    {
        var catalog = new Catalog();
        foreach (
            var (path, tag, layer) in new[]
            {
                (Coin, Tags.Coins, 0),
                (Hero, Tags.Player, 8),
                (Camera, "MainCamera", 0),
                (Goal, "", 0),
                (Pot, "", 0),
                (Rabbit, Tags.Enemy, 0),
                (Leaf, "", 9),
                (Portal, "", 10),
                (TreadBrick, "", 10),
            }
        )
            if (!leaveOut.Contains(path))
                catalog.Template(
                    path,
                    () =>
                    {
                        var made = new SceneObject(Path.GetFileName(path)) { Tag = tag, Layer = layer };
                        // The rabbit is drawn smaller, which its level header must keep.
                        if (path == Rabbit)
                            made.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
                        return made;
                    }
                );
        foreach (var name in SceneryNames)
            catalog.Template(Scenery + name, () => Picture(name));
        foreach (var tile in TileNames().Where(t => !leaveOut.Contains(t)))
            catalog.Asset(tile, _ => new Tile());
        foreach (var (layer, name) in LayerNames.Table)
            catalog.PhysicsLayer(layer, name);
        return catalog;
    }

    /// <summary>
    /// A scenery template: a picture on a child half a unit up, one unit wide; the two backgrounds are wide enough
    /// for any level of the tests, and "narrow" is a background too narrow for any.
    /// </summary>
    private static SceneObject Picture(string name)
    {
        var root = new SceneObject(name);
        var picture = new SceneObject("picture");
        picture.Transform.SetParent(root.Transform, worldPositionStays: false);
        picture.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = new Sprite(
            "GameSceneRes/Scenery/forest/" + name,
            Page,
            new Rect(0, 0, 128, 128),
            new Vector2(0.5f, 0f),
            name.StartsWith("background", StringComparison.Ordinal) ? 1f : 128f
        );
        renderer.SortingOrder = -5;
        return root;
    }

    public static IEnumerable<string> TileNames()
    {
        foreach (var set in (string[])["ground", "back"])
        foreach (var (mask, corners) in TileBlob.Shapes())
        foreach (var variant in (int[])[0, 1, 2])
            yield return $"GameSceneRes/Tiles/forest/{set}_" + TileBlob.Variant(TileBlob.Name(mask, corners), variant);
        foreach (var end in (string[])["left", "middle", "right", "single"])
            yield return "GameSceneRes/Tiles/forest/oneway_" + end;
        yield return "GameSceneRes/Tiles/forest/slope_up";
        yield return "GameSceneRes/Tiles/forest/slope_down";
    }

    /// <summary>The lines every small level of the tests begins with.</summary>
    public const string Head = $"""
        # A small ground for a test.
        setting forest
        flags horizontal
        hero {Hero} hearts=3 acorns=2
        camera {Camera}
        goal {Goal}
        pot {Pot}
        legend o coin {Coin}

        """;

    /// <summary>Writes a level source (and shared sections) into the levels folder and returns its file.</summary>
    public string Write(string name, string text, params (string Name, string Text)[] sections)
    {
        Directory.CreateDirectory(Path.Combine(Levels, LevelSourceReader.SectionFolder));
        foreach (var (section, body) in sections)
            File.WriteAllText(Path.Combine(Levels, LevelSourceReader.SectionFolder, section + ".section"), body);
        var file = Path.Combine(Levels, name + LevelSourceReader.LevelExtension);
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>Builds a level source into its model in a game on this workshop's content.</summary>
    public SceneDataModel Compile(string file, Catalog? catalog = null)
    {
        using var build = new LevelBuild(Content, catalog ?? Catalog());
        return build.Compile(file);
    }

    public static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quobb.sln")))
                return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }

    public void Dispose() => folder.Delete(recursive: true);
}
