using System.Reflection;
using Config;
using Quobb.Services;

namespace Quobb.Game.Tests;

/// <summary>
/// A launch of the game whose remote configuration is one variant with the mediation network: the start-up
/// component, the record of recent interstitials, and the day's clock, which the tests move on.
/// </summary>
public sealed class AdGame : IDisposable
{
    public const string Mediation =
        """{"adID":"mediation","appKey":"key-9","enableReward":true,"enableInterstitial":true,"enableBanner":true}""";
    public static readonly DateTimeOffset LaunchTime = new(2026, 5, 6, 10, 0, 0, TimeSpan.Zero);

    private readonly GameFolder? ownFolder;
    private readonly List<string> lines = [];

    private AdGame(GameFolder folder, bool own, FixedTimeProvider clock, bool strict)
    {
        ownFolder = own ? folder : null;
        Folder = folder;
        Clock = clock;
        App = new App(
            new AppOptions
            {
                DataFolder = folder.DataFolder,
                ContentFolder = folder.ContentFolder,
                Catalog = new Catalog(),
                StrictCallbacks = strict,
                Clock = clock,
            }
        );
        App.Log.AddSink(entry => lines.Add(entry.Message));
    }

    public GameFolder Folder { get; }

    public App App { get; }

    public FixedTimeProvider Clock { get; }

    public MediationService Service => MediationService.Current;

    public AdManager Ads => AdManager.Instance!;

    public AdPlayManager Policy => AdPlayManager.Instance;

    /// <summary>The log so far, oldest first.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The names of the analytics events sent so far, in order.</summary>
    public List<string> Events()
    {
        const string prefix = "+++++++++++++++++++++trackEvent:";
        var names = new List<string>();
        foreach (var line in lines)
            if (line.StartsWith(prefix, StringComparison.Ordinal))
                names.Add(line[prefix.Length..line.IndexOf(", jsonParams:", StringComparison.Ordinal)]);
        return names;
    }

    public int Count(string line) => lines.FindAll(l => l == line).Count;

    /// <summary>A game not started yet: the configuration arrives once <see cref="Configure"/> is stepped.</summary>
    public static AdGame Launch(
        string variant,
        GameFolder? folder = null,
        DateTimeOffset? at = null,
        bool strict = true,
        bool startup = true
    )
    {
        var own = folder is null;
        folder ??= new GameFolder();
        folder.WriteAppConfig("content:Configs/Remote.json?v={0}");
        folder.WriteContent("Configs/Remote.json", $$"""{"configs":[{"userLabel":"Ads",{{variant}}}]}""");
        var game = new AdGame(folder, own, new FixedTimeProvider(at ?? LaunchTime), strict);
        new SceneObject("startup").AddComponent<AdTimeManager>();
        if (startup)
            game.StartUp();
        return game;
    }

    /// <summary>The start-up scene's component, which fetches the configuration.</summary>
    public void StartUp() => new SceneObject("config").AddComponent<GameConfigManager>();

    /// <summary>Launches and waits for the configuration to reach the advertising service.</summary>
    public static AdGame Start(
        string variant =
            $$"""
                "adConfigs":[{{Mediation}}]
                """,
        GameFolder? folder = null,
        DateTimeOffset? at = null,
        bool strict = true
    )
    {
        var game = Launch(variant, folder, at, strict);
        game.Configure();
        return game;
    }

    public void Configure() =>
        App.StepUntil(() => ConfigManager<MusicGameConfig>.Instance.IsLoaded && Ads.IsInitialised);

    public void Seconds(float seconds) => App.Steps((int)MathF.Ceiling(seconds * 60f) + 1);

    /// <summary>Waits until the service has a rewarded video and has told the game so.</summary>
    public void UntilRewardReady() => App.StepUntil(() => Ads.canShowRewardAd(), 600);

    public void UntilInterstitialReady() => App.StepUntil(() => Ads.canShowInterstitialAd(), 600);

    /// <summary>The player watches the rewarded video to the end and closes it.</summary>
    public void WatchRewardedVideo()
    {
        App.Steps(2);
        Service.CountdownFinished();
        App.Steps(2);
        Service.CloseAd();
        App.Steps(2);
    }

    /// <summary>The player closes the full-screen ad on the screen.</summary>
    public void CloseAd()
    {
        App.Steps(2);
        Service.CloseAd();
        App.Steps(2);
    }

    /// <summary>The network tells of a reward once more, as some networks do for one video.</summary>
    public void RewardNoticeAgain() =>
        typeof(MediationEvents)
            .GetMethod("OnRewardedVideoRewarded", BindingFlags.Instance | BindingFlags.NonPublic)!
            .Invoke(Service.Events, [MediationPlacement.Default]);

    /// <summary>Waits for work on another thread, such as the host telling the game of the foreground.</summary>
    public static void Finish(Task work) =>
        Assert.True(work.Wait(TimeSpan.FromSeconds(5), TestContext.Current.CancellationToken), "The work never ended");

    /// <summary>Runs the work on a thread of the pool and waits for it.</summary>
    public static void Elsewhere(Action work) => Finish(Task.Run(work, TestContext.Current.CancellationToken));

    public void NextDay() => Clock.Advance(TimeSpan.FromDays(1));

    /// <summary>Puts up the toast frame, and answers the text of the last toast since the previous call.</summary>
    public Func<string> Toasts()
    {
        var frame = new SceneObject("Toast", rectTransform: true);
        frame.AddComponent<Canvas>();
        var bubbles = frame.AddComponent<BubbleManager>();
        bubbles.textHolder = frame.GetComponent<RectTransform>();
        bubbles.text = frame.AddComponent<Text>();
        return () =>
        {
            var shown = bubbles.text.Content;
            bubbles.text.Content = "";
            return shown;
        };
    }

    public void Dispose()
    {
        App.Dispose();
        ownFolder?.Dispose();
    }
}
