/*
 * Checks panel buttons by key presses: their sounds, the pause button in ordinary and bonus
 * levels, and the relay that turns a panel's clip marks into events. Element puts a key-bound
 * button on the shared bar; Press and Release change the key, step one frame and return the clips
 * that started. The pause tests add a level manager and the panels themselves, and step once
 * before the first key.
 */
namespace Quobb.Game.Tests;

public sealed class PanelButtonTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;
    private readonly SceneObject bar;

    public PanelButtonTests()
    {
        game = folder.Start();
        SoundShelf.Place(game);
        // The name is checked in the bonus test, where the pause panel notes which panel it was
        // opened over.
        bar = new SceneObject("gameUI", rectTransform: true);
        bar.AddComponent<CanvasScaler>();
        bar.AddComponent<Canvas>();
        game.Step();
    }

    /// <summary>A button of the bar at the screen's centre, held by the key.</summary>
    private T Element<T>(string name, Key key)
        where T : Component, new()
    {
        var o = new SceneObject(name, rectTransform: true);
        o.Transform.SetParent(bar.Transform, false);
        var rect = (RectTransform)o.Transform;
        // Anchors at the centre give the button a fixed 200 by 200 area there. The tested
        // component is added last, when the image and the key binding are already on the object.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0.5f);
        rect.SizeDelta = new(200, 200);
        o.AddComponent<Image>();
        o.AddComponent<KeyBinding>().Keys = [key];
        return o.AddComponent<T>();
    }

    private List<string> Heard() => [.. SoundShelf.Started(game).Select(sound => sound.Clip)];

    /// <summary>
    /// The key stays down after this returns, so a test can hold it by stepping on, and must call
    /// Release before it can press afresh.
    /// </summary>
    private List<string> Press(Key key)
    {
        game.Input.KeyDown(key);
        game.Step();
        return Heard();
    }

    private List<string> Release(Key key)
    {
        game.Input.KeyUp(key);
        game.Step();
        return Heard();
    }

    [Fact]
    public void A_button_sounds_once_when_pressed_however_long_it_is_held_then_when_let_go_and_on_the_click()
    {
        var sounds = Element<ButtonSoundController>("button", Key.B);
        sounds.OnButtonDown = MyType.SoundAndMusic.UI_pressbuttom;
        sounds.OnButtonUp = MyType.SoundAndMusic.UI_popup;
        sounds.OnButtonClick = MyType.SoundAndMusic.UI_reward;

        Assert.Equal(["UI_pressbuttom"], Press(Key.B));
        // Holding must not repeat the press sound. This also relies on Heard not carrying over
        // clips reported for an earlier frame.
        for (var i = 0; i < 20; i++)
        {
            game.Step();
            Assert.Empty(Heard());
        }
        // Letting go sounds both the release and the click in the same frame; sorting keeps the
        // test independent of which comes first.
        Assert.Equal(["UI_popup", "UI_reward"], Release(Key.B).Order());
        Assert.Equal(["UI_pressbuttom"], Press(Key.B));
    }

    [Fact]
    public void A_button_without_sounds_stays_silent()
    {
        var sounds = Element<ButtonSoundController>("button", Key.B);
        // The release sound is silenced explicitly while the press and click sounds keep their
        // defaults; all of them must stay quiet.
        sounds.OnButtonUp = MyType.SoundAndMusic.None;

        Assert.Empty(Press(Key.B));
        Assert.Empty(Release(Key.B));
    }

    [Fact]
    public void The_pause_button_opens_the_pause_panel_but_only_sounds_once_the_level_is_over()
    {
        new SceneObject("GameManagers").AddComponent<LevelManager>();
        var panels = new LevelPanels();
        Element<UiToPause>("pause", Key.Escape);
        game.Step();
        GameProgressManager.Instance.gameOver = true;

        Assert.Equal(["UI_pressbuttom"], Press(Key.Escape));
        // Lets go so that the second Press counts as a new one once the level is no longer over.
        Release(Key.Escape);
        Assert.Empty(panels.Opened());

        GameProgressManager.Instance.gameOver = false;
        Press(Key.Escape);
        Assert.Equal(["pause"], panels.Opened());
    }

    /// <summary>A bonus panel that notes what it was opened over.</summary>
    private sealed class NotedPanel : BaseUi
    {
        public readonly List<string> Shown = [];

        /// <summary>
        /// Records the name of the panel it replaces, so one entry shows both that it was filled
        /// and what it would return to.
        /// </summary>
        public override void InitViewInfo() => Shown.Add("pause over " + lastUi?.Name);
    }

    [Fact]
    public void In_a_bonus_level_the_pause_button_opens_the_bonus_pause_panel_over_its_own_panel()
    {
        new SceneObject("GameManagers").AddComponent<LevelManager>().IsBounsLevel = true;
        var registry = new SceneObject("Canvas").AddComponent<BoundsLevelChangeUiManeger>();
        var pause = new SceneObject("pauseUi").AddComponent<NotedPanel>();
        // Starts switched off, so finding it active later proves that the button opened it.
        pause.SceneObject.SetActive(false);
        registry.pauseUi = pause;
        // The ordinary panels are present too, which gives meaning to the check that none of them
        // opened.
        var panels = new LevelPanels();
        Element<UiToPause>("pause", Key.Escape);
        game.Step();

        Press(Key.Escape);

        Assert.Equal(["pause over gameUI"], pause.Shown);
        Assert.True(pause.SceneObject.ActiveSelf);
        Assert.False(bar.ActiveSelf);
        Assert.Empty(panels.Opened());
    }

    [Fact]
    public void A_panels_clip_raises_its_start_at_once_and_its_two_ends_each_after_its_own_wait()
    {
        // The waits are crossed against their names: the 0.1 of delayTime governs
        // CompleteDelayEvent and the 0.5 of completeDelayTime governs CompleteEvent. Hence
        // "complete later" is in the list after 10 steps, and "complete" joins it by step 35.
        var relay = new SceneObject("panel").AddComponent<ChangeUiEvent>();
        (relay.completeDelayTime, relay.delayTime) = (0.5f, 0.1f);
        var raised = new List<string>();
        relay.StartEvent += () => raised.Add("start");
        relay.CompleteEvent += () => raised.Add("complete");
        relay.CompleteDelayEvent += () => raised.Add("complete later");
        relay.CenterEvent += () => raised.Add("centre");
        game.Step();

        relay.ChangeStart();
        relay.ChangeCenter();
        relay.ChangeComplete();
        game.Steps(10);
        Assert.Equal(["start", "complete later"], raised);
        game.Steps(25);

        Assert.Equal(["start", "complete later", "complete"], raised);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
