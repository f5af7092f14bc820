using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Takes the progress bar away in a level that runs neither across nor up, where there is no progress.</summary>
public sealed class HideProgress : Behaviour
{
    protected override void Frame()
    {
        if (LevelManager.Instance is { notHorAndVer: true })
            SceneObject.SetActive(false);
    }
}
