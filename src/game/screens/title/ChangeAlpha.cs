using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The title overlay itself: the first tap after the name has landed brings up the world map's main panel beneath
/// it, and a moment later the overlay fades away and removes itself.
/// </summary>
public sealed class ChangeAlpha : Behaviour
{
    /// <summary>How much of its opacity the overlay loses a second while it fades.</summary>
    public const float FadePerSecond = 0.5f;

    /// <summary>Below this opacity the overlay is as good as gone.</summary>
    public const float GoneAlpha = 0.1f;

    /// <summary>How long the all but faded overlay lingers before it is removed, in seconds.</summary>
    public const float RemoveAfterSeconds = 0.1f;

    private bool change;
    private CanvasGroup? canvasGroup;
    private bool flag;
    private bool click;
    private bool removing;

    protected override void Started()
    {
        canvasGroup = GetComponent<CanvasGroup>();
        StartRoutine(AcceptTapsLater());
    }

    protected override void Frame()
    {
        if (change)
            Fade();
        else if (App.Input.AnyKey && flag && !click)
        {
            click = true;
            WorldMapUiControllers.OnCanvas()?.ChangeToMainUi();
            StartRoutine(FadeLater());
        }
    }

    private void Fade()
    {
        if (canvasGroup is null)
            return;
        canvasGroup.Alpha -= FadePerSecond * App.Time.DeltaTime;
        if (canvasGroup.Alpha < GoneAlpha && !removing)
        {
            removing = true;
            SceneObject.Destroy(SceneObject, RemoveAfterSeconds);
        }
    }

    private IEnumerator AcceptTapsLater()
    {
        yield return Wait.Seconds(TitleTaps.AcceptAfterSeconds);
        flag = true;
    }

    private IEnumerator FadeLater()
    {
        yield return Wait.Seconds(TitleTaps.AfterTapSeconds);
        change = true;
    }
}
