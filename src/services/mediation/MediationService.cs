using Quobb.Engine;

namespace Quobb.Services;

/// <summary>
/// The device's ad-mediation service, standing in for a network with the game's own house ads: a rewarded video that
/// counts down before it grants, an interstitial with a close button, and a slim banner. Ads "load" in a second of
/// real time; a full-screen ad holds the front of the game, which stands still beneath it. Its events reach the game
/// on the main thread through the event receiver, which the game instantiates from <see cref="EventReceiver"/>.
/// Nothing leaves the machine.
/// </summary>
public sealed partial class MediationService
{
    /// <summary>Real seconds an ad takes to load.</summary>
    public const float LoadSeconds = 1f;

    /// <summary>Real seconds a failed rewarded-video load waits before it tries again.</summary>
    public const float RewardedRetrySeconds = 5f;

    /// <summary>Real seconds a rewarded video counts down before it grants its reward.</summary>
    public const float RewardCountdownSeconds = 3f;

    public const string ReceiverName = "MediationEvents";

    private readonly App app;
    private readonly Queue<Action> undelivered = new();
    private readonly List<(double At, Action Run)> timers = [];
    private readonly HashSet<string> units = new(StringComparer.Ordinal);
    private double clock;
    private int lastAdvancedFrame = -1;
    private bool rewardedLoading;
    private bool interstitialLoading;
    private bool rewardGranted;
    private int bannerLoads;

    private MediationService(App app)
    {
        this.app = app;
        Screens = new HouseAdScreens(this);
    }

    /// <summary>The game's service, made on first use.</summary>
    public static MediationService Current
    {
        get
        {
            var app = App.Current;
            return app.Instances.GetOrCreate(() => new MediationService(app));
        }
    }

    /// <summary>The template of the object that delivers the service's events on the main thread.</summary>
    public static Template EventReceiver { get; } =
        static () =>
        {
            var receiver = new SceneObject(ReceiverName);
            receiver.AddComponent<MediationEventReceiver>();
            return receiver;
        };

    public MediationEvents Events { get; } = new();

    public MediationFailures Failures { get; } = new();

    /// <summary>What the service draws: the full-screen ads and the banner.</summary>
    public HouseAdScreens Screens { get; }

    public bool IsInitialised { get; private set; }

    public string AppKey { get; private set; } = "";

    public bool AdaptersDebug { get; private set; }

    /// <summary>Whether the application is paused; loads stand still meanwhile.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The full-screen ad on the screen, or none.</summary>
    public HouseAdKind? Showing { get; private set; }

    public bool IsBannerLoaded { get; private set; }

    public bool IsBannerShown => Screens.BannerShown;

    public BannerSize? BannerSize { get; private set; }

    public int BannerPositionOnScreen { get; private set; } = BannerPosition.Bottom;

    /// <summary>How many banner loads have been asked for.</summary>
    public int BannerLoads => bannerLoads;

    internal App App => app;

    internal int UndeliveredCount => undelivered.Count;

    public void Init(string appKey, params string[] adUnits)
    {
        AppKey = appKey;
        IsInitialised = true;
        foreach (var unit in adUnits)
            if (units.Add(unit) && unit == MediationAdUnits.RewardedVideo)
                LoadRewardedVideo();
        app.Log.Info($"Mediation: started with {adUnits.Length} ad units");
    }

    public void ValidateIntegration() =>
        app.Log.Info(
            IsInitialised
                ? "Mediation: integration is sound; ads are the game's own house ads"
                : "Mediation: not initialised"
        );

    public void SetAdaptersDebug(bool enabled) => AdaptersDebug = enabled;

    public void OnApplicationPause(bool paused) => IsPaused = paused;

    // Time and delivery

    /// <summary>Moves the service's loads on by real time; the event receiver calls it every frame.</summary>
    internal void Advance(float realSeconds)
    {
        if (IsPaused || lastAdvancedFrame == app.Time.FrameCount)
            return;
        lastAdvancedFrame = app.Time.FrameCount;
        clock += realSeconds;
        for (var i = 0; i < timers.Count; i++)
        {
            if (timers[i].At > clock + 1e-9)
                continue;
            var run = timers[i].Run;
            timers.RemoveAt(i--);
            run();
        }
    }

    /// <summary>Raises the events that have come in since the last frame, oldest first.</summary>
    internal void DeliverEvents()
    {
        var count = undelivered.Count;
        for (var i = 0; i < count; i++)
            undelivered.Dequeue()();
    }

    private void Deliver(Action raise) => undelivered.Enqueue(raise);

    private void After(float seconds, Action run) => timers.Add((clock + seconds, run));

    private MediationError? Refused(string unit, bool ready, bool failing)
    {
        if (!IsInitialised || !units.Contains(unit))
            return new(MediationError.NotInitialised, "The ad unit is not initialised");
        if (Showing is not null || !ready)
            return new(MediationError.NoAdsToShow, "No ads to show");
        if (failing)
            return new(MediationError.ShowFailed, "Show failed");
        return null;
    }
}
