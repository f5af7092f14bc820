using System.Globalization;
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Scenes;
using Quobb.Services;

namespace Quobb.Tool;

/// <summary>The campaign's way through the screens around the levels: the title, the map, the panels.</summary>
public sealed partial class Campaign
{
    /// <summary>The longest any screen may take to come up, in frames: a level's load and the victory run fit well.</summary>
    private const int MostPanelFrames = Pilot.FramesPerSecond * 30;

    /// <summary>How far in from the screen's edges a node must stand to be tapped, in pixels.</summary>
    private const float TapMargin = 160f;

    /// <summary>A drag of the map lasts this long, slower than a flick, so that the map does not glide on after it.</summary>
    private const int DragFrames = 30;

    /// <summary>How many drags may bring a node into the open before the map is given up on.</summary>
    private const int MostDrags = 4;

    /// <summary>The close cross of a full-screen house ad.</summary>
    private const string AdCloseName = "HouseAdClose";

    private static readonly Vector2 ScreenMiddle = new(Screen.Width / 2f, Screen.Height / 2f);

    /// <summary>
    /// The splash, then the title: a tap once the title listens (another while it does not answer yet), and its
    /// cover fades off the map.
    /// </summary>
    private void PastTheTitle()
    {
        At("the splash");
        Do(() => App.Scenes.Load(SplashScene.Name));
        Until(() => App.Scenes.Active.Name == WorldMapScene.TitleName, "the title", MostPanelFrames);
        At("the title");
        Step(TitleListensFrames);
        for (var tap = 0; !Do(() => WorldMapUiControllers.OnCanvas() is { mainUi.ActiveSelf: true }); tap++)
        {
            if (tap == MostTitleTaps)
                throw Halted("the title did not answer a tap");
            Tap(ScreenMiddle);
            Step(Pilot.FramesPerSecond / 2);
        }
        Until(
            () => SceneObject.FindObjectOfType<ChangeAlpha>() is null,
            "the title to fade off the map",
            MostPanelFrames
        );
    }

    private static readonly int TitleListensFrames = (int)(TitleTaps.AcceptAfterSeconds * Pilot.FramesPerSecond);

    private const int MostTitleTaps = 10;

    /// <summary>Waits until the world map is in view with its main panel, and nothing is loading.</summary>
    private void OnTheMap()
    {
        At("the world map");
        Until(
            () =>
                !LoadingSceneManager.Instance.IsLoading
                && App.Scenes.Active.Name is WorldMapScene.Name or WorldMapScene.TitleName
                && WorldMapUiControllers.OnCanvas() is { mainUi.ActiveSelf: true },
            "the world map",
            MostPanelFrames
        );
    }

    /// <summary>Taps the stop's node, dragging the map first if the node is off the screen or under a button.</summary>
    private void TapNode(CampaignStop stop)
    {
        At("the world map");
        Until(() => Tappable(stop), $"the node {stop.Node} to open", MostPanelFrames);
        var at = NodeOnScreen(stop);
        for (var drag = 0; !InTheOpen(at); drag++)
        {
            if (drag == MostDrags)
                throw Halted($"the node {stop.Node} stays off the screen or under a button, at {at}");
            Drag(ScreenMiddle - at);
            at = NodeOnScreen(stop);
        }
        Tap(at);
        At("the world map's node");
        Until(() => EntryPanelOf(stop) is { ActiveInHierarchy: true }, "the entry panel", MostPanelFrames);
    }

    private bool Tappable(CampaignStop stop) =>
        SceneObject.Find(stop.Node) is { } node
        && (
            stop.IsBonus
                ? node.GetComponent<BoundsLevelController>() is { circleCollider2d.Enabled: true }
                : node.GetComponent<LevelController>() is { leveInfo: not null, boxCollider.Enabled: true }
        );

    private Vector2 NodeOnScreen(CampaignStop stop) =>
        Do(() =>
        {
            var place = SceneObject.Find(stop.Node)!.Transform.Position;
            var camera = SceneObject.Find(WordMapCamera.CameraName)!.GetComponent<Camera>()!;
            var point = camera.WorldToScreenPoint(place);
            return new Vector2(point.X, point.Y);
        });

