using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The settings panel "settingUi": a card titled "Settings" with a row each for music, sound and vibration, whose
/// switches slide their knob across and light up green while on, the language menu, and the close cross (Esc).
/// </summary>
public static class MapSettingsPanel
{
    private const float CardWidth = 900f;
    private const float CardHeight = 680f;
    private const float FirstRowY = 175f;
    private const float RowStep = 130f;
    private const float IconX = -300f;
    private const float LabelX = -70f;
    private const float ControlX = 250f;
    private const float SwitchWidth = 200f;
    private const float SwitchHeight = 96f;
    private const float KnobSize = 88f;

    /// <summary>Where the knob rests on each side of its track, from the track's middle.</summary>
    private const float KnobTravel = 54f;

    /// <summary>How long the knob takes to slide across, in seconds; the background lights when it arrives.</summary>
    private const float SlideSeconds = SwitchDisplay.BackgroundDelaySeconds;

    public static void Fill(ObjectBuilder panel)
    {
        var settings = panel.Target.AddComponent<WorldMapSettingUiController>();
        var card = PanelWidgets.Card("Settings", CardWidth, CardHeight);
        card.Holding(
            Row<WordMapMusicController>("music", Sprites.Panels.Music, "Music", 0, settings.OnMusicClick),
            Row<WorldMapSoundController>("sound", Sprites.Panels.Sound, "Sound", 1, settings.OnSoundClick),
            Row<WorldMapShakeController>("shake", Sprites.MapUi.Vibrate, "Vibration", 2, settings.OnShakeClick),
            LanguageRow(3),
            PanelWidgets.CloseButton(settings.CloseClick)
        );
        panel.Holding(card);
    }

    private static float RowY(int row) => FirstRowY - row * RowStep;

    private static ObjectBuilder RowIcon(string icon, int row) =>
        Make.Rect("icon")
            .Rect(Anchors.Centre, IconX, RowY(row), 104f, 104f)
            .Image(Sprites.Panels.RoundBlue)
            .Untouchable()
            .Holding(PanelWidgets.Icon(icon, 56f, yShift: 3f));

    private static ObjectBuilder RowLabel(string text, int row) =>
        Make.Rect("label")
            .Rect(Anchors.Centre, LabelX, RowY(row), 300f, 80f)
            .Label(text, 48, PanelWidgets.Plum, TextAnchor.MiddleLeft)
            .Untouchable();

    /// <summary>One switch row: its icon, its name and the switch, which shows the state of what it switches.</summary>
    private static ObjectBuilder Row<TDisplay>(string name, string icon, string label, int row, Action flip)
        where TDisplay : SwitchDisplay, new()
    {
        var lit = Make.Rect("background").Rect(Anchors.Fill).Image(Sprites.MapUi.SwitchOn).Untouchable();
        var knob = Make.Rect("knob")
            .Rect(Anchors.Centre, -KnobTravel, 4f, KnobSize, KnobSize)
            .Image(Sprites.MapUi.Knob)
            .Untouchable()
            .Clip(Slide(SwitchDisplay.OpenQuickClip, KnobTravel, KnobTravel), atStart: false)
            .Clip(Slide(SwitchDisplay.CloseQuickClip, -KnobTravel, -KnobTravel), atStart: false)
            .Clip(Slide(SwitchDisplay.OpenClip, -KnobTravel, KnobTravel), atStart: false)
            .Clip(Slide(SwitchDisplay.CloseClip, KnobTravel, -KnobTravel), atStart: false);
        knob.Target.GetComponent<ClipPlayer>()!.UnscaledTime = true;
        var toggle = Make.Rect(name + "Switch")
            .Rect(Anchors.Centre, ControlX, RowY(row), SwitchWidth, SwitchHeight)
            .Image(Sprites.MapUi.SwitchOff)
            .Button(flip)
            .With<ButtonSoundController>()
            .Holding(lit, knob);
        var display = toggle.Target.AddComponent<TDisplay>();
        display.choosenAni = knob.Target.GetComponent<ClipPlayer>();
        display.background = lit.Target;
        return Make.Rect(name).Rect(Anchors.Fill).Holding(RowIcon(icon, row), RowLabel(label, row), toggle);
    }

    /// <summary>The knob moving from one side to the other; the quick clips put it straight at its side.</summary>
    private static AnimationClip Slide(string name, float fromX, float toX)
    {
        var seconds = fromX == toX ? 0.01f : SlideSeconds;
        return new(name, seconds)
        {
            Tracks =
            {
                Track.Float<RectTransform>(
                    "",
                    (rect, x) => rect.AnchoredPosition = new(x, rect.AnchoredPosition.Y),
                    AnimationCurve.Smooth((0f, fromX), (seconds, toX))
                ),
            },
        };
    }

    /// <summary>The language menu on a yellow tag: the choices the game knows, named in the language shown.</summary>
    private static ObjectBuilder LanguageRow(int row)
    {
        var caption = Make.Rect("caption")
            .Rect(Anchors.Fill, x: -14f, width: -60f)
            .Label("", 40, PanelWidgets.Plum)
            .Untouchable();
        var arrow = PanelWidgets.Icon(Sprites.Panels.Play, 40f, name: "arrow").Turn(-90f);
        ((RectTransform)arrow.Target.Transform).AnchorMin = new(1f, 0.5f);
        ((RectTransform)arrow.Target.Transform).AnchorMax = new(1f, 0.5f);
        ((RectTransform)arrow.Target.Transform).AnchoredPosition = new(-36f, 0f);
        var menu = Make.Rect("dropdown")
            .Rect(Anchors.Centre, ControlX, RowY(row), 280f, 84f)
            .Image(Sprites.Panels.Tag, ImageType.Sliced)
            .With<ButtonSoundController>()
            .Holding(caption, arrow);
        var dropdown = menu.Target.AddComponent<Dropdown>();
        dropdown.CaptionText = caption.Target.GetComponent<Text>();
        dropdown.ListSprite = menu.Target.App.Resources.Load<Sprite>(Sprites.Panels.Card);
        dropdown.ItemHeight = 72f;
        var lang = Lang.Instance;
        foreach (var choice in WorldMapLanguage.ChoiceNames)
            dropdown.Options.Add(new DropdownOption(lang.translate(choice)));
        dropdown.SetValueWithoutNotify(EnglishChoice);
        dropdown.RefreshShownValue();
        menu.Target.AddComponent<WorldMapLanguage>();
        return Make.Rect("language")
            .Rect(Anchors.Fill)
            .Holding(RowIcon(Sprites.MapUi.Language, row), RowLabel("Language", row), menu);
    }

    /// <summary>The menu's place of the language the game ships in.</summary>
    private const int EnglishChoice = 1;
}
