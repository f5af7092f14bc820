using System.Collections;
using Quobb.Engine;
using Quobb.Proto;

namespace Quobb.Game;

public sealed partial class LoadingSceneManager
{
    private IEnumerator LoadLevel(LoadSceneMode mode)
    {
        Cover?.ShowLoading();
        yield return Wait.Seconds(CoverSeconds);

        if (!ReadLevel())
        {
            Cover?.HideLodaing();
            Cover?.Show(LevelUnreadable);
            yield break;
        }
        Report(bytesToProto + protoToModel);
        loadPreComplete = false;
        ResourceLoadPool.Instance!.LoadResourcesAsync(sceneDataModel!.prePathList, UpdateProgress, LoadPreComplete);
        while (!loadPreComplete)
            yield return null;

        var scene = sceneName!.Contains(BonusMark, StringComparison.Ordinal) ? BoundsScene : GameScene;
        asyncOperation = App.Scenes.LoadAsync(scene, mode);
        while (asyncOperation.Progress < 1f)
        {
            Report(asyncOperation.Progress * changeScene + (1f - changeScene));
            yield return null;
        }
        Cover?.HideLodaing();
    }

    /// <summary>
    /// Reads, unpacks and parses the level file and builds its model, in one go. A file that is missing or broken
    /// leaves the last level's model in place and is told in the log.
    /// </summary>
    private bool ReadLevel()
    {
        var path = LevelFolder + sceneName;
        try
        {
            var file =
                App.Resources.Load<TextAsset>(path) ?? throw new LevelFileException($"There is no level file '{path}'");
            sceneDataModel = new SceneDataModel().BuildModel(LevelFile.Read(file.Bytes));
            return true;
        }
        catch (Exception error)
        {
            // Whatever is wrong with the file, the player stays on a screen that works.
            App.Log.Error($"The level '{sceneName}' cannot be loaded: {error.Message}");
            return false;
        }
    }

    private IEnumerator LoadWorldMap(string name, LoadSceneMode mode)
    {
        Cover?.ShowLoading();
        yield return Wait.Seconds(CoverSeconds);
        asyncOperation = App.Scenes.LoadAsync(name, mode);
        while (asyncOperation.Progress < 1f)
        {
            Report(asyncOperation.Progress);
            yield return null;
        }
        Cover?.HideLodaing();
    }
}
