/*
 * Checks the two resource caches: ResourceLoadPool, which preloads lists of paths over several
 * frames, and the plain ResourceManager. The constructor writes two text assets, registers one
 * template and starts the game; Preload then feeds the shared progress list and completion
 * counter. Loading moves on only when the game is stepped, so the tests step one frame at a time
 * to pin down when each callback comes. A resource asked for without a preload is loaded on the
 * spot and logged as an error, which SyncLoads collects.
 */
namespace Quobb.Game.Tests;

public sealed class ResourceLoadPoolTests : IDisposable
{
    private const string Bubbles = "Prefabs/Enemys/Bubbles";

    private readonly GameFolder folder = new();
    private readonly App game;
    private readonly List<float> progress = [];
    private int completions;

    public ResourceLoadPoolTests()
    {
        WriteContent("Levels/world1-1.txt", "first level");
        WriteContent("Levels/world1-2.txt", "second level");
        var catalog = new Catalog()
            .Scene("menu", _ => { })
            .Scene("level", _ => { })
            .Template(Bubbles, () => new SceneObject("Bubbles"));
        game = folder.Start(catalog: catalog, firstScene: "menu");
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Looked up at each use, and only usable once the constructor has started the game.
    /// </summary>
    private static ResourceLoadPool Pool => ResourceLoadPool.Instance!;

    private void WriteContent(string file, string text)
    {
        var path = Path.Combine(folder.ContentFolder, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    private void Preload(params string[] paths) => Pool.LoadResourcesAsync(paths, progress.Add, () => completions++);

    /// <summary>
    /// Keeps the order of the log, so a test can compare both the paths and how often each was
    /// loaded on the spot.
    /// </summary>
    private string[] SyncLoads() =>
        [
            .. game
                .Log.Recent()
                .Where(e => e.Level == LogLevel.Error && e.Message.StartsWith("Sync Load :", StringComparison.Ordinal))
                .Select(e => e.Message),
        ];

    [Fact]
    public void A_preload_reports_progress_each_frame_and_completes_the_frame_after_its_last_load()
    {
        // The list holds a path with no asset and a repeated one; neither keeps the preload from
        // reaching 1.
        Preload("Levels/world1-1", Bubbles, "Levels/nothing-here", "Levels/world1-1");
        Assert.Equal([0f], progress);

        game.Step();
        Assert.Equal([0f, 1f], progress);
        Assert.Equal(0, completions);

        game.Step();
        Assert.Equal(1, completions);
        // One more frame shows that neither callback is called again.
        game.Step();
        Assert.Equal((1, 2), (completions, progress.Count));

        Assert.Equal("first level", Pool.GetResource<TextAsset>("Levels/world1-1")!.Text);
        Assert.Equal("Bubbles", Pool.GetResource<Template>(Bubbles)!().Name);
        // The preload already found this path missing, so asking for it gives null without another
        // load or an error in the log.
        Assert.Null(Pool.GetResource<TextAsset>("Levels/nothing-here"));
        Assert.Null(Pool.GetResource<Template>("Levels/nothing-here"));
        Assert.Empty(SyncLoads());
    }

    [Fact]
    public void A_list_with_nothing_left_to_load_completes_inside_the_call_without_progress()
    {
        // With nothing pending, the callback runs before the call returns, so a caller must be
        // ready for it at that point.
        Preload();
        Assert.Equal(1, completions);

        Preload("Levels/world1-2");
        game.Step();
        game.Step();
        Assert.Equal(2, completions);
        // Cleared so that the check below sees only what the last preload reports.
        progress.Clear();

        // A later level finds the earlier level's assets, also across a scene load.
        game.Scenes.Load("level");
        game.Step();
        Preload("Levels/world1-2", "Levels/world1-2");

        Assert.Equal(3, completions);
        Assert.Empty(progress);
        Assert.Equal("second level", Pool.GetResource<TextAsset>("Levels/world1-2")!.Text);
        Assert.Empty(SyncLoads());
    }

    [Fact]
    public void A_preload_started_while_another_runs_counts_each_pending_path_once_and_completes_once()
    {
        var firstCompletions = 0;
        Pool.LoadResourcesAsync(["Levels/world1-1"], progress.Add, () => firstCompletions++);
        // After this one step the first preload has loaded its asset but has not yet completed, so
        // the second one starts while it is still running.
        game.Step();
        Assert.Equal([0f, 1f], progress);

        Preload("Levels/world1-1", "Levels/world1-2", "Levels/world1-2");
        // The path already loaded counts as done and the repeated one counts once, so 1 of 2 gives
        // 0.5.
        Assert.Equal([0f, 1f, 0.5f], progress);
        game.Step();
        game.Step();
        game.Step();

        Assert.Equal([0f, 1f, 0.5f, 1f], progress);
        // The second preload takes over the running one, and the first caller's completion is
        // never called.
        Assert.Equal((0, 1), (firstCompletions, completions));
    }

    [Fact]
    public void A_path_that_was_not_preloaded_is_loaded_once_with_one_error_and_kept_also_when_missing()
    {
        var first = Pool.GetResource<TextAsset>("Levels/world1-2");
        Assert.Same(first, Pool.GetResource<TextAsset>("Levels/world1-2"));
        Assert.Equal("second level", first!.Text);
        Assert.Same(Pool.GetResource<Template>(Bubbles), Pool.GetResource<Template>(Bubbles));

        Assert.Null(Pool.GetResource<TextAsset>("Levels/lost"));
        // The miss itself is cached, so a file that appears afterwards is not picked up.
        WriteContent("Levels/lost.txt", "too late");
        Assert.Null(Pool.GetResource<TextAsset>("Levels/lost"));

        // All three paths are settled by now, the missing one included, so the preload completes
        // inside the call.
        Preload("Levels/world1-2", Bubbles, "Levels/lost");
        Assert.Equal(1, completions);
        Assert.Equal(["Sync Load :Levels/world1-2", "Sync Load :" + Bubbles, "Sync Load :Levels/lost"], SyncLoads());

        // The cache is keyed by path alone, so asking for another type finds the stored asset and
        // throws instead of loading again.
        var error = Assert.Throws<InvalidCastException>(() => Pool.GetResource<Sprite>("Levels/world1-2"));
        Assert.Equal("The resource 'Levels/world1-2' is a TextAsset, not a Sprite", error.Message);
    }

    [Fact]
    public void Load_all_keeps_the_first_array_for_a_path_also_an_empty_one()
    {
        var levels = Pool.LoadAll<TextAsset>("Levels");
        Assert.Equal(["first level", "second level"], levels.Select(l => l.Text));
        WriteContent("Levels/world1-3.txt", "third level");
        // The third file is not seen, because the array from the first call is handed out again.
        Assert.Same(levels, Pool.LoadAll<TextAsset>("Levels"));

        var none = Pool.LoadAll<Sprite>("Sprites/Coin");
        Assert.Empty(none);
        Assert.Same(none, Pool.LoadAll<Sprite>("Sprites/Coin"));

        var error = Assert.Throws<InvalidCastException>(() => Pool.LoadAll<Sprite>("Levels"));
        Assert.Equal("The resources under 'Levels' were loaded as TextAsset, not Sprite", error.Message);
        Assert.Empty(SyncLoads());
    }

    [Fact]
    public void The_plain_cache_hands_back_what_it_stores_and_loads_a_destroyed_asset_again()
    {
        game.Step();
        var cache = ResourceManager.Instance;
        var alive = new SceneObject("kept");
        var gone = new SceneObject("gone");
        cache.dic["kept"] = alive;
        // Stored under a path that has a template in the catalog, so that there is something to
        // load once this object is gone.
        cache.dic[Bubbles] = gone;
        SceneObject.Destroy(gone);
        game.Step();

        Assert.Null(cache.GetResource("never stored"));
        Assert.Same(alive, cache.GetResource("kept"));
        var reloaded = cache.GetResource(Bubbles);
        Assert.IsType<Template>(reloaded);
        // The reloaded asset replaces the destroyed one in the dictionary.
        Assert.Same(reloaded, cache.dic[Bubbles]);
    }
}
