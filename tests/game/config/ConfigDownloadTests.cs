/*
 * Checks how ConfigManager downloads the configuration document and how GameConfigGroup picks one
 * variant from it. The download tests run a LoopbackServer with prepared answers, start a game,
 * call Download and step frames until the answer has been handled; they then compare the loaded
 * record, the stored user label and the addresses asked for. The remaining tests need no server:
 * they read the defaults or call GetConfigByLabel directly. The stored label links the two halves,
 * as it decides whether a draw takes place.
 */
using Config;

namespace Quobb.Game.Tests;

public sealed class ConfigDownloadTests
{
    /// <summary>
    /// The ratios take chance out of the draw: the running weight of A is 0, which no draw passes,
    /// and that of B is 100, which passes every draw from 0 to 99. Only A sets maxTimes, so 7
    /// points to A and the default 50 to B.
    /// </summary>
    private const string TwoVariants = """
        {"configs":[
          {"userLabel":"A","labelRatio":0,"adConfigs":[],"maxTimes":7},
          {"userLabel":"B","labelRatio":100,"adConfigs":[]}
        ]}
        """;

    /// <summary>
    /// A fixed clock lets the test work out the exact t value in the requested address.
    /// </summary>
    private static readonly DateTimeOffset LaunchTime = new(2026, 3, 4, 5, 6, 7, 890, TimeSpan.Zero);

    private sealed class Runner : Behaviour;

    private static App Start(GameFolder folder) =>
        new(
            new AppOptions
            {
                DataFolder = folder.DataFolder,
                ContentFolder = folder.ContentFolder,
                Catalog = new Catalog(),
                StrictCallbacks = true,
                Version = "1.0.3",
                Clock = new FixedTimeProvider(LaunchTime),
            }
        );

    /// <summary>
    /// Returns before the answer is in. The list gains one entry for each call of the loaded
    /// callback while the caller steps frames, so its length also reveals a repeated callback.
    /// </summary>
    private static List<MusicGameConfig> Download(string pattern)
    {
        var loaded = new List<MusicGameConfig>();
        var runner = new SceneObject("runner").AddComponent<Runner>();
        ConfigManager<MusicGameConfig>.Instance.Init(runner, pattern, loaded.Add);
        return loaded;
    }

    [Fact]
    public void A_failed_download_is_tried_again_5_s_later_and_the_first_success_chooses_once_for_good()
    {
        using var server = new LoopbackServer((500, "down"), (200, TwoVariants));
        using var folder = new GameFolder();
        using var game = Start(folder);
        var attempts = new List<double>();
        var failed = new List<double>();
        game.Log.AddSink(entry =>
        {
            if (entry.Message.StartsWith("config url:", StringComparison.Ordinal))
                attempts.Add(game.Time.UnscaledTimePrecise);
            if (entry.Message.StartsWith("config download failed", StringComparison.Ordinal))
                failed.Add(game.Time.UnscaledTimePrecise);
        });

        var loaded = Download(server.Pattern);
        game.StepUntil(() => loaded.Count > 0);
        // Keeps stepping long after the success, so that a third request or a second choice would
        // show in the counts below.
        game.Steps(600);

        Assert.Equal(2, server.Asked.Length);
        // The answer takes what real time it takes; the retry waits 5 s of game time after it.
        Assert.InRange(attempts[1] - failed[0], 5.0, 5.05);
        var chosen = Assert.Single(loaded);
        Assert.Equal(
            ("B", 50, 3, 10),
            (chosen.userLabel, chosen.maxTimes, chosen.pauseTimesToPlay, chosen.adLoadInterval)
        );
        Assert.Same(chosen, ConfigManager<MusicGameConfig>.Instance.GetConfig());
        Assert.Equal("B", game.Settings.GetString(ConfigManager<MusicGameConfig>.UserLabelSetting));
    }

    /// <summary>
    /// A has ratio 0 and could not win a draw, so getting it proves that the stored label decided.
    /// Gone matches neither variant, so B is drawn and its label overwrites the stored one.
    /// </summary>
    [Theory]
    [InlineData("A", "A", 7)]
    [InlineData("Gone", "B", 50)]
    [InlineData("", "B", 50)]
    public void The_stored_label_keeps_its_variant_and_a_missing_one_is_replaced_by_a_draw(
        string stored,
        string chosen,
        int maxTimes
    )
    {
        using var server = new LoopbackServer((200, TwoVariants));
        using var folder = new GameFolder();
        using var game = Start(folder);
        // A label of length zero is not written at all, which leaves the settings as on a first
        // launch.
        if (stored.Length > 0)
            game.Settings.SetString(ConfigManager<MusicGameConfig>.UserLabelSetting, stored);

        var loaded = Download(server.Pattern);
        game.StepUntil(() => loaded.Count > 0);

        Assert.Equal((chosen, maxTimes), (loaded[0].userLabel, loaded[0].maxTimes));
        Assert.Equal(chosen, game.Settings.GetString(ConfigManager<MusicGameConfig>.UserLabelSetting));
        Assert.Equal($"/config.json?v=1.0.3&t={LaunchTime.ToUnixTimeMilliseconds()}", Assert.Single(server.Asked));
    }

