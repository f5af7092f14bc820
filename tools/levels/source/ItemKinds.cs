/*
 * Holds the words a level source may use for item kinds and for level flags. The reader looks up a
 * legend line's kind in one table, whose value decides whether a resource path must follow, and
 * checks each word of a flags line against the other list. Both compare by exact case, and both
 * supply the permitted words printed in the error for an unknown one.
 */
namespace Quobb.Levels;

/// <summary>The kinds a legend can give a character, and whether each names a resource path.</summary>
public static class ItemKinds
{
    public const string Coin = "coin";
    public const string Weapon = "weapon";
    public const string Spike = "spike";
    public const string Enemy = "enemy";
    public const string Prop = "prop";
    public const string Lava = "lava";
    public const string Checkpoint = "checkpoint";
    public const string Brick = "brick";
    public const string Decor = "decor";
    public const string Platform = "platform";
    public const string Tutorial = "tutorial";
    public const string Portal = "portal";

    /// <summary>
    /// True means a path must stand right after the kind on a legend line. False means that
    /// whatever follows the kind is read as settings. A kind without an entry here is rejected by
    /// the reader.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, bool> Known = new Dictionary<string, bool>(
        StringComparer.Ordinal
    )
    {
        [Coin] = true,
        [Weapon] = true,
        [Spike] = true,
        [Enemy] = true,
        [Prop] = true,
        [Lava] = true,
        [Checkpoint] = false,
        [Brick] = true,
        [Decor] = true,
        [Platform] = true,
        [Tutorial] = true,
        [Portal] = true,
    };
}

/// <summary>The level flags a level source may set, as the word that sets each.</summary>
public static class LevelFlags
{
    public const string Water = "water";
    public const string NoRespawn = "noRespawn";
    public const string Horizontal = "horizontal";
    /// <summary>
    /// Sources write 'free', not the constant's name. Without this or 'horizontal', the level
    /// counts as running downward and is laid below 0.
    /// </summary>
    public const string NotHorAndVer = "free";
    public const string Beginner = "beginner";
    public const string NoGiftAd = "noGiftAd";
    public const string Bonus = "bonus";
    public const string StartInit = "startInit";
    public const string FinalInLand = "finalInLand";

    public static readonly string[] Known =
    [
        Water,
        NoRespawn,
        Horizontal,
        NotHorAndVer,
        Beginner,
        NoGiftAd,
        Bonus,
        StartInit,
        FinalInLand,
    ];
}