    /// <summary>Well inside the screen and under no element of the interface, which would take the tap.</summary>
    private bool InTheOpen(Vector2 at) =>
        at.X > TapMargin
        && at.X < Screen.Width - TapMargin
        && at.Y > TapMargin
        && at.Y < Screen.Height - TapMargin
        && !Do(() => App.Ui.Raycast(at).IsValid);

    /// <summary>The entry panel the stop's node opens, once it shows that stop; none before.</summary>
    private static SceneObject? EntryPanelOf(CampaignStop stop)
    {
        var map = WorldMapUiControllers.OnCanvas();
        if (stop.IsBonus)
            return
                map?.boundsInfoUi?.GetComponent<WorldMapBoundsLevelUiController>() is { boundsInfo: { } bonus } panel
                && bonus.world == stop.World
                && bonus.maxLevel == stop.Number
                ? panel.SceneObject
                : null;
        return
            map?.levelInfoUi?.GetComponent<LevelInfoUiController>() is { leveInfo: { } record } entry
            && entry.world == stop.World
            && record.level == stop.Number
            ? entry.SceneObject
            : null;
    }

    /// <summary>The entry panel's start, then the load and the level's own start until the hero is in play.</summary>
    private void Enter(CampaignStop stop)
    {
        At(stop.IsBonus ? "the bonus entry panel" : "the level-entry panel");
        ClickAway(Do(() => EntryPanelOf(stop)!.Transform.Find("card/start")!.SceneObject), "the level to load");
        At("the level's loading and start");
        if (!pilot.WaitForPlay())
            throw Halted("the level did not get into play");
        var playing = Do(() => LoadingSceneManager.Instance.GetSceneName());
        if (playing != stop.Level)
            throw Halted($"the node entered {playing} instead");
    }

    private bool WinningPanelUp() => WinningPanel() is { ActiveInHierarchy: true };

    /// <summary>The winning panel of the level in play, the bonus level's own in a bonus level.</summary>
    private static SceneObject? WinningPanel() =>
        LevelManager.Instance is { IsBounsLevel: true }
            ? BoundsLevelChangeUiManeger.Instance?.winningUi?.SceneObject
            : ChaneUiControllers.OnCanvas()?.winningUi;

    /// <summary>The winning panel's way home: the round home button, or the bonus panel's Map.</summary>
    private void LeaveTheWinningPanel(CampaignStop stop)
    {
        At(stop.IsBonus ? "the bonus victory panel" : "the winning panel");
        ClickAway(
            Do(() => WinningPanel()!.Transform.Find(stop.IsBonus ? "card/map" : "card/home")!.SceneObject),
            "the way back to the map"
        );
    }

    /// <summary>
    /// Back to the map after an attempt that was not won: a lost one gives up the revive offer (a level without
    /// revives goes straight to the defeat panel) and leaves the defeat panel for home; one that never ended leaves
    /// through the pause panel.
    /// </summary>
    private void GiveUp(Attempt run)
    {
        if (run.Ended)
        {
            At("the revive offer");
            Until(
                () =>
                    ChaneUiControllers.OnCanvas()
                        is { failureUi.ActiveInHierarchy: true }
                            or { dieUi.ActiveInHierarchy: true },
                "the revive offer",
                MostPanelFrames
            );
            if (Do(() => ChaneUiControllers.OnCanvas() is { failureUi.ActiveInHierarchy: true }))
                Click(Do(() => ChaneUiControllers.OnCanvas()!.failureUi!.Transform.Find("card/close")!.SceneObject));
            HomeFrom("the defeat panel", canvas => canvas.dieUi);
        }
        else
        {
            At("the level in play");
            Click(Do(() => SceneObject.FindObjectOfType<UiToPause>()!.SceneObject));
            HomeFrom("the pause panel", canvas => canvas.pauseUi);
        }
    }

