using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The hint under the title that tells the player to tap: it comes up once the name has landed, and pulses.</summary>
public sealed class ClickTips : Behaviour
{
    /// <summary>How long after the title starts the hint shows, in seconds.</summary>
    public const float ShowAfterSeconds = 2.3f;

    private Image? image;
    private bool flag;

    protected override void Started()
    {
        App.Time.TimeScale = 1f;
        image = GetComponent<Image>();
        StartRoutine(ShowLater());
    }

    protected override void Frame()
    {
        if (App.Input.AnyKeyDown && flag && GetComponent<ClipPlayer>() is { } player)
            player.Enabled = false;
    }

    /// <summary>Lets a tap stop the pulse from a moment on; the title never starts it, so the hint pulses to the end.</summary>
    public IEnumerator changeFlag()
    {
        yield return Wait.Seconds(ShowAfterSeconds);
        flag = true;
    }

    private IEnumerator ShowLater()
    {
        yield return Wait.Seconds(ShowAfterSeconds);
        if (image is not null)
            image.Enabled = true;
        if (GetComponent<ClipPlayer>() is { } player)
        {
            player.Enabled = true;
            player.Play();
        }
    }
}
