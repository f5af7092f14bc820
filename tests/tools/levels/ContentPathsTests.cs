/*
 * Checks ContentPaths, which compares the resources the game's code names with those a built
 * content folder holds. The constructor lays out a tiny content folder for the tests of Missing,
 * which must report each absent resource as one error line. The tests of OfTheGame look instead at
 * the list of names gathered from the game itself and do not use that folder. The test framework
 * makes a new instance for each case, so each one gets a fresh folder and Dispose removes it.
 */
using Quobb.Levels;

namespace Quobb.Tools.Tests.Levels;

public sealed class ContentPathsTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("quobb-content-paths-");

    /// <summary>A small built content: one sound, one sprite of a sheet, one font, one document, a language table.</summary>
    public ContentPathsTests()
    {
        foreach (
            var file in new[] { "Sound/item_spring.ogg", "Fonts/Round.ttf", "GameData/priceData.json", "Lang/en.json" }
        )
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content.FullName, file))!);
            // The contents are not valid sound, font or JSON, which shows that only a file's
            // presence is checked. The sprite index below is different, as its keys have to be
            // read.
            File.WriteAllText(Path.Combine(content.FullName, file), "x");
        }
        File.WriteAllText(
            Path.Combine(content.FullName, "sprites.json"),
            """{ "sprites": { "UI/Map/locate": {} }, "sheets": { "Items/coin": {} } }"""
        );
    }

    /// <summary>
    /// Paths leave out the file extension. One that ends in a slash is a prefix and needs at least
    /// one resource below it, so "UI/Map/" is met by UI/Map/locate while "UI/Shop/" finds nothing.
    /// A sprite path may name a single sprite or a whole sheet. The error code follows the kind of
    /// resource.
    /// </summary>
    [Theory]
    [InlineData(ResourceKind.Sound, "Sound/item_spring", null)]
    [InlineData(ResourceKind.Sound, "Sound/item_heart", "QCB002")]
    [InlineData(ResourceKind.Sprite, "UI/Map/locate", null)]
    [InlineData(ResourceKind.Sprite, "Items/coin", null)]
    [InlineData(ResourceKind.Sprite, "UI/Map/", null)]
    [InlineData(ResourceKind.Sprite, "UI/Map/settings", "QCB003")]
    [InlineData(ResourceKind.Sprite, "UI/Shop/", "QCB003")]
    [InlineData(ResourceKind.File, "Fonts/Round", null)]
    [InlineData(ResourceKind.File, "Fonts/Square", "QCB004")]
    [InlineData(ResourceKind.File, "GameData/priceData", null)]
    [InlineData(ResourceKind.File, "GameData/worldsInfo", "QCB004")]
    [InlineData(ResourceKind.File, "Lang/", null)]
    [InlineData(ResourceKind.File, "SceneConfigData/", "QCB004")]
    public void A_resource_the_code_names_fails_the_build_with_its_name_and_path_when_the_content_lacks_it(
        ResourceKind kind,
        string path,
        string? code
    )
    {
        var errors = ContentPaths.Missing(content.FullName, [new(kind, path, "Quobb.Game.Sample.Path")]);

        if (code is null)
            Assert.Empty(errors);
        else
        {
            var error = Assert.Single(errors);
            Assert.Contains($": error {code}: ", error);
            Assert.Contains("Quobb.Game.Sample.Path", error);
            // The closing quote is left out on purpose of the match, so the message may add
            // something after the path.
            Assert.Contains($"'{path}", error);
        }
    }

    /// <summary>
    /// One sample for each way a name is gathered. The sample must equal a list entry in kind, path
    /// and naming member together. Sound/UI_BGM is listed as a file, so it does not count among the
    /// sound ids below.
    /// </summary>
    [Theory]
    [InlineData(ResourceKind.Sound, "Sound/UI_BGM2_forest", "MyType.SoundAndMusic.UI_BGM2_forest")]
    [InlineData(ResourceKind.Sound, "Sound/UI_levelclear", "MyType.SoundAndMusic.UI_levelclear")]
    [InlineData(ResourceKind.Sprite, "GameSceneRes/Items/coin", "Quobb.Scenes.Sprites.Items.Coin")]
    [InlineData(ResourceKind.File, "Fonts/Quicksand-Bold", "Quobb.Scenes.Make.Font")]
    [InlineData(ResourceKind.File, "Sound/UI_BGM", "Quobb.Scenes.MapWorld.Music")]
    [InlineData(ResourceKind.File, "Configs/AppConfig", "Ostrelle.BuildTools.Config.AppConfig.ResourcePath")]
    [InlineData(ResourceKind.File, "GameData/worldLevelPos5", "Quobb.Game.Documents.WorldLevelPos")]
    [InlineData(ResourceKind.File, "Lang/en", "Lang.TablePrefix + Lang.English")]
    public void The_game_names_its_sound_ids_sprites_fonts_and_data(ResourceKind kind, string path, string namedBy) =>
        Assert.Contains(new NamedResource(kind, path, namedBy), ContentPaths.OfTheGame());

    /// <summary>
    /// The total is fixed, so adding or removing a sound id means changing this number too.
    /// </summary>
    [Fact]
    public void Every_sound_id_but_none_needs_a_clip() =>
        Assert.Equal(68, ContentPaths.OfTheGame().Count(named => named.Kind == ResourceKind.Sound));

    public void Dispose() => content.Delete(recursive: true);
}
