using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// After a won level whose winning panel asked for the next one, opens the level-entry panel of the newly unlocked
/// level once the marker has hopped there.
/// </summary>
public sealed class ToNextLevel : Behaviour
{
    /// <summary>Seconds after the map opens before the panel opens.</summary>
    public const float OpenDelay = 2.66f;

    protected override void Started()
    {
        var entry = SceneInitInfoManager.GetInstance();
        if (!entry.ToNext)
            return;
        entry.ToNext = false;
        StartRoutine(OpenLater());
    }

    private IEnumerator OpenLater()
    {
        yield return Wait.Seconds(OpenDelay);
        var head = HeadManager.GetInstance();
        var world = head.GetCurrentWorld();
        var level = head.GetCurrentLevel();
        var worlds = WorldInfoManager.Instance.worlds.worldInfos;
        // Past the last level of the last world there is no next level to offer.
        if (world < 0 || world >= worlds.Length || level < 1 || level > worlds[world].leveInfos.Length)
            yield break;
        WorldMapUiControllers.OnCanvas()?.ChangeToLeveInfoUi(world, worlds[world].leveInfos[level - 1]);
    }
}
