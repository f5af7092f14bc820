/*
 * Loads, saves and resets the older player record. A save copies playerData into a PlayerDataJson,
 * writes it as JSON, enciphers it and puts it in the settings; a load runs the same path backwards
 * and replaces playerData with a new object. The constructor loads at once, so the record is
 * filled before a caller can reach it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The older player save: one record, enciphered, in the stored setting "save". Anything unreadable there gives a
/// new record and the first-open event.
/// </summary>
public sealed class SaveManager
{
    public const string SaveSetting = "save";
    public const string LoadError = "SaveManager.LoadData() Error";
    private const int FirstSpinDelaySeconds = 300;

    public PlayerData playerData = new();

    public SaveManager() => LoadData();

    public void LoadData()
    {
        var app = App.Current;
        PlayerDataJson? stored = null;
        try
        {
            // An empty setting means no save yet and leads to a new record without an error in the
            // log.
            var text = app.Settings.GetString(SaveSetting, "");
            if (text.Length > 0)
            {
                var json = RijndaelDecrypt(text, SaveKey);
                if (json.Length > 0)
                    stored = LegacyJson.Instance.Read<PlayerDataJson>(json);
            }
        }
        catch (Exception)
        {
            // Text that is not Base64, a key that does not match and malformed JSON all end here,
            // and the load goes on as if nothing were stored.
            app.Log.Error(LoadError);
            stored = null;
        }
        if (stored is null)
        {
            // The new record is not written to the settings here; that waits for SaveData.
            stored = CreateNewData();
            // Raised before playerData is replaced, so a handler that runs at once still sees the
            // previous record.
            EventManager.TriggerEvent(EVENT_TYPE.OnFirstOpen);
        }
        playerData = new PlayerData
        {
            coin = new FakeInt(stored.coin),
            schedule = stored.schedule,
            mute = stored.mute,
            vibrate = stored.vibrate,
            noAd = stored.noAd,
            nextSpinTime = stored.nextSpinTime,
            spinCount = stored.spinCount,
            nextFreeSkillTime = stored.nextFreeSkillTime,
            firstStats = stored.firstStats ?? [],
            skillLevel = stored.skillLevel,
            skillState = stored.skillState,
            knifeState = stored.knifeState,
            knifeLevel = stored.knifeLevel,
        };
    }

    /// <summary>
    /// With a time stamp of 1000, the first spin is due at 1300.
    /// </summary>
    public PlayerDataJson CreateNewData() =>
        new()
        {
            coin = 0,
            schedule = 0,
            equipedID = [0, 3],
            firstPlayGame = 0,
            highscore = 0,
            mute = 0,
            vibrate = 1,
            noAd = 0,
            nextSpinTime = TimeUtil.GetTimeStamp(false) + FirstSpinDelaySeconds,
            nextFreeSkillTime = 0,
            tutorial = 0,
        };

    public void SaveData()
    {
        // The list and dictionaries are shared with playerData rather than copied, which holds
        // because the record is written out before this method returns.
        var stored = new PlayerDataJson
        {
            coin = playerData.coin.GetValue(),
            schedule = playerData.schedule,
            mute = playerData.mute,
            vibrate = playerData.vibrate,
            noAd = playerData.noAd,
            nextSpinTime = playerData.nextSpinTime,
            spinCount = playerData.spinCount,
            nextFreeSkillTime = playerData.nextFreeSkillTime,
            firstStats = playerData.firstStats,
            skillLevel = playerData.skillLevel,
            skillState = playerData.skillState,
            knifeState = playerData.knifeState,
            knifeLevel = playerData.knifeLevel,
        };
        Store(stored);
    }

    public void ClearData()
    {
        Store(CreateNewData());
        // Loading what was just stored replaces playerData, so references to the earlier object go
        // stale.
        LoadData();
    }

    public void FixPlayerData(PlayerData data) { }

    public void FixEquipedKnife() => SaveData();

    /// <summary>AES-128 in ECB mode with PKCS #7 padding over the text's UTF-8 bytes, given as Base64.</summary>
    public static string RijndaelEncrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string text, string key)
    {
        using var aes = Cipher(key);
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7));
    }

    /// <summary>
    /// Read from the settings at each use. A save written under one key cannot be read under
    /// another, and LoadData then starts a new record.
    /// </summary>
    private static string SaveKey => LegacyStoreOptions.Current.SaveKey;

    /// <summary>
    /// The key must come to 16, 24 or 32 bytes in UTF-8, or setting it throws; 16 ASCII characters
    /// give AES-128. The caller disposes the result.
    /// </summary>
    private static Aes Cipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }

    private static void Store(PlayerDataJson stored) =>
        App.Current.Settings.SetString(SaveSetting, RijndaelEncrypt(LegacyJson.Instance.Write(stored), SaveKey));
}
