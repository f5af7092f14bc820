/*
 * Checks what a won level changes: the marker for the furthest unlocked level, the level's own
 * record, the star total and the bonus records. The helpers imitate play: EnterLevelScene sets up
 * the flag that tells bonus levels from ordinary ones, and Win prepares the player, lights pots
 * and saves through ProgressFileManager. A test enters the level scene before it saves a win, and
 * does so again after a restart. Where survival matters, a second game on the same folder reads
 * the result back.
 */
namespace Quobb.Game.Tests;

public sealed class ProgressTests
{
    /// <summary>Plays a level to a win with the given star pots lit, as the level referee saves it.</summary>
    private static void Win(int world, int level, params int[] pots)
    {
        // Worlds count from 0 but levels from 1, hence the subtraction: level 12 sits at index 11.
        var record = WorldInfoManager.Instance.worlds.worldInfos[world].leveInfos[level - 1];
        var player = PlayerManager.GetInstance();
        // The reset comes first because it ties the player to this world and record; the pots lit
        // afterwards make up the attempt that SaveWinProgress then stores. Pot n stands for
        // stars[n - 1].
        player.ReSetPlayerInfo(world, record);
        foreach (var pot in pots)
            player.LightUpPot(pot);
        ProgressFileManager.GetInstance().SaveWinProgress();
    }

    private static LevelManager EnterLevelScene(bool bonus = false)
    {
        var flags = new SceneObject("GameManagers").AddComponent<LevelManager>();
        flags.IsBounsLevel = bonus;
        return flags;
    }

    private static LeveInfo Record(int world, int level) =>
        WorldInfoManager.Instance.worlds.worldInfos[world].leveInfos[level - 1];

    [Fact]
    public void A_fresh_install_stands_on_the_first_level_and_stores_nothing()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var head = HeadManager.GetInstance();

