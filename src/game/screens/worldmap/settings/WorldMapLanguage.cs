using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The language menu of the settings panel. It only notes the choice in the log; the language the game shows is
/// set elsewhere.
/// </summary>
public sealed class WorldMapLanguage : Behaviour
{
    /// <summary>The names the log gives the choices, by the menu's value.</summary>
    public static readonly string[] ChoiceNames = ["中文", "英文", "日文"];

    public Dropdown? dropdown;

    protected override void Started()
    {
        dropdown = GetComponent<Dropdown>();
        if (dropdown is not null)
            dropdown.ValueChanged += OnValueChanged;
    }

    private void OnValueChanged(int value)
    {
        if (value >= 0 && value < ChoiceNames.Length)
            App.Log.Info(ChoiceNames[value]);
    }
}
