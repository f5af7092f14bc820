/*
 * Checks that settings outlast the app that wrote them, that a damaged store is set aside and not
 * lost, and that an unusable data folder stops the start. Start opens a bare app on a given
 * folder, so a test can reopen a folder or spoil its contents first. Each app must be disposed
 * before the next one opens the same folder.
 */
namespace Quobb.Engine.Tests.Storage;

public sealed class SettingsStoreTests
{
    private static App Start(string dataFolder) =>
        new(
            new AppOptions
            {
                DataFolder = dataFolder,
                ContentFolder = dataFolder,
                Catalog = new Catalog(),
                StrictCallbacks = true,
            }
        );

    [Fact]
    public void Settings_survive_a_restart_on_the_same_folder()
    {
        using var game = new TestGame();
        var folder = game.App.DataFolder;
        game.App.Settings.SetInt("coins", 120);
        game.App.Settings.SetFloat("volume", 0.15f);
        // A quote and a backslash would come back changed if the store mixed up its escaping.
        game.App.Settings.SetString("userLabel", "a\"b\\c");
        game.App.Settings.SetInt("gone", 1);
        // Set and deleted before closing, so the restart shows that deletions are kept as well as
        // values.
        game.App.Settings.DeleteKey("gone");
        // Closes the store before a second app opens it; the locals at the end are disposed in
        // reverse order, the second app first.
        game.App.Dispose();

        using var again = Start(folder);

        Assert.Equal(120, again.Settings.GetInt("coins"));
        Assert.Equal(0.15f, again.Settings.GetFloat("volume"));
        Assert.Equal("a\"b\\c", again.Settings.GetString("userLabel"));
        Assert.False(again.Settings.HasKey("gone"));
        Assert.Equal(-99, again.Settings.GetInt("never", -99));
    }

    [Fact]
    public void A_damaged_store_is_moved_aside_and_a_new_one_started_with_a_warning()
    {
        var folder = Directory.CreateTempSubdirectory("quobb-settings-").FullName;
        var file = Path.Combine(folder, SettingsStore.FileName);
        // Written before the start, so the app meets the damage while opening its store.
        File.WriteAllText(file, "this is not a database, just words that fill the page and then some more words");

        using (var game = Start(folder))
        {
            Assert.Contains(game.Log.Recent(), e => e.Level == LogLevel.Warning && e.Message.Contains("moved to"));
            game.Settings.SetInt("coins", 5);
            Assert.Equal(5, game.Settings.GetInt("coins"));
        }

        // Read after the block has closed the app. The old content must be whole in the file set
        // aside, as the new store has taken its name.
        var aside = Assert.Single(Directory.GetFiles(folder, SettingsStore.FileName + ".damaged-*"));
        Assert.StartsWith("this is not a database", File.ReadAllText(aside));

        // A second damage at the same moment keeps the first copy.
        File.WriteAllText(file, "damaged again, and differently so, with enough words to fill a page header");
        // Starting is enough to have the file moved, so the app is closed at once.
        Start(folder).Dispose();
        var copies = Directory.GetFiles(folder, SettingsStore.FileName + ".damaged-*");
        Assert.Equal(2, copies.Length);
        Assert.Contains(copies, c => File.ReadAllText(c).StartsWith("damaged again"));
        Directory.Delete(folder, true);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_a_clear_error()
    {
        // This creates a real file, and no folder can be made beneath a file, so the start fails
        // without any change of permissions.
        var blocker = Path.GetTempFileName();
        var error = Assert.Throws<DataFolderException>(() => Start(Path.Combine(blocker, "data")));
        Assert.Contains("cannot be written", error.Message);
        // The constructor threw, so there is no app to dispose here, and it must clear the current
        // app by itself.
        Assert.False(App.HasCurrent, "a game that failed to start must not stay the thread's current game");
        File.Delete(blocker);
    }
}