        Assert.Equal((0, 1, 0, 1), (head.GetWorld(), head.GetLevel(), head.GetCurrentWorld(), head.GetCurrentLevel()));
        // Reading the marker must not write it, so the settings key stays absent until a win
        // unlocks something.
        Assert.False(game.Settings.HasKey("GameWorldCurrent"));
        Assert.False(File.Exists(folder.StoredPath("worldsInfo")));
    }

    [Fact]
    public void The_shipped_documents_hold_every_level_and_bonus_record_at_its_place()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        int[] levels = [5, 20, 20, 20, 20, 20];

        var worlds = WorldInfoManager.Instance.worlds.worldInfos;
        Assert.Equal(levels.Length, worlds.Length);
        for (var w = 0; w < levels.Length; w++)
        {
            // Other code picks records by position, as worldInfos[world].leveInfos[level - 1], so
            // a record out of order would load and save the wrong level. This loop ties each
            // record's own numbers to its index and demands one map position per level.
            Assert.Equal(w, worlds[w].world);
            Assert.Equal(levels[w], worlds[w].leveInfos.Length);
            Assert.Equal(levels[w], HeadManager.levePostions[w].Length);
            for (var l = 1; l <= levels[w]; l++)
                Assert.Equal(l, worlds[w].leveInfos[l - 1].level);
        }
        for (var world = 1; world <= 5; world++)
            foreach (var maxLevel in (int[])[10, 20])
            {
                var record = BoundsInfoManager.Instance.GetInfo(world, maxLevel);
                Assert.Equal((world, maxLevel), (record.world, record.maxLevel));
            }
    }

    /// <summary>
    /// Inside a world the marker moves to the next level. After a world's last level it moves to
    /// level 1 of the next world: (2, 20) gives (3, 1), and since world 0 has only 5 levels, (0, 5)
    /// gives (1, 1).
    /// </summary>
    [Theory]
    [InlineData(1, 5, 1, 6)]
    [InlineData(2, 20, 3, 1)]
    [InlineData(0, 5, 1, 1)]
    public void Winning_the_level_under_the_marker_unlocks_the_next(int world, int level, int nextWorld, int nextLevel)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        EnterLevelScene();
        HeadManager.GetInstance().SaveWorldAndLevel(world, level);

        Win(world, level);

        var head = HeadManager.GetInstance();
        Assert.Equal((nextWorld, nextLevel), (head.GetCurrentWorld(), head.GetCurrentLevel()));
    }

    [Fact]
    public void Winning_a_level_behind_the_marker_unlocks_nothing_but_still_marks_it_passed()
    {
        using var folder = new GameFolder();
        using (var game = folder.Start())
        {
            EnterLevelScene();
            // Placing the marker here does not itself write GameWorldCurrent, so the key would
            // appear below only if the win had unlocked a level.
            HeadManager.GetInstance().SaveWorldAndLevel(0, 4);

            Win(0, 3);

            Assert.False(game.Settings.HasKey("GameWorldCurrent"));
        }

        using (folder.Start())
            Assert.True(Record(0, 3).passed);
    }

    [Fact]
    public void Newly_lit_stars_count_once_towards_the_total_and_the_bonus_record_and_survive_a_restart()
    {
        using var folder = new GameFolder();
        using (folder.Start())
        {
            EnterLevelScene();
            // Pots 1 and 3 light two stars. Level 12 lies beyond level 10, so they go to the
            // world's bonus record for level 20 and not to the one for level 10.
            Win(1, 12, 1, 3);
            Assert.Equal(2, StarManager.GetInstance().GetStarsNum());
            Assert.Equal(2, BoundsInfoManager.Instance.GetInfo(1, 20).lightingStarsNum);

            // Again two pots, but different ones. The count does not rise above the stored 2, so
            // the totals stay, while the flags take on the latest attempt.
            Win(1, 12, 2, 3);
            Assert.Equal(2, StarManager.GetInstance().GetStarsNum());
            Assert.Equal([false, true, true], Record(1, 12).stars);
        }

        using (folder.Start())
        {
            Assert.Equal((true, 2), (Record(1, 12).passed, Record(1, 12).lightStarsNum));
            EnterLevelScene();
            // Three pots against a stored count of 2 add only the difference of 1, which brings
            // both the total and the bonus record to 3 and not 5.
            Win(1, 12, 1, 2, 3);
        }

        using (folder.Start())
        {
            Assert.Equal(3, StarManager.GetInstance().GetStarsNum());
            Assert.Equal(3, BoundsInfoManager.Instance.GetInfo(1, 20).lightingStarsNum);
            Assert.Equal(0, BoundsInfoManager.Instance.GetInfo(1, 10).lightingStarsNum);
            Assert.Equal(3, Record(1, 12).lightStarsNum);
            Assert.Equal([true, true, true], Record(1, 12).stars);
        }
    }

    [Fact]
    public void A_worse_attempt_keeps_the_stored_star_flags()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        EnterLevelScene();
        Win(2, 4, 1, 2);

        // One pot against a stored two is a worse attempt, so both the count and the flags stay.
        // Pot 3 is not merged in, although it was never lit before.
        Win(2, 4, 3);

        Assert.Equal(2, Record(2, 4).lightStarsNum);
        Assert.Equal([true, true, false], Record(2, 4).stars);
    }

    [Fact]
    public void A_win_in_the_first_world_adds_to_the_total_but_to_no_bonus_record()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        EnterLevelScene();

        Win(0, 2, 1, 2, 3);

        Assert.Equal(3, StarManager.GetInstance().GetStarsNum());
        // Bonus records exist for worlds 1 to 5 only, so stars from world 0 have none to go to and
        // must not land in another world's.
        Assert.All(BoundsInfoManager.Instance.boundsInfos.bounds, b => Assert.Equal(0, b.lightingStarsNum));
    }

    [Fact]
    public void A_won_bonus_level_adds_its_pots_in_full_and_changes_no_level_record()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        EnterLevelScene(bonus: true);
        var builtIn = File.ReadAllText(Path.Combine(folder.ContentFolder, "GameData", "worldsInfo.json"));
        var player = PlayerManager.GetInstance();
        // A bonus level has no level record, so the player is reset with null and the save must
        // cope with that. With no stored count to subtract, both pots go into the total.
        player.ReSetPlayerInfo(3, null);
        player.LightUpPot(1);
        player.LightUpPot(2);

        ProgressFileManager.GetInstance().SaveWinProgress();

        Assert.Equal(2, StarManager.GetInstance().GetStarsNum());
        // The progress document is still written on this path, since the read would throw if it
        // were missing. Its text must equal the built-in one exactly, so saving also has to keep
        // the same layout.
        Assert.Equal(builtIn, File.ReadAllText(folder.StoredPath("worldsInfo")));
        Assert.All(BoundsInfoManager.Instance.boundsInfos.bounds, b => Assert.Equal(0, b.lightingStarsNum));
        Assert.False(game.Settings.HasKey("GameWorldCurrent"));
    }

    [Fact]
    public void A_bonus_record_marked_played_survives_a_restart()
    {
        using var folder = new GameFolder();
        using (folder.Start())
        {
            var record = BoundsInfoManager.Instance.GetInfo(3, 20);
            record.isPlayed = true;
            BoundsInfoManager.Instance.SetInfo(record);
        }

        using (folder.Start())
        {
            // Index 5 fits two records per world from world 1 on, level 10 before level 20: (3 -
            // 1) * 2 + 1 = 5.
            Assert.True(BoundsInfoManager.Instance.boundsInfos.bounds[5].isPlayed);
            Assert.False(BoundsInfoManager.Instance.GetInfo(3, 10).isPlayed);
        }
    }
}
