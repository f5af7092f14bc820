using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The secrets of the older stores: the save's 16-character key and the object store's 20-character password. They
/// are settings of the game, read from its stored settings, with these defaults when none is set.
/// </summary>
public sealed record LegacyStoreOptions(string SaveKey, string StorePassword)
{
    public const string SaveKeySetting = "legacy.saveKey";
    public const string StorePasswordSetting = "legacy.storePassword";
    public const string DefaultSaveKey = "Qb7leafScarfAcrn";
    public const string DefaultStorePassword = "tealQuobbThrows8Nuts";

    public static LegacyStoreOptions Defaults { get; } = new(DefaultSaveKey, DefaultStorePassword);

    public static LegacyStoreOptions Read(SettingsStore settings) =>
        new(
            settings.GetString(SaveKeySetting, DefaultSaveKey),
            settings.GetString(StorePasswordSetting, DefaultStorePassword)
        );

    /// <summary>The options of the current game.</summary>
    public static LegacyStoreOptions Current => Read(App.Current.Settings);
}
