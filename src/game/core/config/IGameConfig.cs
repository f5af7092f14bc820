namespace Quobb.Game;

/// <summary>What the configuration loader and the advertising service read of a configuration variant.</summary>
public interface IGameConfig
{
    string getUserLabel();

    int getLabelRatio();

    /// <summary>Seconds between background preloads of interstitials and rewarded videos.</summary>
    int getAdLoadInterval();

    bool shouldPreloadAdBeforeShow();

    bool shouldPreloadAdAfterClose();

    bool shouldPreLoadBeforeCheck();
}
