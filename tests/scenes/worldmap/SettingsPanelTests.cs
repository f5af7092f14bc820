/*
 * Checks the settings panel: its three switches with their sliding knobs, and the language
 * dropdown. The constructor opens the panel, so each test begins with it showing and all switches
 * on. A press changes the stored setting at once, the knob then slides, and the background changes
 * only when the knob arrives, so the tests read these three things separately and at chosen times.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class SettingsPanelTests : IDisposable
{
    /// <summary>
    /// The knob rests at this X when on and at its negative when off.
    /// </summary>
    private const float KnobOn = 54f;
    private static readonly string[] Switches = ["music", "sound", "shake"];

    private readonly MapUi map = new();

    public SettingsPanelTests() => map.Press("mainUi/setting");

    /// <summary>
    /// A name other than music or sound reads the shake setting, so a further switch needs its own
    /// arm.
    /// </summary>
    private bool IsOn(string name) =>
        map.On(() =>
            name switch
            {
                "music" => SoundManager.GetInstance().GetMusic(),
                "sound" => SoundManager.GetInstance().GetSound(),
                _ => ShakeManager.GetInstance().GetShake(),
            }
        );

    private bool Lit(string name) => map.Shown($"settingUi/card/{name}/{name}Switch/background");

    private float Knob(string name) =>
        map.On(() =>
            ((RectTransform)map.Part($"settingUi/card/{name}/{name}Switch/knob").Transform).AnchoredPosition.X
        );

    [Theory]
    [InlineData("music")]
    [InlineData("sound")]
    [InlineData("shake")]
    public void A_switch_slides_its_knob_across_and_its_background_follows_once_the_knob_is_there(string name)
    {
        map.Seconds(0.1f);
        Assert.Equal((true, true, KnobOn), (IsOn(name), Lit(name), Knob(name)));

        map.Press($"settingUi/card/{name}/{name}Switch");
        Assert.False(IsOn(name));
        // After 0.1 seconds the knob is still sliding, so the background must stay lit although
        // the setting is already off.
        map.Seconds(0.1f);
        Assert.True(Lit(name));
        map.Seconds(0.2f);

        Assert.Equal((false, -KnobOn), (Lit(name), Knob(name)));
        // Guards against a switch wired to another one's setting.
        Assert.True(Switches.Where(other => other != name).All(IsOn));
    }

    [Theory]
    [InlineData("music")]
    [InlineData("sound")]
    [InlineData("shake")]
    public void Flipping_a_switch_twice_within_the_slide_ends_with_the_background_of_the_last_state(string name)
    {
        map.Press($"settingUi/card/{name}/{name}Switch");
        // Short enough that the second press lands during the first slide, as the previous test
        // shows.
        map.Seconds(0.1f);
        map.Press($"settingUi/card/{name}/{name}Switch");

        // Long enough for both slides to end, so a late finish of the first one would show as a
        // wrong background.
        map.Seconds(0.5f);

        Assert.Equal((true, true, KnobOn), (IsOn(name), Lit(name), Knob(name)));
    }

    [Fact]
    public void A_panel_closed_while_a_knob_slides_shows_the_switch_settled_when_it_opens_again()
    {
        map.Press("settingUi/card/music/musicSwitch");
        // Escape returns to the main panel only a frame after the press, long before the knob
        // arrives.
        map.Tap(Key.Escape);
        map.Seconds(0.5f);

        map.Press("mainUi/setting");
        map.Seconds(0.1f);

        Assert.Equal((false, false, -KnobOn), (IsOn("music"), Lit("music"), Knob("music")));
    }

    [Theory]
    [InlineData(0, "中文")]
    [InlineData(2, "日文")]
    public void Choosing_a_language_notes_it_in_the_log_and_leaves_the_game_in_its_language(int choice, string line)
    {
        var dropdown = map.On(() => map.Part("settingUi/card/language/dropdown").GetComponent<Dropdown>()!);
        Assert.Equal("English", map.TextOf("settingUi/card/language/dropdown/caption"));

        // Assigning the value stands for the player's choice, and the log line shows that the
        // handler ran.
        map.On(() => dropdown.Value = choice);

        Assert.Contains(line, map.Log);
        Assert.Equal(Lang.English, map.On(() => Lang.Instance.Language));
    }

    public void Dispose() => map.Dispose();
}
