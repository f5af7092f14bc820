/*
 * Keys EventManager's dictionary of ParamEvent, where StartListening adds the entry for a value on
 * first use; triggering a value without an entry calls nobody. Apart from HOLD, the values run
 * from 0 to 22 without gaps.
 */
namespace Quobb.Game;

/// <summary>The events of the scene event hub.</summary>
public enum EVENT_TYPE
{
    HOLD = -1,
    OnGameStart = 0,
    OnGameOver = 1,
    OnFirstOpen = 2,
    OnChangeWeapon = 3,
    OnRewardAdFinish = 4,
    OnCoinChanged = 5,
    OnChangePiece = 6,
    OnClearPieceDots = 7,
    OnRewardAdClosed = 8,
    OnKnifeTipChange = 9,
    OnScoreChanged = 10,
    OnCoinChangeFlyAnimation = 11,
    OnHitCoin = 12,
    OnScoreChangeTo = 13,
    OnScoreChangeTextAnimation = 14,
    OnCoinChangeTextAnimation = 15,
    OnDamageAnimation = 16,
    OnCloseSkillAndKnifeMenu = 17,
    OnSkillLevelUp = 18,
    OnHitStar = 19,
    OnRefreshMainBtnNew = 20,
    OnLevelPassShowGift = 21,
    OnCheckTutorial = 22,
}
