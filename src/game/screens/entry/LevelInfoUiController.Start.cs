using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Starting the level with the props chosen.</summary>
public sealed partial class LevelInfoUiController
{
    public void OnStartClick()
    {
        if (leveInfo is null)
            return;
        var (heart, weapon, shield) = CaculateProps();
        EnterLevel(world, leveInfo, heart, weapon, shield);
    }

    /// <summary>
    /// Takes each chosen prop out of its stock, and says which were taken. A prop still marked from an earlier choice
    /// whose stock has run out since counts as not chosen: the stock goes no lower than nothing, and the level gives
    /// no prop that was not paid for.
    /// </summary>
    public (bool heart, bool weapon, bool shield) CaculateProps()
    {
        var heart = Chosen(heartChoosen) && AddBloodPropManager.GetInstance().GetAddBloodPropsNum() >= 1;
        if (heart)
            AddBloodPropManager.GetInstance().CutBloodProps(1);
        var weapon = Chosen(weaponChoosen) && AddWeaponPropManager.GetInstance().GetAddWeaponPropsNum() >= 1;
        if (weapon)
            AddWeaponPropManager.GetInstance().CutWeaponProps(1);
        var shield = Chosen(shieldChoosen) && ShieldManager.GetInstance().GetShieldNums() >= 1;
        if (shield)
            ShieldManager.GetInstance().CutShield(1);
        return (heart, weapon, shield);
    }

    private static bool Chosen(SceneObject? mark) => mark is { ActiveSelf: true };

    /// <summary>
    /// Enters a level of a world with the props given: a fresh hero record, countdown, input and score, the entry
    /// record (with the planted flag of the last attempt, if any, to start at), then the load and the report.
    /// </summary>
    public static void EnterLevel(int world, LeveInfo leveInfo, bool heart, bool weapon, bool shield)
    {
        PlayerManager.GetInstance().ReSetPlayerInfo(world, leveInfo);
        TimerManager.GetInstance().SetTimeCounter(0);
        InputManager.GetInstance().ReSet();
        ScoreManager.GetInstance().Reset();
        var respawn = RespawnPointManager.GetInstance();
        SceneInitInfoManager
            .GetInstance()
            .SetInfo(world, leveInfo.level, heart, weapon, shield, null, respawn.isFlag, respawn.respawnPosition);
        LoadingSceneManager.Instance.AsyncLoadCustomLevelScene(world, leveInfo.level, LoadSceneMode.Single);
        DataReportManager.Instance.Report(MyType.Operation.EnterLevel);
    }
}
