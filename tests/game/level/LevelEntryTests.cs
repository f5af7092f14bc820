/*
 * Checks the label and the choices that SceneInitInfoManager keeps for the level being entered.
 * SetInfo records a normal level and SetBoundsInfo a bonus one, and neither wipes what the other
 * stored. A SetInfo after a bonus entry brings the world-level label back.
 */
namespace Quobb.Game.Tests;

public sealed class LevelEntryTests
{
    /// <summary>
    /// In these rows the label is (world - 1) * 2 followed by maxLevel / 10 in whole numbers: world
    /// 3 with 25 gives 4 and 2, so 42.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "Bounds 01")]
    [InlineData(3, 25, "Bounds 42")]
    [InlineData(2, 9, "Bounds 20")]
    [InlineData(5, 20, "Bounds 82")]
    public void A_bonus_level_is_labelled_by_its_record(int world, int maxLevel, string label)
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var entry = SceneInitInfoManager.GetInstance();

        entry.SetBoundsInfo(new BoundsInfo { world = world, maxLevel = maxLevel });

        Assert.Equal(label, entry.GetLevelName());
    }

    [Fact]
    public void A_normal_level_is_labelled_world_dash_level_and_a_later_bonus_entry_keeps_its_choices()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var entry = SceneInitInfoManager.GetInstance();
        Assert.Equal(
            ("", null, 0, 0, false),
            (entry.GetLevelName(), entry.GetBoundsInfo(), entry.World, entry.Level, entry.FlagStart)
        );

        entry.ToNext = true;
        entry.SetInfo(2, 5, heart: true, weapon: false, shield: true, stars: null, flag: true, pos: new Vector2(3, 4));

        Assert.Equal("2-5", entry.GetLevelName());
        Assert.False(entry.ToNext);

        var bonus = BoundsInfoManager.Instance.GetInfo(2, 10);
        entry.SetBoundsInfo(bonus);

        Assert.Same(bonus, entry.GetBoundsInfo());
        Assert.Equal(
            (2, 5, true, false, true, true),
            (entry.World, entry.Level, entry.Heart, entry.Weapon, entry.Shield, entry.FlagStart)
        );
        Assert.Equal(new Vector2(3, 4), entry.StartPosition);

        entry.SetInfo(12, 20, false, false, false, null, false, default);
        Assert.Equal("12-20", entry.GetLevelName());
        // The record outlives the return to a normal level, so a non-null GetBoundsInfo does not
        // mean that a bonus level is current.
        Assert.Same(bonus, entry.GetBoundsInfo());
    }
}