    /// <summary>Waits for one of the level's panels to open and leaves it by its home button.</summary>
    private void HomeFrom(string name, Func<ChaneUiControllers, SceneObject?> panel)
    {
        At(name);
        Until(
            () => ChaneUiControllers.OnCanvas() is { } canvas && panel(canvas) is { ActiveInHierarchy: true },
            name,
            MostPanelFrames
        );
        ClickAway(
            Do(() => panel(ChaneUiControllers.OnCanvas()!)!.Transform.Find("card/home")!.SceneObject),
            "the way back to the map"
        );
    }

    /// <summary>Clicks a button that leaves the scene, and waits until the next one is loading or has come.</summary>
    private void ClickAway(SceneObject button, string what)
    {
        var scene = Do(() => App.Scenes.Active);
        Click(button);
        Until(() => LoadingSceneManager.Instance.IsLoading || App.Scenes.Active != scene, what, MostPanelFrames);
    }

    /// <summary>
    /// Clicks a button with the mouse at its middle, once it is shown, takes presses and its panel has popped open.
    /// </summary>
    private void Click(SceneObject button)
    {
        Until(
            () =>
                button.ActiveInHierarchy
                && (button.GetComponent<Selectable>() is not { } control || control.IsInteractable()),
            $"'{button.Name}' to take a press",
            MostPanelFrames
        );
        Step(PanelOpeningFrames);
        var rect = (RectTransform)button.Transform;
        var at = Do(() => App.Ui.WorldToScreenPoint(rect, rect.Position));
        Tap(at);
    }

    /// <summary>How long a panel takes to pop open, in frames.</summary>
    private static readonly int PanelOpeningFrames = (int)MathF.Ceiling(PanelOpening.Seconds * Pilot.FramesPerSecond);

    /// <summary>A press and release of the mouse at a point of the screen, a frame each.</summary>
    private void Tap(Vector2 at)
    {
        App.Input.PointerDown(InputSystem.MousePointer, at);
        Step(1);
        App.Input.PointerUp(InputSystem.MousePointer, at);
        Step(1);
    }

    /// <summary>Drags the map by an offset in pixels, from a point under no button, slowly enough not to fling it.</summary>
    private void Drag(Vector2 by)
    {
        var from = ScreenMiddle;
        Tell(string.Create(CultureInfo.InvariantCulture, $"drags the map by ({by.X:0}, {by.Y:0}) pixels"));
        if (Do(() => App.Ui.Raycast(from).IsValid))
            throw Halted("the middle of the map is under the interface, so the map cannot be dragged");
        App.Input.PointerDown(InputSystem.MousePointer, from);
        Step(2);
        for (var i = 1; i <= DragFrames; i++)
        {
            App.Input.PointerMove(InputSystem.MousePointer, from + by * i / DragFrames);
            Step(1);
        }
        App.Input.PointerUp(InputSystem.MousePointer, from + by);
        Step(2);
    }

    /// <summary>
    /// Steps the game until the condition holds, closing any full-screen ad on the way as a player would; halts the
    /// campaign, naming what it waited for, when the frames run out.
    /// </summary>
    private void Until(Func<bool> done, string what, int mostFrames)
    {
        for (var frame = 0; frame < mostFrames; frame++)
        {
            if (Do(done))
                return;
            if (Do(() => MediationService.Current.Showing is not null && SceneObject.Find(AdCloseName) is not null))
                Tap(
                    Do(() =>
                    {
                        var close = (RectTransform)SceneObject.Find(AdCloseName)!.Transform;
                        return App.Ui.WorldToScreenPoint(close, close.Position);
                    })
                );
            else
                Step(1);
        }
        if (!Do(done))
            throw Halted($"waited in vain for {what}");
    }

    private void Step(int frames) => pilot.Step(frames);

    private T Do<T>(Func<T> read) => pilot.Do(read);

    private void Do(Action act) => App.WithCurrent(act);

    private CampaignHaltException Halted(string why) => new(new CampaignHalt(level, screen, why));
}
