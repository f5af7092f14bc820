using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The prompt that follows a rewarded video in a level: closing it grants the diamonds and goes back.</summary>
public sealed class Prompt1UiController : Behaviour
{
    /// <summary>The diamonds a rewarded video earns in a level.</summary>
    public const int RewardDiamonds = 4;

    public void OnClose()
    {
        DiamondsManager.GetInstance().AddDiamods(RewardDiamonds);
        ChaneUiControllers.OnCanvas()?.ClosePromptUi01();
    }
}
