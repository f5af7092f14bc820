/*
 * Gives six stored counts their own named methods over StoredCounter, which does the loading,
 * arithmetic and saving. Each class differs only in its setting key and its initial count.
 * GetInstance creates the counter on first use, and its constructor reads the stored count or
 * stores the initial one. After that, reads come from memory, and the add, cut and reset methods
 * save at once. Assigning through the public property changes memory only, so a save method must
 * follow for the value to outlast the run.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The player's coins; 100 of them turn into a diamond.</summary>
public sealed class CoinsManager : StoredCounter
{
    /// <summary>
    /// Private, so GetInstance is the way in: a second instance would keep its own count, and its
    /// next save would overwrite the first one's.
    /// </summary>
    private CoinsManager()
        : base(SettingKeys.Coins, initialCount: 0) { }

    public static CoinsManager GetInstance() => App.Current.Instances.GetOrCreate(() => new CoinsManager());

    public int coinsNum
    {
        get => count;
        // Not saved until SaveCoins or another saving method runs.
        set => count = value;
    }

    public int GetCoins() => count;

    public void AddCoins(int num) => AddCount(num);

    public void CutCoins(int num) => CutCount(num);

    public void ResetCoins() => ResetCount();

    public void SaveCoins() => SaveCount();
}

/// <summary>The player's diamonds, the currency of the shops and revives.</summary>
public sealed class DiamondsManager : StoredCounter
{
    /// <summary>
    /// On a first run the setting reads as -99, so 50 is stored; a later run that finds 0 keeps 0,
    /// and spent diamonds are not refilled.
    /// </summary>
    private DiamondsManager()
        : base(SettingKeys.Diamonds, initialCount: 50) { }

    public static DiamondsManager GetInstance() => App.Current.Instances.GetOrCreate(() => new DiamondsManager());

    public int diamondsNum
    {
        get => count;
        set => count = value;
    }

    public int GetDiamonds() => count;

    public void AddDiamods(int num) => AddCount(num);

    /// <summary>
    /// Check GetDiamonds first: cutting 60 from 50 stores -10.
    /// </summary>
    public void CutDiamonds(int num) => CutCount(num);

    public void ResetDiamonds() => ResetCount();

    public void SaveDiamonds() => SaveCount();
}

/// <summary>The stock of heart props.</summary>
public sealed class AddBloodPropManager : StoredCounter
{
    private AddBloodPropManager()
        : base(SettingKeys.HeartProps, initialCount: 2) { }

    public static AddBloodPropManager GetInstance() =>
        App.Current.Instances.GetOrCreate(() => new AddBloodPropManager());

    public int addBloodPropsNum
    {
        get => count;
        set => count = value;
    }

    public int GetAddBloodPropsNum() => count;

    public void AddBloodProps(int num) => AddCount(num);

    public void CutBloodProps(int num) => CutCount(num);

    /// <summary>
    /// Goes back to the starting stock of 2, not to zero.
    /// </summary>
    public void ResetAddBloodProps() => ResetCount();

    public void SaveAddBloodProps() => SaveCount();
}

/// <summary>The stock of weapon props.</summary>
public sealed class AddWeaponPropManager : StoredCounter
{
    private AddWeaponPropManager()
        : base(SettingKeys.WeaponProps, initialCount: 2) { }

    public static AddWeaponPropManager GetInstance() =>
        App.Current.Instances.GetOrCreate(() => new AddWeaponPropManager());

    public int addWeaponPropsNum
    {
        get => count;
        set => count = value;
    }

    public int GetAddWeaponPropsNum() => count;

    public void AddWeaponProps(int num) => AddCount(num);

    public void CutWeaponProps(int num) => CutCount(num);

    public void ResetAddWeaponProps() => ResetCount();

    public void SaveAddWeaponProps() => SaveCount();
}

/// <summary>The stock of shield props.</summary>
public sealed class ShieldManager : StoredCounter
{
    private ShieldManager()
        : base(SettingKeys.Shield, initialCount: 2) { }

    public static ShieldManager GetInstance() => App.Current.Instances.GetOrCreate(() => new ShieldManager());

    public int shieldNums
    {
        get => count;
        set => count = value;
    }

    public int GetShieldNums() => count;

    public void AddShield(int num) => AddCount(num);

    public void CutShield(int num) => CutCount(num);

    public void ResetShield() => ResetCount();

    public void SaveShield() => SaveCount();
}

/// <summary>The stock of flag props, each a checkpoint the player plants.</summary>
public sealed class FlagManager : StoredCounter
{
    /// <summary>
    /// Flags use a key of their own, so their starting stock of 2 is independent of the other
    /// props.
    /// </summary>
    private FlagManager()
        : base(SettingKeys.Flag, initialCount: 2) { }

    public static FlagManager GetInstance() => App.Current.Instances.GetOrCreate(() => new FlagManager());

    public int flagNums
    {
        get => count;
        set => count = value;
    }

    public int GetFlagNums() => count;

    public void AddFlag(int num) => AddCount(num);

    public void CutFlag(int num) => CutCount(num);

    public void ResetFlag() => ResetCount();

    public void SaveFlag() => SaveCount();
}
