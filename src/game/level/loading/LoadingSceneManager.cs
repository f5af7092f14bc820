using System.Collections;
using Quobb.Engine;
using Quobb.Proto;

namespace Quobb.Game;

/// <summary>
/// Loads the levels and the world map behind the loading cover. For a level it reads the level file, builds the
/// level model, preloads what the level lists and switches to the level scene, reporting one weighted progress to
/// its observer; the level scene then builds itself from the model. It lives for the whole game, so its routines go
/// on across the scene switches they cause.
/// </summary>
public sealed partial class LoadingSceneManager : SceneSingleton<LoadingSceneManager>
{
    public const string LevelFolder = "SceneConfigData/";
    public const string GameScene = "GameScene";
    public const string BoundsScene = "BoundsScene";

    /// <summary>What the name of a bonus level's file holds.</summary>
    public const string BonusMark = "Bouns";

    /// <summary>The toast when a level file cannot be read: the player stays where they were.</summary>
    public const string LevelUnreadable = "This level cannot be loaded right now.";

    public string? sceneName;
    public string worldMapName = "worldmapnosplash";
    public SceneLoad? asyncOperation;
    public LoadScenceObsever? loadScenceObsever;
    public SceneDataModel? sceneDataModel;
    public float bytesToProto = 0.2f;
    public float protoToModel = 0.35f;
    public float loadPre = 0.3f;
    public float changeScene = 0.15f;
    public bool loadPreComplete;

    private const float CoverSeconds = 0.1f;

    private Routine? loading;

    /// <summary>Whether a load is under way; another asked for meanwhile is ignored.</summary>
    public bool IsLoading => loading is { IsDone: false };

    /// <summary>
    /// Stands the game still for a panel, unless a player has left the level meanwhile and the next scene is loading:
    /// under a stopped clock the load would never end.
    /// </summary>
    public void StandStillUnlessLoading()
    {
        if (!IsLoading)
            App.Time.TimeScale = 0f;
    }

    public void SetObserver(LoadScenceObsever observer) => loadScenceObsever = observer;

    public SceneDataModel? GetSceneDataModel() => sceneDataModel;

    public void SetSceneName(string name) => sceneName = name;

    public string? GetSceneName() => sceneName;

    /// <summary>Loads level <paramref name="level"/> of world <paramref name="world"/>: the file "world2-5" for 2 and 5.</summary>
    public void AsyncLoadCustomLevelScene(int world, int level, LoadSceneMode mode)
    {
        if (Busy())
            return;
        sceneName = "world" + world + "-" + level;
        loading = StartRoutine(LoadLevel(mode));
    }

    /// <summary>Loads the world map by its scene name, or else the level file of that name.</summary>
    public void AsyncLoadSceneByName(string name, LoadSceneMode mode)
    {
        if (Busy())
            return;
        if (name == worldMapName)
        {
            loading = StartRoutine(LoadWorldMap(name, mode));
            return;
        }
        sceneName = name;
        loading = StartRoutine(LoadLevel(mode));
    }

    private bool Busy()
    {
        if (!IsLoading)
            return false;
        App.Log.Warning($"A load of '{sceneName}' is under way; the new one is ignored");
        return true;
    }

    private void UpdateProgress(float progress) => Report(bytesToProto + protoToModel + loadPre * progress);

    private void LoadPreComplete() => loadPreComplete = true;

    private void Report(float progress) => loadScenceObsever?.OnLoading(progress);

    private static BubbleManager? Cover => BubbleManager.Instance;
}
