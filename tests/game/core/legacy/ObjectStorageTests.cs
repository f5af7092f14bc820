/*
 * Checks ObjectStorage, which keeps each record as an enciphered JSON file named after its key in
 * a folder under the game's data folder. Save writes a record, and Overwrite lays the stored
 * members over an object the caller already has, returning false when the file is missing or
 * unreadable. Keys become file names, so the last test makes sure that a key cannot lead outside
 * that folder or into a nested one.
 */
using Ostrelle;

namespace Quobb.Game.Tests;

public sealed class ObjectStorageTests
{
    private sealed class Profile
    {
        public string name = "";
        public int level;
        public List<int> badges = [];
    }

    private static string StoreFolder(GameFolder folder) => Path.Combine(folder.DataFolder, ObjectStorage.DefaultDir);

    [Fact]
    public void A_record_is_stored_enciphered_and_laid_back_over_a_record_after_a_restart()
    {
        using var folder = new GameFolder();
        using (folder.Start())
            ObjectStorage.Default.Save(
                "profile",
                new Profile
                {
                    name = "Quobb",
                    level = 4,
                    badges = [1, 2],
                }
            );

        var onDisk = File.ReadAllText(Path.Combine(StoreFolder(folder), "profile"));
        Assert.DoesNotContain("Quobb", onDisk);

        using (var game = folder.Start())
        {
            var store = ObjectStorage.Default;
            // Starts at 9 so that the stored 4 visibly replaces a value and does not merely fill
            // in a default.
            var profile = new Profile { level = 9 };
            Assert.True(store.Overwrite("profile", profile));
            Assert.Equal(("Quobb", 4), (profile.name, profile.level));
            Assert.Equal([1, 2], profile.badges);

            var kept = new Profile { name = "kept" };
            // Builds a file the store can read by enciphering with its default password and folder
            // name. The JSON holds only level, so Overwrite must set that to 2 and leave name as
            // it was.
            File.WriteAllText(
                store.GetPath("partial"),
                new Ostrelle.Encrypt.Enc(
                    LegacyStoreOptions.DefaultStorePassword,
                    ObjectStorage.DefaultDir
                ).EncryptString("{\"level\":2}", "")
            );
            Assert.True(store.Overwrite("partial", kept));
            Assert.Equal(("kept", 2), (kept.name, kept.level));

            Assert.False(store.Overwrite("absent", new Profile()));
            Assert.Contains(game.Log.Recent(), e => e.Message == "Key:absent not found");

            File.WriteAllText(store.GetPath("damaged"), "garbage");
            // Text that cannot be deciphered is reported with the same message as bad JSON, and
            // the call returns false instead of throwing.
            Assert.False(store.Overwrite("damaged", new Profile()));
            Assert.Contains(game.Log.Recent(), e => e.Message == "Fail to parse json for key:damaged");

            Assert.True(store.Remove("profile"));
            Assert.False(store.Remove("profile"));
            Assert.True(store.RemoveAll());
            // The partial and damaged files were still there, so RemoveAll had something to clear.
            // The folder itself must remain, because listing a missing one would throw.
            Assert.Empty(Directory.EnumerateFileSystemEntries(StoreFolder(folder)));
        }
    }

    [Fact]
    public void A_store_with_another_password_from_the_settings_cannot_read_the_file()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        ObjectStorage.Default.Save("profile", new Profile { name = "Quobb" });
        game.Settings.SetString(LegacyStoreOptions.StorePasswordSetting, "a different password");

        // A new store is built after the setting changes, so that it takes up the other password;
        // the first record was saved under the default one.
        var other = new ObjectStorage(ObjectStorage.DefaultDir);

        Assert.False(other.Overwrite("profile", new Profile()));
        Assert.Contains(game.Log.Recent(), e => e.Message == "Fail to parse json for key:profile");
    }

    /// <summary>
    /// The rows cover parent and current folder names, both kinds of slash, a rooted path, and
    /// empty or blank keys.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("nested/inside")]
    [InlineData("back\\slash")]
    [InlineData("/tmp/rooted")]
    [InlineData("")]
    [InlineData("  ")]
    public void A_key_that_is_no_plain_file_name_is_refused(string key)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var store = ObjectStorage.Default;
        // Listed after the store is first obtained, so that whatever obtaining it creates does not
        // count as a change.
        var before = Directory.GetFileSystemEntries(folder.DataFolder, "*", SearchOption.AllDirectories);

        // Save and Remove throw on such a key, while Overwrite returns false and logs the same
        // message as a warning.
        var saving = Assert.Throws<ArgumentException>(() => store.Save(key, new Profile()));
        Assert.Throws<ArgumentException>(() => store.Remove(key));
        Assert.False(store.Overwrite(key, new Profile()));

        Assert.Contains(game.Log.Recent(), e => e.Level == LogLevel.Warning && e.Message == saving.Message);
        Assert.Equal(before, Directory.GetFileSystemEntries(folder.DataFolder, "*", SearchOption.AllDirectories));
        // Path.Combine drops the folder when the second part is rooted, so a file written through
        // that key would lie outside the data folder, where the listing above cannot see it.
        Assert.False(File.Exists("/tmp/rooted"));
    }
}
