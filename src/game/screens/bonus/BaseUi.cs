using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A panel of the bonus scene. Panels reach each other through the scene's registry: opening one over another hides
/// the one it covers and remembers it, so that the panel can hand back to it later.
/// </summary>
public abstract class BaseUi : Behaviour
{
    /// <summary>How long a panel lets the game run after it is told to stand the game still, in scaled seconds.</summary>
    public const float PauseDelaySeconds = 0.2f;

    /// <summary>The panel to return to: the last one that opening this panel hid.</summary>
    public SceneObject? lastUi;

    public SceneObject? nextUi;

    /// <summary>Fills the panel as it opens.</summary>
    public abstract void InitViewInfo();

    /// <summary>Hands back to the panel this one covered; nothing when it covered none.</summary>
    public virtual void ToLastUi()
    {
        if (lastUi is null)
            return;
        Hide();
        lastUi.SetActive(true);
    }

    /// <summary>Opens this panel over the given one, which is hidden and remembered.</summary>
    public virtual void Show(SceneObject? panel)
    {
        AdPlayManager.Instance.HideBannerAd();
        lastUi = panel;
        lastUi?.SetActive(false);
        InitViewInfo();
        PlayUiShowAnimation(SceneObject);
        SceneObject.SetActive(true);
    }

    public virtual void Hide()
    {
        AdPlayManager.Instance.HideBannerAd();
        SceneObject.SetActive(false);
    }

    public virtual void Close() { }

    /// <summary>Stands the game still a moment after the panel has begun to open.</summary>
    public virtual void Pause() => StartRoutine(PauseLater());

    private static IEnumerator PauseLater()
    {
        yield return Wait.Seconds(PauseDelaySeconds);
        LoadingSceneManager.Instance.StandStillUnlessLoading();
    }

    /// <summary>Plays the default clip of the object, when it has a clip player.</summary>
    public void PlayUiShowAnimation(SceneObject? target) => target?.GetComponent<ClipPlayer>()?.Play();

    protected static BoundsLevelChangeUiManeger? Registry => BoundsLevelChangeUiManeger.Instance;

    /// <summary>The background panel, shown with no panel to hide.</summary>
    protected static void ShowBackground() => Registry?.backGroundUi?.Show(null);

    /// <summary>The play panel, shown over this one.</summary>
    protected void ShowGame() => Registry?.gameUi?.Show(SceneObject);

    protected static void ToWorldMapScene() => LevelExits.ToWorldMap();
}
