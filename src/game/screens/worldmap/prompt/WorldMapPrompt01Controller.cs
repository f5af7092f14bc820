using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The world map's reward prompt: it says that diamonds were earned by watching an advertisement, and grants them
/// when the player closes it.
/// </summary>
public sealed class WorldMapPrompt01Controller : Behaviour
{
    public const int RewardDiamonds = 4;

    /// <summary>Whether closing returns to the main panel rather than to the panel beneath.</summary>
    public bool toMainUI = true;

    public void Init(bool toMainUi) => toMainUI = toMainUi;

    public void OnClose()
    {
        DiamondsManager.GetInstance().AddDiamods(RewardDiamonds);
        WorldMapUiControllers.OnCanvas()?.ClosePromptUi01(toMainUI);
    }
}
