/*
 * Checks the stored counters of the game: coins, diamonds, props, shields, flags and stars. Most
 * tests launch a game on a GameFolder, change a count, close the game and launch again on the same
 * folder, so that the second launch can only know what was stored. The counter managers are
 * reached through GetInstance, which answers for the current game; the last test depends on this
 * to keep two games apart.
 */
namespace Quobb.Game.Tests;

public sealed class CounterTests
{
    /// <summary>One member of the counter family, reached the way the screens reach it.</summary>
    public sealed record Counter(string Key, int Initial, Func<int> Get, Action<int> Add, Action<int> Cut)
    {
        /// <summary>
        /// Shows the key alone as the name of the test case, in place of the record's full text
        /// with its delegates.
        /// </summary>
        public override string ToString() => Key;
    }

    /// <summary>
    /// Each entry holds the settings key, the count on a first launch and the calls that read and
    /// change it. The manager is looked up inside each delegate, at the time of the call, so one
    /// entry works across several launches.
    /// </summary>
    public static TheoryData<Counter> Family =>
        [
            new Counter(
                "coins",
                0,
                () => CoinsManager.GetInstance().GetCoins(),
                n => CoinsManager.GetInstance().AddCoins(n),
                n => CoinsManager.GetInstance().CutCoins(n)
            ),
            new Counter(
                "diamonds",
                50,
                () => DiamondsManager.GetInstance().GetDiamonds(),
                n => DiamondsManager.GetInstance().AddDiamods(n),
                n => DiamondsManager.GetInstance().CutDiamonds(n)
            ),
            new Counter(
                "addBloodPropsNum",
                2,
                () => AddBloodPropManager.GetInstance().GetAddBloodPropsNum(),
                n => AddBloodPropManager.GetInstance().AddBloodProps(n),
                n => AddBloodPropManager.GetInstance().CutBloodProps(n)
            ),
            new Counter(
                "addWeaponPropsNum",
                2,
                () => AddWeaponPropManager.GetInstance().GetAddWeaponPropsNum(),
                n => AddWeaponPropManager.GetInstance().AddWeaponProps(n),
                n => AddWeaponPropManager.GetInstance().CutWeaponProps(n)
            ),
            new Counter(
                "shield",
                2,
                () => ShieldManager.GetInstance().GetShieldNums(),
                n => ShieldManager.GetInstance().AddShield(n),
                n => ShieldManager.GetInstance().CutShield(n)
            ),
            new Counter(
                "flag",
                2,
                () => FlagManager.GetInstance().GetFlagNums(),
                n => FlagManager.GetInstance().AddFlag(n),
                n => FlagManager.GetInstance().CutFlag(n)
            ),
        ];

    [Theory]
    [MemberData(nameof(Family))]
    public void A_counter_starts_at_its_initial_count_and_keeps_every_change_across_a_restart(Counter counter)
    {
        using var folder = new GameFolder();
        using (var game = folder.Start())
        {
            Assert.Equal(counter.Initial, counter.Get());
            // The fallback of -1 differs from each initial count, so this passes only if the
            // initial count was really written to the settings.
            Assert.Equal(counter.Initial, game.Settings.GetInt(counter.Key, -1));
            counter.Add(30);
            // Cuts below zero on purpose, as counts are not held at zero. For diamonds, 50 + 30 -
            // 150 gives -70, and the same sum gives -70 for each initial count.
            counter.Cut(counter.Initial + 100);
        }

        using (folder.Start())
            Assert.Equal(-70, counter.Get());
    }

    [Theory]
    [MemberData(nameof(Family))]
    public void A_count_cut_to_exactly_minus_99_reads_as_never_stored_at_the_next_launch(Counter counter)
    {
        using var folder = new GameFolder();
        using (folder.Start())
            counter.Cut(counter.Initial + 99);

        using var game = folder.Start();
        Assert.Equal(counter.Initial, counter.Get());
        Assert.Equal(counter.Initial, game.Settings.GetInt(counter.Key, -1));
    }

    [Fact]
    public void A_stored_zero_is_a_real_count()
    {
        using var folder = new GameFolder();
        // Zero differs from the initial 2, so reading 0 at the next launch shows that it was not
        // taken for a missing value.
        using (var first = folder.Start())
            first.Settings.SetInt("flag", 0);

        using (folder.Start())
            Assert.Equal(0, FlagManager.GetInstance().GetFlagNums());
    }

    [Fact]
    public void The_star_total_grows_only_by_positive_counts_and_is_stored_only_when_it_changes()
    {
        using var folder = new GameFolder();
        using (var game = folder.Start())
        {
            var stars = StarManager.GetInstance();
            stars.AddStar(0);
            stars.AddStar(-3);
            Assert.Equal(0, stars.GetStarsNum());
            // The two calls that changed nothing must not have created the key either.
            Assert.False(game.Settings.HasKey("stars"));

            stars.AddStar(2);
        }

        using (folder.Start())
            Assert.Equal(2, StarManager.GetInstance().GetStarsNum());
    }

    [Fact]
    public void Two_games_side_by_side_keep_their_own_counters()
    {
        using var first = new GameFolder();
        using var second = new GameFolder();
        using var one = first.Start();
        using var two = second.Start();

        // Both games are open at once, so each call runs inside WithCurrent to choose the game
        // whose counter it reaches. The different amounts, 40 and 7, would expose a shared
        // counter.
        one.WithCurrent(() => CoinsManager.GetInstance().AddCoins(40));
        two.WithCurrent(() => CoinsManager.GetInstance().AddCoins(7));

        one.WithCurrent(() => Assert.Equal(40, CoinsManager.GetInstance().GetCoins()));
        two.WithCurrent(() => Assert.Equal(7, CoinsManager.GetInstance().GetCoins()));
    }
}
