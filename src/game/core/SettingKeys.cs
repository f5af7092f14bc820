/*
 * Holds the literal strings under which settings are stored; several differ from their constant's
 * name, so a constant can be renamed freely, while editing its string loses touch with values
 * saved under the old one.
 */
namespace Quobb.Game;

/// <summary>The keys of the stored settings that the core records keep.</summary>
public static class SettingKeys
{
    public const string Coins = "coins";
    public const string Diamonds = "diamonds";
    public const string Stars = "stars";
    public const string HeartProps = "addBloodPropsNum";
    public const string WeaponProps = "addWeaponPropsNum";
    public const string Shield = "shield";
    public const string Flag = "flag";
    public const string MarkerWorld = "GameWorld";
    public const string MarkerLevel = "GameLevel";
    public const string UnlockedWorld = "GameWorldCurrent";
    public const string UnlockedLevel = "GameLevelCurrent";
    public const string UserLabel = "userLabel";
}
