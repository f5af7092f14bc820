using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero record that lasts across scene loads: hearts, weapons, the last recorded position, the star pots lit in
/// this attempt, the level being played and the power-up flags.
/// </summary>
public sealed class PlayerManager
{
    public const int MaxBlood = 3;

    public int blood;
    public int weapon;
    public Vector2 position;
    public bool[] pots = new bool[3];
    public int lightStarsNum;

    public bool Shield;
    public bool Attract;
    public bool Weight;

    public readonly float attractRange = 6f;
    public readonly float weightRangeX = 4.5f;
    public readonly float weightRangeY = 6f;

    private PlayerManager() { }

    public static PlayerManager GetInstance() => App.Current.Instances.GetOrCreate(() => new PlayerManager());

    /// <summary>The world being played, an index into the level progress.</summary>
    public int World { get; set; }

    /// <summary>The stored progress of the level being played, shared with the level progress.</summary>
    public LeveInfo? Level { get; set; }

    public void InitData(int blood, int weapon, float x, float y)
    {
        this.blood = blood;
        this.weapon = weapon;
        position = new Vector2(x, y);
    }

    /// <summary>Starts a new attempt at a level: no hearts, weapons, pots or power-ups yet.</summary>
    public void ReSetPlayerInfo(int world, LeveInfo? level)
    {
        World = world;
        Level = level;
        blood = 0;
        weapon = 0;
        position = Vector2.Zero;
        pots = new bool[3];
        lightStarsNum = 0;
        Weight = false;
        Shield = false;
        Attract = false;
    }

    public void AddBlood(int num) => blood = Math.Min(blood + num, MaxBlood);

    public void CutBlood(int num) => blood = Math.Max(blood - num, 0);

    public void SetBlood(int value) => blood = value;

    public int GetBlood() => blood;

    public bool IsDead() => blood <= 0;

    public void AddWeapon(int num) => weapon += num;

    public void CutWeapon(int num) => weapon -= num;

    public void SetWeapon(int value) => weapon = value;

    public int GetWeapon() => weapon;

    public bool WeaponIsOver() => weapon <= 0;

    public Vector2 GetPosition() => position;

    public float GetPositionX() => position.X;

    public float GetPositionY() => position.Y;

    public void SetPostion(float x, float y) => position = new Vector2(x, y);

    /// <summary>Lights star pot 1, 2 or 3.</summary>
    public void LightUpPot(int index)
    {
        pots[index - 1] = true;
        lightStarsNum++;
    }

    public bool[] GetLightingPots() => pots;

    /// <summary>
    /// The stars this won attempt adds to the total: in a regular level how far it beats the level's best, which it
    /// then raises; in a bonus level every pot lit.
    /// </summary>
    public int GetLightStarsNum()
    {
        if (LevelManager.Instance is { IsBounsLevel: true })
            return lightStarsNum;
        var played = Level ?? throw new InvalidOperationException("The hero record names no level being played");
        var gained = lightStarsNum - played.lightStarsNum;
        if (gained >= 1)
            WorldInfoManager.Instance.worlds.worldInfos[World].leveInfos[played.level - 1].lightStarsNum =
                lightStarsNum;
        return Math.Max(gained, 0);
    }

    /// <summary>The star flags to store for the won level: all lit once it has three, else the better attempt's.</summary>
    public bool[] GetLevelLightingPots()
    {
        var played = Level ?? throw new InvalidOperationException("The hero record names no level being played");
        if (played.lightStarsNum == 3)
            return [true, true, true];
        return lightStarsNum < played.lightStarsNum ? played.stars : pots;
    }

    public float GetAttractRange() => attractRange;

    public float GetWeightRangeX() => weightRangeX;

    public float GetWeightRangeY() => weightRangeY;
}
