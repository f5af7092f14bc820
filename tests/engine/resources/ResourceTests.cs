/*
 * Checks the three sources behind App.Resources: templates from the catalog, files in the content
 * folder and assets made by code. Coin is the function a template is built from, and Loader is a
 * behaviour whose routine loads a file asynchronously and logs its progress. A lookup goes by path
 * and requested type together.
 */
using System.Collections;

namespace Quobb.Engine.Tests.Resources;

public sealed class ResourceTests
{
    /// <summary>
    /// The tag and the child are what the test looks for on the copies, so they must be set here
    /// and not after instantiating.
    /// </summary>
    private static SceneObject Coin()
    {
        var coin = new SceneObject("coin") { Tag = "Coins" };
        new SceneObject("shine").Transform.SetParent(coin.Transform, false);
        return coin;
    }

    private sealed class Loader : Behaviour
    {
        public readonly List<string> Seen = [];

        /// <summary>
        /// Logs once before and once after the wait. Yielding the request suspends the routine
        /// until the asset is there, and the first entry shows that the call itself does not finish
        /// the load.
        /// </summary>
        public IEnumerator Load()
        {
            var request = App.Resources.LoadAsync<TextAsset>("GameData/prices");
            Seen.Add($"asked, done {request.IsDone}");
            yield return request;
            Seen.Add($"got {request.Asset?.Text}");
        }
    }

    [Fact]
    public void Templates_are_found_by_path_and_every_copy_is_found_by_its_tag_while_active()
    {
        using var game = new TestGame(new Catalog().Template("GameSceneRes/Prefabs/coin", Coin));
        var template = game.App.Resources.LoadRequired<Template>("GameSceneRes/Prefabs/coin");

        var first = SceneObject.Instantiate(template, new Vector3(1, 2, 0), Quaternion.Identity);
        var second = SceneObject.Instantiate(template, new Vector3(5, 2, 0), Quaternion.Identity);
        // Hides the second copy from both tag searches; its child can still be reached through its
        // transform.
        second.SetActive(false);
        var found = new List<SceneObject>();
        SceneObject.FindAllWithTag("Coins", found);

        Assert.Same(first, SceneObject.FindWithTag("Coins"));
        Assert.Equal([first], found);
        Assert.NotNull(second.Transform.Find("shine"));
        // A missing path gives null from Load but an exception from LoadRequired.
        Assert.Null(game.App.Resources.Load<Template>("GameSceneRes/Prefabs/none"));
        Assert.Throws<MissingResourceException>(() => game.App.Resources.LoadRequired<Template>("nowhere"));
    }

    [Fact]
    public void Files_load_by_path_whole_folders_at_once_and_asynchronously_on_the_next_frame()
    {
        using var game = new TestGame();
        var data = Path.Combine(game.App.Resources.ContentFolder, "GameData");
        Directory.CreateDirectory(Path.Combine(data, "more"));
        File.WriteAllText(Path.Combine(data, "prices.json"), "[5]");
        File.WriteAllText(Path.Combine(data, "more", "discounts.json"), "[9]");
        var loader = new SceneObject("loader").AddComponent<Loader>();

        loader.StartRoutine(loader.Load());
        game.Step(2);

        Assert.Equal(["asked, done False", "got [5]"], loader.Seen);
        // Takes in subfolders and sorts by path, so "more/discounts" comes before "prices".
        Assert.Equal(["[9]", "[5]"], game.App.Resources.LoadAll<TextAsset>("GameData").ConvertAll(t => t.Text));
        Assert.Null(game.App.Resources.Load<TextAsset>("../outside"));
    }

    [Fact]
    public void Assets_written_in_code_are_made_once_per_game_whatever_type_they_are_asked_as()
    {
        var made = 0;
        // The function counts its own runs. Both games share this catalog, so a total of 2 after
        // four loads means each game ran it once and kept the result.
        var catalog = new Catalog().Asset(
            "Tiles/forest/grass",
            _ =>
            {
                made++;
                return new Tile { ColliderType = TileColliderType.Grid };
            }
        );
        using var first = new TestGame(catalog);
        using var second = new TestGame(catalog);

        var tile = first.App.Resources.Load<Tile>("Tiles/forest/grass");

        // Asking for a base type finds the same object, while asking for a type the asset is not,
        // as with Sprite below, gives null.
        Assert.Same(tile, first.App.Resources.Load<object>("Tiles/forest/grass"));
        Assert.NotSame(tile, second.App.Resources.Load<Tile>("Tiles/forest/grass"));
        Assert.Equal(2, made);
        Assert.Null(first.App.Resources.Load<Sprite>("Tiles/forest/grass"));
        Assert.Equal(["Tiles/forest/grass"], catalog.AssetPaths<Tile>());
    }
}
