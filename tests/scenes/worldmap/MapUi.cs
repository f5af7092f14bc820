using Config;
using Quobb.Game;
using Quobb.Services;

namespace Quobb.Scenes.Tests.WorldMap;

/// <summary>
/// The world map entered from the splash, as the game enters it, on the built content, once the ads are up and a
/// rewarded video is ready: presses its buttons, moves the day's clock on and reads what the player sees.
/// </summary>
public sealed class MapUi : IDisposable
{
    private const int MostWaitFrames = 900;

    private readonly SceneGame game = new(SplashScene.Name, builtContent: true);
    private readonly List<string> log = [];

    public MapUi()
    {
        App.Log.AddSink(entry => log.Add(entry.Message));
        Until(() => AdManager.Instance?.IsInitialised == true && AdManager.Instance.canShowRewardAd());
        On(() => App.Scenes.Load(WorldMapScene.Name));
        Seconds(0.1f);
    }

    public App App => game.App;

    public FixedTimeProvider Clock => (FixedTimeProvider)App.Clock;

    public IReadOnlyList<string> Log => log;

    public WorldMapUiControllers Switcher => On(() => WorldMapUiControllers.OnCanvas()!);

    public int Diamonds => On(() => DiamondsManager.GetInstance().GetDiamonds());

    public bool BannerShown => MediationService.Current.IsBannerShown;

    public string Toast => On(() => BubbleManager.Instance!.text!.Content);

    public T On<T>(Func<T> read)
    {
        T value = default!;
        App.WithCurrent(() => value = read());
        return value;
    }

    public void On(Action act) => App.WithCurrent(act);

    /// <summary>An object under "Canvas" by its path, shown or not.</summary>
    public SceneObject Part(string path) =>
        On(() => Switcher.SceneObject.Transform.Find(path)?.SceneObject)
        ?? throw new InvalidOperationException($"'{path}' is not on the map's canvas");

    public bool Shown(string path) => On(() => Part(path).ActiveInHierarchy);

    public string TextOf(string path) => On(() => Part(path).GetComponent<Text>()!.Content);

    /// <summary>Presses a button as a finger would, and lets a frame pass.</summary>
    public void Press(string path)
    {
        Click(path);
        App.Step();
    }

    /// <summary>Presses a button and looks at once, before the next frame.</summary>
    public void Click(string path)
    {
        var button = On(() => Part(path).GetComponent<Button>()!);
        Assert.True(On(button.IsInteractable), $"'{path}' cannot be pressed");
        On(button.Press);
    }

    public void Tap(Key key)
    {
        App.Input.KeyDown(key);
        App.Step();
        App.Input.KeyUp(key);
        App.Step();
    }

    public void Seconds(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * 60f); i++)
            App.Step();
    }

    /// <summary>The player watches the rewarded video to the end and closes it.</summary>
    public void WatchVideo()
    {
        Seconds(0.05f);
        MediationService.Current.CountdownFinished();
        Seconds(0.05f);
        MediationService.Current.CloseAd();
        Seconds(0.05f);
    }

    /// <summary>Uses up today's count-limited videos.</summary>
    public void VideosUsedUp() =>
        On(() =>
            App.Settings.SetInt(AdPlayManager.TodayKey(), ConfigManager<MusicGameConfig>.Instance.GetConfig().maxTimes)
        );

    /// <summary>Leaves the main panel for the settings and comes back, which refreshes what the main panel shows.</summary>
    public void BackToMainPanel()
    {
        Press("mainUi/setting");
        Click("settingUi/card/close");
    }

    private void Until(Func<bool> ready)
    {
        for (var i = 0; i < MostWaitFrames && !On(ready); i++)
            App.Step();
        Assert.True(On(ready), "the game never got ready");
    }

    public void Dispose() => game.Dispose();
}
