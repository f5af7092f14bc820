using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A layer of the title's clouds: at the player's tap it parts off the screen and then removes itself.</summary>
public sealed class Cloud : Behaviour
{
    /// <summary>The parting clip, switched off until the tap.</summary>
    public ClipPlayer? ani;

    private bool flag;

    protected override void Started() => StartRoutine(AcceptTapsLater());

    protected override void Frame()
    {
        if (ani is null)
            return;
        if (ani.Enabled)
        {
            if (!ani.IsPlaying)
                SceneObject.Destroy(SceneObject);
        }
        else if (App.Input.AnyKey && flag)
        {
            ani.Play();
            ani.Enabled = true;
        }
    }

    private IEnumerator AcceptTapsLater()
    {
        yield return Wait.Seconds(TitleTaps.AcceptAfterSeconds);
        flag = true;
    }
}