    /// <summary>
    /// These answers come with status 200, unlike the 500 that is tried again. An unusable body
    /// ends the download for the run: no callback, no stored label, and GetConfig goes on giving
    /// defaults.
    /// </summary>
    [Theory]
    [InlineData("<html>gateway</html>")]
    [InlineData("{\"configs\":[]}")]
    [InlineData("{}")]
    public void An_answer_that_is_no_document_leaves_the_defaults_for_the_run_and_is_not_asked_again(string answer)
    {
        using var server = new LoopbackServer((200, answer));
        using var folder = new GameFolder();
        using var game = Start(folder);

        var loaded = Download(server.Pattern);
        // The loaded callback does not come in this case, so the logged error is the sign that the
        // answer has been handled.
        game.StepUntil(() => game.Log.ErrorCount > 0);
        game.Steps(600);

        Assert.Empty(loaded);
        Assert.Single(server.Asked);
        Assert.False(ConfigManager<MusicGameConfig>.Instance.IsLoaded);
        Assert.Equal(50, ConfigManager<MusicGameConfig>.Instance.GetConfig().maxTimes);
        Assert.False(game.Settings.HasKey(ConfigManager<MusicGameConfig>.UserLabelSetting));
    }

    [Fact]
    public void Before_a_document_arrives_every_reader_gets_its_own_record_of_defaults()
    {
        using var folder = new GameFolder();
        using var game = Start(folder);
        var loader = ConfigManager<MusicGameConfig>.Instance;

        var first = loader.GetConfig();
        // Changes the first record on purpose: with a shared record, the second read would give 1
        // in place of 50.
        first.maxTimes = 1;
        var second = loader.GetConfig();

        Assert.NotSame(first, second);
        Assert.Equal(
            ("_Default", 100, 50, 3, true, false, true, null as AdConfig[]),
            (
                second.userLabel,
                second.labelRatio,
                second.maxTimes,
                second.pauseTimesToPlay,
                second.splashAdOn,
                second.showFps,
                second.enableReenterAd,
                second.adConfigs
            )
        );
    }

    /// <summary>
    /// The weights are added up in order, and the first variant whose running sum is greater than
    /// the draw wins. For 30 and 70 the sums are 30 and 100, so draw 29 gives variant 0 and draw 30
    /// gives variant 1. For 20 and 30 the sums stop at 50, so draw 50 passes neither and falls back
    /// to variant 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 70 }, 0, 0)]
    [InlineData(new[] { 30, 70 }, 29, 0)]
    [InlineData(new[] { 30, 70 }, 30, 1)]
    [InlineData(new[] { 30, 70 }, 99, 1)]
    [InlineData(new[] { 20, 30 }, 49, 1)]
    [InlineData(new[] { 20, 30 }, 50, 0)]
    [InlineData(new[] { 60, 40, 50 }, 99, 1)]
    [InlineData(new[] { 100, 40, 50 }, 99, 0)]
    public void A_draw_picks_the_first_variant_whose_running_weight_passes_it_else_the_first(
        int[] weights,
        int draw,
        int chosen
    )
    {
        var group = new GameConfigGroup<MusicGameConfig>
        {
            configs = Array.ConvertAll(weights, w => new MusicGameConfig { userLabel = $"w{w}", labelRatio = w }),
        };

        Assert.Same(group.configs[chosen], group.GetConfigByLabel("none", draw));
    }

    [Fact]
    public void A_stored_label_chooses_its_variant_without_rolling_the_dice()
    {
        using var folder = new GameFolder();
        using var labelled = folder.Start();
        var group = new GameConfigGroup<MusicGameConfig>
        {
            configs = [new MusicGameConfig { userLabel = "A" }, new MusicGameConfig { userLabel = "B" }],
        };

        Assert.Same(group.configs[1], group.GetConfigByLabel("B"));
        // Compares the next random number with the first one of a fresh launch. They agree only if
        // choosing by label took nothing from the generator, and the check relies on both launches
        // starting the same sequence.
        var next = labelled.Random.Range(0, 1_000_000);
        labelled.Dispose();
        using var fresh = folder.Start();
        Assert.Equal(fresh.Random.Range(0, 1_000_000), next);
    }
}
