/*
 * Checks how SwimController changes the hero's gravity, pace and jump in water. Water is either a
 * flag on the whole level or a set of volumes that register with WaterPoolManager, which the
 * swimming then asks. Volumes made through beforeHero are there when the hero appears, while those
 * added later need a step before they count. In water the gravity scale drops from 5 to 0.5 and
 * the pace to 0.35 of its normal value.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class SwimTests
{
    /// <summary>The hero as its template carries it, with the swimming that the movement states ask.</summary>
    private static HeroGround Level(Vector2? start = null, Action? beforeHero = null) =>
        new(start: start, beforeHero: beforeHero, dress: hero => hero.AddComponent<SwimController>());

    private static SwimController Swim(HeroGround level) => level.Hero.GetComponent<SwimController>()!;

    /// <summary>A water volume whose box spans the given box; it registers itself when it starts.</summary>
    private static SceneObject Volume(float left, float right, float bottom, float top)
    {
        var o = new SceneObject("water") { Tag = Tags.Water };
        o.Transform.Position = new Vector3((left + right) / 2f, (bottom + top) / 2f, 0f);
        var box = o.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(right - left, top - bottom);
        // A trigger lets the hero enter the box instead of standing on it.
        box.IsTrigger = true;
        o.AddComponent<WaterPool>();
        return o;
    }

    [Fact]
    public void In_a_water_level_every_press_is_a_stroke_of_four_and_a_half_and_the_hero_wades_at_a_third()
    {
        using var level = Level(beforeHero: () =>
            new SceneObject("GameManagers").AddComponent<LevelManager>().WaterLevel = true
        );
        var swim = Swim(level);
        Assert.True(swim.Swimming);
        Assert.Equal(0.5f, level.Body.GravityScale, 3);

        // Each stroke sets the upward speed and does not add to it, so 4.5 is read again after the
        // speed has changed in between. The release makes the next press a new one.
        for (var stroke = 0; stroke < 3; stroke++)
        {
            level.Press(Key.Space);
            Assert.Equal(4.5f, level.Body.Velocity.Y, 3);
            Assert.Equal("swim", level.Hero.aniNameDoing);
            Assert.Equal(0.5f, level.Body.GravityScale, 3);
            level.Release(Key.Space);
            level.Run(0.3f);
        }

        // No volume holds the hero, so there is no surface to jump out from.
        Assert.False(swim.canJumpOut());
        level.Press(Key.Right);
        level.Run(0.3f);
        // The normal running speed of 7 times the water's 0.35 gives 2.45.
        Assert.Equal(7f * 0.35f, level.Body.Velocity.X, 3);
    }

    /// <summary>
    /// A surface at 2.5 is too far above the hero, so the press is a stroke. At 0.8 it is within
    /// reach, and the press becomes a full jump with a speed of 15.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 4.5f, "swim")]
    [InlineData(0.8f, 15f, "jumpstart")]
    public void In_a_volume_a_press_strokes_unless_the_surface_is_near_enough_to_jump_out(
        float top,
        float rise,
        string animation
    )
    {
        using var level = Level(beforeHero: () => Volume(3f, 8f, -0.2f, top));
        Assert.True(Swim(level).Swimming);

        level.Press(Key.Space);

        Assert.Equal(rise, level.Body.Velocity.Y, 3);
        Assert.Equal(animation, level.Hero.aniNameDoing);
    }

    [Fact]
    public void Walking_through_a_volume_slows_the_hero_and_its_gravity_returns_once_on_the_way_out()
    {
        using var level = Level(beforeHero: () => Volume(8f, 12f, -0.2f, 2f));
        Assert.Equal(5f, level.Body.GravityScale);

        level.Press(Key.Right);
        while (level.Position.X < 8f)
            level.Step();
        // The swimming state was settled before this step moved the hero across the edge, so it
        // follows one step later. The same delay shows on the way out.
        Assert.False(Swim(level).Swimming);
        level.Step();
        Assert.True(Swim(level).Swimming);
        Assert.Equal(0.5f, level.Body.GravityScale, 3);
        level.Run(0.2f);
        Assert.Equal(7f * 0.35f, level.Body.Velocity.X, 3);

        while (level.Position.X <= 12f)
            level.Step();
        Assert.True(Swim(level).Swimming);
        level.Step();
        Assert.False(Swim(level).Swimming);
        Assert.Equal(5f, level.Body.GravityScale);
        level.Step();
        Assert.Equal(7f, level.Body.Velocity.X, 3);

        // Out of the water the swimming leaves alone a gravity that the climbing sets.
        level.Body.GravityScale = 0.5f;
        level.Step(3);
        Assert.Equal(0.5f, level.Body.GravityScale);
    }

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.21f, false)]
    public void The_hero_can_jump_out_within_a_fifth_of_a_unit_below_the_surface(float depth, bool canJumpOut)
    {
        using var level = Level();
        // The surface is measured from the hero's own position, and exactly 0.2 still counts as
        // near enough.
        Volume(3f, 8f, -1f, level.Position.Y + depth);
        level.Step();

        Assert.True(Swim(level).inWaterPool());
        Assert.Equal(canJumpOut, Swim(level).canJumpOut());
    }

    [Fact]
    public void Of_two_overlapping_volumes_the_first_holds_the_hero_and_a_new_level_forgets_them_all()
    {
        using var level = Level();
        // This volume comes first and its surface is 0.1 above the hero, so he can jump out. The
        // second one, with its surface at 10, would say no.
        Volume(3f, 8f, -1f, level.Position.Y + 0.1f);
        Volume(3f, 8f, -1f, 10f);
        level.Step();
        var swim = Swim(level);
        Assert.True(swim.inWaterPool());
        Assert.True(swim.canJumpOut());
        Assert.Equal(0.35f, swim.GetMoveCoeff());

        // The questions below are answered from the emptied list at once, but the gravity returns
        // only with the next step.
        WaterPoolManager.Instance.Clear();
        Assert.Empty(WaterPoolManager.Instance.GetPools());
        Assert.False(swim.inWaterPool());
        Assert.False(swim.canJumpOut());
        Assert.Equal(1f, swim.GetMoveCoeff());
        level.Step();
        Assert.Equal(5f, level.Body.GravityScale);
    }
}
