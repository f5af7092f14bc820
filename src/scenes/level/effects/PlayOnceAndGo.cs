using System.Collections;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>An effect that plays its default clip once and then removes itself.</summary>
public sealed class PlayOnceAndGo : Behaviour
{
    protected override void Started() => StartRoutine(Go());

    private IEnumerator Go()
    {
        yield return Wait.Seconds(GetComponent<ClipPlayer>()?.Clip?.Length ?? 0f);
        SceneObject.Destroy(SceneObject);
    }
}
