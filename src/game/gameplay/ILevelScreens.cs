namespace Quobb.Game;

/// <summary>The level screen switcher's panels that the referee opens at the end of an attempt.</summary>
public interface ILevelScreens
{
    /// <summary>The failure panel with the attempt's progress, or the defeat panel in a level without revive.</summary>
    void ChangeToFailureUi(float progress);

    void ChangeToWinningUi();
}

/// <summary>The bonus level's own defeat and victory panels, shown over its game panel.</summary>
public interface IBonusPanels
{
    void ShowDefeat();

    void ShowVictory();
}
