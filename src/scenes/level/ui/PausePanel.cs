using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The pause panel "pauseUi": a card titled "Paused" with the attempt's progress, the sound and music switches, and
/// the ways out: resume (the main button and the close cross), the world map and a replay.
/// </summary>
public static class PausePanel
{
    private const float CardWidth = 860f;
    private const float CardHeight = 600f;
    private const float BottomRow = -180f;
    private const float SideButtonX = 300f;

    /// <summary>Fills the empty panel with its card and binds its buttons to the panel and to the switcher.</summary>
    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher)
    {
        var pause = panel.Target.AddComponent<PauseUiController>();
        var card = PanelWidgets.Card("Paused", CardWidth, CardHeight);
        card.Holding(
            LevelProgress.Bar(y: 100f, out pause.progressText, out pause.progresssImage),
            Switch("sound", Sprites.Panels.Sound, -100f, () => ToggleSound(pause), out pause.soundFalse),
            Switch("music", Sprites.Panels.Music, 100f, () => ToggleMusic(pause), out pause.musicFalse),
            PanelWidgets.RoundButton("home", Sprites.Panels.Home, pause.ToWordMap, x: -SideButtonX, y: BottomRow),
            PanelWidgets.MainButton("resume", "Resume", switcher.PauseToGame, y: BottomRow),
            PanelWidgets.RoundButton("replay", Sprites.Panels.Replay, pause.RePlay, x: SideButtonX, y: BottomRow),
            PanelWidgets.CloseButton(switcher.PauseToGame)
        );
        panel.Holding(card);
    }

    /// <summary>A blue switch button whose red slash shows while what it switches is off.</summary>
    private static ObjectBuilder Switch(string name, string icon, float x, Action toggle, out SceneObject? off)
    {
        var mark = PanelWidgets.Icon(Sprites.Panels.Off, PanelWidgets.RoundSize * 0.6f, yShift: 4f, name: "off");
        off = mark.Target;
        return PanelWidgets
            .RoundButton(name, icon, toggle, x: x, y: -20f, face: Sprites.Panels.RoundBlue)
            .Holding(mark);
    }

    private static void ToggleSound(PauseUiController pause)
    {
        if (SoundManager.GetInstance().GetSound())
            pause.CloseSound();
        else
            pause.OpenSound();
    }

    private static void ToggleMusic(PauseUiController pause)
    {
        if (SoundManager.GetInstance().GetMusic())
            pause.CloseMusic();
        else
            pause.OpenMusic();
    }
}
