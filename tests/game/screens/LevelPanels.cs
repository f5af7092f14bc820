namespace Quobb.Game.Tests;

/// <summary>
/// The panels of a level scene on "Canvas" with its switcher, each panel empty but for a recorder that notes when it
/// opens, whether it plays its opening clip, and what it was filled with.
/// </summary>
internal sealed class LevelPanels
{
    public const string OpenClip = "open";

    /// <summary>The dim background: it shows in <see cref="On"/> but its comings and goings are not logged.</summary>
    public const string Dim = "dim";

    /// <summary>What the panels did, in order: "pause", "pause clip", "pause filled 0.5", ...</summary>
    public readonly List<string> Log = [];

    public LevelPanels()
    {
        Canvas = new SceneObject(ChaneUiControllers.CanvasName);
        Switcher = Canvas.AddComponent<ChaneUiControllers>();
        Switcher.gameUi = Game = Panel("game", on: true);
        Game.AddComponent<GameUiController>();
        Switcher.failureUi = Panel("failure");
        Switcher.pauseUi = Panel("pause");
        Switcher.immediateShopUi = Panel("quickShop");
        Switcher.winningUi = Panel("winning");
        Switcher.backGroundUi = Panel(Dim);
        Switcher.shopUi = Panel("shop");
        Switcher.levelInfoUi = Panel("levelInfo");
        Switcher.dieUi = Panel("defeat");
        Switcher.prompt1Ui = Panel("prompt");
        Switcher.instructionUi = Panel("tutorial");
    }

    public SceneObject Canvas { get; }

    public ChaneUiControllers Switcher { get; }

    public SceneObject Game { get; }

    /// <summary>The names of the panels that are on now, the game panel and the dim background included.</summary>
    public string[] On() =>
        [
            .. Canvas
                .GetComponentsInChildrenList<Recorder>()
                .Where(r => r.SceneObject.ActiveSelf)
                .Select(r => r.SceneObject.Name),
        ];

    /// <summary>The panel openings noted so far, without clips and fillings.</summary>
    public string[] Opened() => [.. Log.Where(line => !line.Contains(' '))];

    /// <summary>The panels opened so far.</summary>
    public string[] Shown() => Opened();

    public SceneObject this[string name] => Canvas.Transform.Find(name)!.SceneObject;

    private SceneObject Panel(string name, bool on = false)
    {
        var panel = new SceneObject(name);
        panel.Transform.SetParent(Canvas.Transform, worldPositionStays: false);
        var recorder = panel.AddComponent<Recorder>();
        recorder.log = Log;
        recorder.noteOpening = !on;
        recorder.quiet = name == Dim;
        var clips = panel.AddComponent<ClipPlayer>();
        clips.PlayAutomatically = false;
        clips.Clip = new AnimationClip(OpenClip, 0.5f);
        recorder.clips = clips;
        panel.SetActive(on);
        return panel;
    }

    /// <summary>Notes what happens to one panel.</summary>
    internal sealed class Recorder : Behaviour, IProgressPanel, ILevelEntryPanel, IGoodsPanel, IInstructionPanel
    {
        public List<string> log = [];
        public bool noteOpening;
        public bool quiet;
        public ClipPlayer? clips;

        protected override void BecameEnabled()
        {
            if (noteOpening && !quiet)
                log.Add(PanelName);
            noteOpening = true;
        }

        protected override void LateFrame()
        {
            if (clips is { IsPlaying: true } && !quiet)
            {
                log.Add(PanelName + " clip");
                clips.Stop();
            }
        }

        public void Init(float progress) => log.Add($"{PanelName} filled {progress}");

        public void Init(int world, LeveInfo leveInfo) => log.Add($"{PanelName} filled {world}-{leveInfo.level}");

        public void Init() => log.Add($"{PanelName} refilled");

        public void Init(MyType.GoodsType goodsType) => log.Add($"{PanelName} filled {goodsType}");

        public void Init(Instruction instruction) => log.Add($"{PanelName} filled {instruction.tips}");

        private string PanelName => SceneObject.Name;
    }
}

internal static class ChildLists
{
    public static List<T> GetComponentsInChildrenList<T>(this SceneObject root)
        where T : Component
    {
        var found = new List<T>();
        root.GetComponentsInChildren(found, includeInactive: true);
        return found;
    }
}
