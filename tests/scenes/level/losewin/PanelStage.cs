using Quobb.Game;
using Quobb.Services;

namespace Quobb.Scenes.Tests.Level.LoseWin;

/// <summary>
/// The level scene on the built content, with nothing in the level, and what a player does on its panels: keys,
/// presses of a panel's buttons, and rewarded videos watched to the end.
/// </summary>
public sealed class PanelStage : IDisposable
{
    private const string TrackPrefix = "+++++++++++++++++++++trackEvent:";

    private readonly List<string> sounds = [];
    private readonly List<string> lines = [];

    public PanelStage()
    {
        Game = new SceneGame(GameScene.Name, builtContent: true);
        App.Log.AddSink(entry => lines.Add(entry.Message));
        // The sound shelf comes with the start-up scene, which this stage skips.
        Do(() => new SceneObject("sounds").AddComponent<SoundAndMusicPool>());
        Game.IntoPlay();
        Game.Run(0.1f);
    }

    public SceneGame Game { get; }

    public App App => Game.App;

    public ChaneUiControllers Switcher => On(() => ChaneUiControllers.OnCanvas()!);

    public T On<T>(Func<T> read)
    {
        T value = default!;
        App.WithCurrent(() => value = read());
        return value;
    }

    /// <summary>How many times the analytics event of that name was sent.</summary>
    public int Reported(string operation) =>
        lines.FindAll(line => line.StartsWith(TrackPrefix + operation + ",", StringComparison.Ordinal)).Count;

    public void Do(Action action) => App.WithCurrent(action);

    /// <summary>A part of the level's canvas by its path, such as "dieUi/card/replay".</summary>
    public SceneObject Part(string path) =>
        On(() => SceneObject.Find(CanvasBuilder.CanvasName)!.Transform.Find(path)!.SceneObject);

    public bool Shown(string path) => Part(path).ActiveInHierarchy;

    public void Press(string path)
    {
        Do(() => Part(path).GetComponent<Button>()!.Press());
        Step();
    }

    public void Tap(Key key)
    {
        App.Input.KeyDown(key);
        Step();
        App.Input.KeyUp(key);
        Step();
    }

    public void Run(float seconds)
    {
        for (var i = 0; i < MathF.Round(seconds * 60f); i++)
            Step();
    }

    /// <summary>Steps one frame, noting the sounds it started.</summary>
    public void Step()
    {
        App.Step();
        foreach (var command in App.Audio.Queue.Commands)
            if (command is { Kind: SoundCommandKind.Start, Clip: { } clip })
                sounds.Add(clip.Name);
    }

    /// <summary>The names of the sounds started since the last call.</summary>
    public List<string> Sounds()
    {
        var heard = new List<string>(sounds);
        sounds.Clear();
        return heard;
    }

    /// <summary>Brings the remote configuration and the ads up, as the start-up scene does, and waits for a video.</summary>
    public void StartAds()
    {
        Do(() =>
        {
            new SceneObject("startup").AddComponent<AdTimeManager>();
            new SceneObject("config").AddComponent<GameConfigManager>();
        });
        StepUntil(() => AdManager.Instance is { } ads && ads.IsInitialised && ads.canShowRewardAd(), 900);
    }

    /// <summary>Presses a video button and watches the video to its end.</summary>
    public void WatchVideoFrom(string button)
    {
        Press(button);
        Run(0.05f);
        Do(() => MediationService.Current.CountdownFinished());
        Run(0.05f);
        Do(() => MediationService.Current.CloseAd());
        Run(0.05f);
    }

    /// <summary>Puts up the game's overlay, as the splash does, and answers the toast's text whenever asked.</summary>
    public Func<string> Toasts()
    {
        Do(() => GlobalOverlay.Build());
        Step();
        return () => On(() => BubbleManager.Instance?.text?.Content ?? "");
    }

    public int Diamonds => On(() => DiamondsManager.GetInstance().GetDiamonds());

    public void StepUntil(Func<bool> done, int mostFrames = 600)
    {
        var reached = false;
        for (var i = 0; i < mostFrames && !reached; i++)
        {
            Step();
            reached = On(done);
        }
        Assert.True(reached, "the game did not get there in time");
    }

    public void Dispose() => Game.Dispose();
}
