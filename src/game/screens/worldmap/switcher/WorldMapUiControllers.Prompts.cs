using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The two prompts of the world map: the reward prompt after an advertisement, and the free diamonds.</summary>
public sealed partial class WorldMapUiControllers
{
    /// <summary>Opens the reward prompt over the given panel; closing it leads to the main panel or back.</summary>
    public void ChangeToPromptUi01(SceneObject? panel, bool toMainUi)
    {
        prompt1Ui?.GetComponent<WorldMapPrompt01Controller>()?.Init(toMainUi);
        Hide(panel);
        Show(backGround);
        ShowWithClip(prompt1Ui);
        abovePromptUi = panel;
        currentUi = prompt1Ui;
        Ads.HideBannerAd();
    }

    public void ClosePromptUi01(bool toMainUi)
    {
        if (toMainUi)
            ChangeToMainUi();
        else
        {
            Show(abovePromptUi);
            Hide(currentUi);
            Show(backGround);
            PlayClip(abovePromptUi);
        }
        Ads.HideBannerAd();
    }

    /// <summary>Opens the free-diamond prompt with the amount on offer; the panel on top stays as it was.</summary>
    public void ChangeToPromptUi02(SceneObject? panel, int number)
    {
        Show(backGround);
        Hide(panel);
        prompt2Ui?.GetComponent<IFreeDiamondsPanel>()?.Init(number);
        PlayClip(prompt2Ui);
        Show(prompt2Ui);
    }

    public void ClosePromptUi02() => ChangeToMainUi();
}
