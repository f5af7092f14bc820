using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The look of one switch of the settings panel: a knob that slides to its side and a background shown while the
/// switch is on. It follows the switch whenever the switch says it changed.
/// </summary>
public abstract class SwitchDisplay : Behaviour
{
    public const string OpenQuickClip = "choosenButtonOpenQuick";
    public const string CloseQuickClip = "choosenButtonCloseQuick";
    public const string OpenClip = "choosenButtonOpen";
    public const string CloseClip = "choosenButtonClose";

    /// <summary>How long the background waits for the knob to slide across, in seconds.</summary>
    public const float BackgroundDelaySeconds = 0.2f;

    /// <summary>The clip player of the switch knob.</summary>
    public ClipPlayer? choosenAni;

    /// <summary>Shown while the switch is on.</summary>
    public SceneObject? background;

    private int pendingRoutines;

    protected abstract bool IsOn { get; }

    protected abstract bool Changed { get; }

    protected abstract void LowerChanged();

    protected override void Started()
    {
        choosenAni?.Play(IsOn ? OpenQuickClip : CloseQuickClip);
        background?.SetActive(IsOn);
    }

    protected override void Frame()
    {
        if (!Changed)
            return;
        var on = IsOn;
        choosenAni?.Play(on ? OpenClip : CloseClip);
        pendingRoutines++;
        StartRoutine(ShowBackgroundLater(on));
        LowerChanged();
    }

    /// <summary>
    /// A panel closed before the knob had slid across ends the background's wait with it; shown again, the switch
    /// settles at once on its state.
    /// </summary>
    protected override void BecameEnabled()
    {
        if (pendingRoutines == 0)
            return;
        pendingRoutines = 0;
        choosenAni?.Play(IsOn ? OpenQuickClip : CloseQuickClip);
        background?.SetActive(IsOn);
    }

    private IEnumerator ShowBackgroundLater(bool on)
    {
        yield return Wait.Seconds(BackgroundDelaySeconds);
        background?.SetActive(on);
        if (pendingRoutines > 0)
            pendingRoutines--;
    }
}
