using System.Numerics;

namespace Quobb.Services.Tests.Mediation;

/// <summary>
/// A game with the mediation service started as the game's ad adapter starts it (its three ad units and its event
/// receiver), which writes down every event the game hears, in order, and presses the screen and keys as a player.
/// </summary>
internal sealed class MediationGame : IDisposable
{
    /// <summary>Frames of the service's load time, at the engine's 60 frames a second.</summary>
    public const int LoadFrames = (int)(MediationService.LoadSeconds * 60);

    public const int CountdownFrames = (int)(MediationService.RewardCountdownSeconds * 60);

    private readonly Services services = new();

    public MediationGame()
    {
        Service = MediationService.Current;
        Listen(Service.Events);
        Service.Init(
            "test-key",
            MediationAdUnits.RewardedVideo,
            MediationAdUnits.Interstitial,
            MediationAdUnits.Banner
        );
        SceneObject.Instantiate(MediationService.EventReceiver);
    }

    public App App => services.App;

    public MediationService Service { get; }

    /// <summary>What the game has heard, oldest first.</summary>
    public List<string> Heard { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    /// <summary>Steps until the service's loads are done and their events are in.</summary>
    public void WaitForLoads() => Step(LoadFrames + 1);

    /// <summary>The text of an element of the house ads, found by its object's name.</summary>
    public string TextOf(string name) => SceneObject.Find(name)?.GetComponentInChildren<Text>()?.Content ?? "";

    /// <summary>The screen point at the centre of a shown element.</summary>
    public Vector2 CentreOf(string name)
    {
        var rect = SceneObject.Find(name)?.RectTransform ?? throw new InvalidOperationException($"no '{name}' shown");
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return new((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
    }

    public void Tap(Vector2 at)
    {
        App.Input.PointerDown(InputSystem.MousePointer, at);
        Step();
        App.Input.PointerUp(InputSystem.MousePointer, at);
        Step();
    }

    public void Tap(string name) => Tap(CentreOf(name));

    public void Press(Key key)
    {
        App.Input.KeyDown(key);
        Step();
        App.Input.KeyUp(key);
        Step();
    }

    public void Dispose() => services.Dispose();

    private void Listen(MediationEvents events)
    {
        events.RewardedVideoOpened += () => Heard.Add("rewarded opened");
        events.RewardedVideoClosed += () => Heard.Add("rewarded closed");
        events.RewardedVideoAvailabilityChanged += available => Heard.Add($"rewarded available {available}");
        events.RewardedVideoStarted += () => Heard.Add("rewarded started");
        events.RewardedVideoEnded += () => Heard.Add("rewarded ended");
        events.RewardedVideoRewarded += placement => Heard.Add($"rewarded {placement.PlacementName}");
        events.RewardedVideoShowFailed += error => Heard.Add($"rewarded show failed {error.Code}");
        events.InterstitialReady += () => Heard.Add("interstitial ready");
        events.InterstitialLoadFailed += error => Heard.Add($"interstitial load failed {error.Code}");
        events.InterstitialShowSucceeded += () => Heard.Add("interstitial shown");
        events.InterstitialShowFailed += error => Heard.Add($"interstitial show failed {error.Code}");
        events.InterstitialClicked += () => Heard.Add("interstitial clicked");
        events.InterstitialOpened += () => Heard.Add("interstitial opened");
        events.InterstitialClosed += () => Heard.Add("interstitial closed");
        events.BannerLoaded += () => Heard.Add("banner loaded");
        events.BannerLoadFailed += error => Heard.Add($"banner load failed {error.Code}");
        events.BannerClicked += () => Heard.Add("banner clicked");
    }
}

/// <summary>Something of the game beneath the ads that counts the frames it runs.</summary>
internal sealed class FrameCounter : Behaviour
{
    public int Frames { get; private set; }

    protected override void Frame() => Frames++;
}
