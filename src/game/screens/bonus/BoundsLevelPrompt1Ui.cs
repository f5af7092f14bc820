namespace Quobb.Game;

/// <summary>The reward prompt after a video: four diamonds, then back to the panel it opened over, as it was.</summary>
public sealed class BoundsLevelPrompt1Ui : BaseUi
{
    public const int RewardDiamonds = 4;

    public override void InitViewInfo() => ShowBackground();

    public override void Close()
    {
        DiamondsManager.GetInstance().AddDiamods(RewardDiamonds);
        ToLastUi();
    }
}

/// <summary>The dim background under the bonus panels.</summary>
public sealed class BoundsLevelBackGroundUi : BaseUi
{
    public override void InitViewInfo() { }
}
