using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The first scene's hand-over: the splash stays up until the game has run for two seconds, then the title over the
/// world map replaces it.
/// </summary>
public sealed class Splash : Behaviour
{
    public const string SceneName = "Splash";
    public const string NextScene = "Main";

    /// <summary>How long the splash shows, counted from the launch, in seconds of real time.</summary>
    public const float ShowSeconds = 2f;

    /// <summary>How long after waking the splash first looks at the clock, in seconds.</summary>
    public const float FirstLookSeconds = 0.1f;

    protected override void Woken() => StartRoutine(LookAfterAMoment());

    /// <summary>Moves on now if the launch took long enough, else once the two seconds are up.</summary>
    public void Init()
    {
        var since = App.Time.RealtimeSinceStartup;
        if (since >= ShowSeconds)
        {
            // A late look may come after something else already moved the game on.
            if (App.Scenes.Active.Name == SceneName)
                App.Scenes.Load(NextScene);
        }
        else
            StartRoutine(MoveOnAfter(ShowSeconds - since));
    }

    private IEnumerator LookAfterAMoment()
    {
        yield return Wait.Seconds(FirstLookSeconds);
        Init();
    }

    private IEnumerator MoveOnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        App.Scenes.Load(NextScene);
    }
}
