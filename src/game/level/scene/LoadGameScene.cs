using System.Collections;
using Ostrelle.Utils;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Fills a level scene from the level the loader has read: the groups and the first two blocks of items in the
/// scene's first frame, then a block a frame. Its object goes a second after the last block.
/// </summary>
public sealed class LoadGameScene : Behaviour
{
    private const float LingerSeconds = 1f;

    protected override void Started()
    {
        WaterPoolManager.Instance.Clear();
        if (LoadingSceneManager.Instance.GetSceneDataModel() is not { } level)
        {
            App.Log.Error("The level scene started without a level to build");
            return;
        }
        var log = App.Log;
        var start = GameUtils.CurrentTimeMillis();
        ParserFileToSceneManager.Instance.PaserSceneFileToObject(level);
        log.Info("Create Groups Cost:" + (GameUtils.CurrentTimeMillis() - start));
        start = GameUtils.CurrentTimeMillis();
        DynamicBuilder.Instance.BuildObject();
        log.Info("Create First Block Cost:" + (GameUtils.CurrentTimeMillis() - start));
        StartRoutine(Blocks(DynamicBuilder.Instance.Handovers));
    }

    /// <summary>A block a frame, for this level only: a newer level's blocks end the routine.</summary>
    private IEnumerator Blocks(int handover)
    {
        var builder = DynamicBuilder.Instance;
        while (builder.Handovers == handover && builder.Build())
            yield return null;
        SceneObject.Destroy(SceneObject, LingerSeconds);
    }
}
