using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The video button of the level-entry panel inside a level: a video, then the reward prompt of 4 diamonds.</summary>
public sealed class LevePlayAdController : Behaviour
{
    public const string AdTag = "LevelInfoRewards";
    private const float SoundVolume = 0.15f;

    public SceneObject? levelInfoUi;

    public void LevelAddDiaPlayeAd() => AdPlayManager.Instance.PlayRewardAd(Rewarded, AdTag, true);

    private void Rewarded()
    {
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.UI_reward, null, SoundVolume, 0f, 1f);
        ChaneUiControllers.OnCanvas()?.ChangeToPromptUi01(levelInfoUi);
    }
}
