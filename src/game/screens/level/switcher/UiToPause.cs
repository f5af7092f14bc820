using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The game panel's pause button: opens the pause panel of the level, or the bonus level's own.</summary>
public sealed class UiToPause : Behaviour, IPointerDownHandler
{
    private const float SoundVolume = 0.15f;

    public void OnPointerDown(PointerEventData eventData)
    {
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_pressbuttom, null, SoundVolume, 0f, 1f);
        if (GameProgressManager.Instance.gameOver)
            return;
        if (LevelManager.Instance is { IsBounsLevel: true })
            BoundsLevelChangeUiManeger.Instance?.pauseUi?.Show(Transform.Parent?.SceneObject);
        else
            ChaneUiControllers.OnCanvas()?.ChangeToPauseUi();
    }
}
