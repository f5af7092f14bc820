/*
 * Checks SaveManager, which keeps the player's record as enciphered JSON in one settings string,
 * and the JSON mapper of the older configuration. Constructing a SaveManager loads the record, or
 * makes a new one and raises OnFirstOpen when there is nothing usable; SaveData writes it back.
 * The tests therefore put the event hub, the listener and the settings they need in place before
 * they construct it.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quobb.Game.Tests;

public sealed class LegacySaveTests
{
    [Fact]
    public void The_save_comes_back_after_a_restart_and_only_a_first_launch_is_a_first_open()
    {
        using var folder = new GameFolder();
        using (var game = folder.Start())
        {
            new SceneObject("hub").AddComponent<EventManager>();
            var opens = 0;
            // The event is raised inside the SaveManager constructor, so a listener added after it
            // would miss the event and opens would stay 0.
            EventManager.StartListening(EVENT_TYPE.OnFirstOpen, _ => opens++);

            var save = new SaveManager();
            Assert.Equal(1, opens);
            Assert.Equal(1, save.playerData.vibrate);
            Assert.Equal(300, save.playerData.nextSpinTime - TimeUtil.GetTimeStamp(false));

            save.playerData.coin.Add(1234);
            save.playerData.skillLevel[7] = 3;
            save.playerData.knifeState[2] = 1;
            save.playerData.firstStats.Add("shop");
            save.SaveData();

            var stored = game.Settings.GetString(SaveManager.SaveSetting);
            Assert.DoesNotContain("1234", stored);
            // Dictionaries with whole-number keys are written with their keys in a list of their
            // own, here levelKeys for skillLevel, and are put together again on load.
            Assert.Contains(
                "\"levelKeys\":[7]",
                SaveManager.RijndaelDecrypt(stored, LegacyStoreOptions.DefaultSaveKey)
            );
        }

        using (folder.Start())
        {
            new SceneObject("hub").AddComponent<EventManager>();
            var opens = 0;
            EventManager.StartListening(EVENT_TYPE.OnFirstOpen, _ => opens++);

            var save = new SaveManager();

            Assert.Equal(0, opens);
            Assert.Equal(1234, save.playerData.coin.GetValue());
            Assert.Equal(new Dictionary<int, int> { [7] = 3 }, save.playerData.skillLevel);
            Assert.Equal(new Dictionary<int, int> { [2] = 1 }, save.playerData.knifeState);
            Assert.Equal(["shop"], save.playerData.firstStats);

            save.ClearData();
            Assert.Equal(0, save.playerData.coin.GetValue());
            Assert.Empty(save.playerData.skillLevel);
        }
    }

    /// <summary>
    /// The first text is not base64, the second is base64 that gives no readable save, and the
    /// third is empty. All three must end in a new record and a first open.
    /// </summary>
    [Theory]
    [InlineData("not base64 at all!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("")]
    public void A_damaged_or_empty_save_gives_a_new_record(string stored)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        game.Settings.SetString(SaveManager.SaveSetting, stored);
        new SceneObject("hub").AddComponent<EventManager>();
        var opens = 0;
        EventManager.StartListening(EVENT_TYPE.OnFirstOpen, _ => opens++);

        var save = new SaveManager();

        Assert.Equal(1, opens);
        Assert.Equal(0, save.playerData.coin.GetValue());
        var errors = Array.FindAll(game.Log.Recent(), e => e.Level == LogLevel.Error);
        // An empty setting counts as no save and logs nothing, while a text that cannot be read
        // logs LoadError exactly once.
        if (stored.Length == 0)
            Assert.Empty(errors);
        else
            Assert.Equal(SaveManager.LoadError, Assert.Single(errors).Message);
    }

    [Fact]
    public void The_save_cipher_is_aes_128_by_block_with_the_key_from_the_settings()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // Must be 16 ASCII characters, since its UTF-8 bytes are used directly as the AES key and
        // 16 bytes make a 128-bit key.
        const string key = "another16charkey";
        game.Settings.SetString(LegacyStoreOptions.SaveKeySetting, key);
        var sixteen = "sixteen letters!";

        var ciphered = Convert.FromBase64String(SaveManager.RijndaelEncrypt(sixteen + sixteen, key));

        // Two equal blocks give two equal cipher blocks, and a whole block of padding follows.
        Assert.Equal(48, ciphered.Length);
        // Equal output for equal input means each block is enciphered on its own, with no chaining
        // between blocks.
        Assert.Equal(ciphered[..16], ciphered[16..32]);
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        // The platform's own AES serves as an independent reference. Padding is off because the
        // input is exactly one block; otherwise a second block would follow and the lengths would
        // differ.
        Assert.Equal(ciphered[..16], aes.EncryptEcb(Encoding.UTF8.GetBytes(sixteen), PaddingMode.None));

        new SaveManager().SaveData();
        var stored = game.Settings.GetString(SaveManager.SaveSetting);
        Assert.Contains("\"coin\":0", SaveManager.RijndaelDecrypt(stored, key));
        // Failing with the default key shows that the save really used the key from the settings
        // and did not fall back.
        Assert.ThrowsAny<CryptographicException>(() =>
            SaveManager.RijndaelDecrypt(stored, LegacyStoreOptions.DefaultSaveKey)
        );
    }

    [Fact]
    public void The_older_configuration_reads_fractions_into_whole_numbers_and_writes_floats_as_doubles()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        // The object is discarded, so it is built only for what its constructor does, and that
        // must happen before the mapper is used.
        _ = new ConfigManager();
        var mapper = LegacyJson.Instance;

        var field = mapper.Read<IntField>("{\"desc\":\"spins\",\"value\":2.9}")!;
        var audio = mapper.Read<AudioConfigItem>("{\"id\":1.5,\"volume\":0.1}")!;

        // Fractions are cut and not rounded: 2.9 becomes 2, where rounding would give 3.
        Assert.Equal(2, field.value);
        Assert.Equal(1, audio.id);
        Assert.Equal(0.1f, audio.volume);
        // The float nearest 0.1 widens to this double, so the written text carries more digits
        // than the text that was read.
        Assert.Contains("\"volume\":0.10000000149011612", mapper.Write(audio));
    }
}
