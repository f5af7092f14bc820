/*
 * Checks how a stored JSON document in the data folder takes over from the built-in one of the
 * same name, and how the game recovers when the stored text is cut short, malformed or incomplete.
 * Each test owns a GameFolder and starts one or more games on it; disposing a game and starting
 * another on the same folder acts as a restart, so what the second game sees has come from disk.
 * The managers are reached through static Instance properties, so they are touched only while a
 * game is running.
 */
namespace Quobb.Game.Tests;

public sealed class FileStoreTests
{
    [Fact]
    public void A_saved_document_replaces_its_built_in_text_until_it_is_deleted()
    {
        using var folder = new GameFolder();
        var builtIn = File.ReadAllText(Path.Combine(folder.ContentFolder, "GameData", "worldsInfo.json"));
        using (folder.Start())
        {
            Assert.Equal(builtIn, FileUtil.ReadFile("worldsInfo"));
            FileUtil.SaveFile("worldsInfo", "{\"worldInfos\":[1,2,3]}");
            // The second save is shorter than the first, so reading back exactly {} after the
            // restart also shows that nothing of the longer text is left behind it.
            FileUtil.SaveFile("worldsInfo", "{}");
        }

        using (folder.Start())
        {
            Assert.Equal("{}", FileUtil.ReadFile("worldsInfo"));
            FileUtil.DeleteFile("worldsInfo");
            // Deleting takes away the stored copy alone, and the same running game falls back to
            // the built-in text without a restart.
            Assert.Equal(builtIn, FileUtil.ReadFile("worldsInfo"));
        }
    }

    [Fact]
    public void A_save_cut_short_by_a_crash_leaves_the_old_document_in_place()
    {
        using var folder = new GameFolder();
        using (folder.Start())
        {
            WorldInfoManager.Instance.worlds.worldInfos[0].leveInfos[0].passed = true;
            WorldInfoManager.Instance.Save();
        }
        // The crash struck while the next save was still writing its temporary file.
        File.WriteAllText(folder.StoredPath("worldsInfo") + ".tmp", "{\"worldInfos\":[{\"wor");

        using (var game = folder.Start())
        {
            Assert.True(WorldInfoManager.Instance.worlds.worldInfos[0].leveInfos[0].passed);
            // A leftover .tmp file must pass unremarked: one entry at a level other than
            // Information fails the test.
            Assert.DoesNotContain(game.Log.Recent(), e => e.Level != LogLevel.Information);

            // This save runs while the stale .tmp still exists, so it must get past that file, and
            // the check after the game ends expects none to remain.
            WorldInfoManager.Instance.worlds.worldInfos[0].leveInfos[1].passed = true;
            WorldInfoManager.Instance.Save();
        }

        Assert.False(File.Exists(folder.StoredPath("worldsInfo") + ".tmp"));
        using (folder.Start())
            Assert.True(WorldInfoManager.Instance.worlds.worldInfos[0].leveInfos[1].passed);
    }

    /// <summary>
    /// Each row holds a document name, its stored text and the first use that loads it. The use is
    /// a delegate because the managers need a running game, which the test body starts later. Some
    /// texts are not JSON at all; others parse but break a rule, such as an empty list, a null
    /// where flags belong, two price rows for currency 2, or two positions where a world has 5 or
    /// 20 levels.
    /// </summary>
    public static TheoryData<string, string, Action> Damaged =>
        new()
        {
            { "worldsInfo", "{\"worldInfos\":[{\"world\":0,\"leveInfos\":[{\"le", () => _ = WorldInfoManager.Instance },
            { "worldsInfo", "{\"worldInfos\":[]}", () => _ = WorldInfoManager.Instance },
            {
                "worldsInfo",
                "{\"worldInfos\":[{\"leveInfos\":[{\"stars\":null}]}]}",
                () => _ = WorldInfoManager.Instance
            },
            { "worldsInfo", "null", () => _ = WorldInfoManager.Instance },
            { "boundsInfos", "{\"bounds\":[{\"world\":1,\"maxLevel\":10}]}", () => _ = BoundsInfoManager.Instance },
            { "boundsInfos", "\u0000\u0000\u0000", () => _ = BoundsInfoManager.Instance },
            { "priceData", "{\"prices\":[{\"currency\":2},{\"currency\":2}]}", () => _ = PriceManager.Instance },
            { "discountData", "{\"discounts\":[{\"currency\":0,\"discounts\":[]}]}", () => _ = PriceManager.Instance },
            { "worldLevelPos3", "{\"positions\":[]}", () => _ = HeadManager.GetInstance() },
            {
                "worldLevelPos1",
                "{\"positions\":[{\"x\":1,\"y\":2},{\"x\":3,\"y\":4}]}",
                () => _ = HeadManager.GetInstance()
            },
        };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_document_is_moved_aside_and_the_built_in_one_used_with_a_warning(
        string document,
        string text,
        Action firstUse
    )
    {
        using var folder = new GameFolder();
        folder.WriteStored(document, text);
        using var game = folder.Start();

        // The stored text has to be on disk before this call, because the first use of the manager
        // is what must find the damage and move the file.
        firstUse();

        Assert.False(File.Exists(folder.StoredPath(document)));
        Assert.Equal(text, File.ReadAllText(folder.StoredPath(document) + ".corrupt"));
        Assert.Contains(game.Log.Recent(), e => e.Level == LogLevel.Warning && e.Message.Contains(document));
    }

    [Fact]
    public void After_a_damaged_progress_document_the_game_plays_on_from_the_built_in_one()
    {
        using var folder = new GameFolder();
        folder.WriteStored("worldsInfo", "{\"worldInfos\":");
        using (folder.Start())
        {
            Assert.Equal(6, WorldInfoManager.Instance.worlds.worldInfos.Length);
            // This is the last level of the last world, so the write succeeds only if the whole
            // built-in document was loaded in place of the cut-off text.
            WorldInfoManager.Instance.worlds.worldInfos[5].leveInfos[19].passed = true;
            WorldInfoManager.Instance.Save();
        }

        using var game = folder.Start();
        Assert.True(WorldInfoManager.Instance.worlds.worldInfos[5].leveInfos[19].passed);
        // The first game moved the damaged text aside and saved a complete document under the
        // name, so this launch has nothing to warn about.
        Assert.DoesNotContain(game.Log.Recent(), e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void A_stored_document_keeps_the_defaults_of_members_it_lacks()
    {
        using var folder = new GameFolder();
        // The edit drops lightStarsNum and stars from the level 1 record and adds a member named
        // extra, which loading must tolerate. If the built-in text were laid out differently,
        // Replace would change nothing and the check on passed would fail.
        folder.WriteStored(
            "worldsInfo",
            File.ReadAllText(Path.Combine(folder.ContentFolder, "GameData", "worldsInfo.json"))
                .Replace(
                    "\"level\":1,\"passed\":false,\"lightStarsNum\":0,\"stars\":[false,false,false]",
                    "\"level\":1,\"passed\":true,\"extra\":7"
                )
        );
        using var game = folder.Start();

        var first = WorldInfoManager.Instance.worlds.worldInfos[0].leveInfos[0];

        Assert.Equal((1, true, 0), (first.level, first.passed, first.lightStarsNum));
        Assert.Equal([false, false, false], first.stars);
    }
}
