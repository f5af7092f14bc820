/*
 * Groups small visual helpers: building an armature from registered skeleton data, hiding sprites,
 * fading a sprite until it is destroyed, and shaping a polygon collider as an ellipse. Each test
 * creates its own HeroGround and attaches the component under test to a fresh object, then steps
 * the level or calls the component directly. AddCastle registers data with a single skeleton,
 * which makes 0 the one valid index.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class SkeletonAndSpriteEffectTests
{
    private const string DataPath = "GameSceneRes/Skeletons/castle_ske";

    private static void AddCastle(HeroGround level)
    {
        var data = new SkeletonData("castle").Bone("root").Slot("wall", bone: "root", ("wall", null));
        data.Animation("end", duration: 0.5f, playTimes: 1);
        level.App.Animation.Assets.Add(DataPath, data);
    }

    [Fact]
    public void An_armature_is_built_for_an_index_the_data_holds_and_other_indices_fail_with_their_message()
    {
        using var level = new HeroGround();
        AddCastle(level);
        var skeletons = SkeletonManager.GetInstance();

        var built = skeletons.BuildArmature(DataPath, "GameSceneRes/Skeletons/castle_tex", 0);
        Assert.Equal("castle", built.SceneObject.Name);
        Assert.NotNull(built.FindSlot("wall"));
        Assert.True(built.HasAnimation("end"));
        Assert.Null(built.Transform.Parent);

        // Both ends of the range throw the same exception type, so the exact message is what tells
        // a negative index from one that is too large.
        var negative = Assert.Throws<IndexOutOfRangeException>(() => skeletons.BuildArmature(DataPath, "", -1));
        Assert.Equal("骨架名称序号为负", negative.Message);
        var beyond = Assert.Throws<IndexOutOfRangeException>(() => skeletons.BuildArmature(DataPath, "", 1));
        Assert.Equal("骨架名称序号越界", beyond.Message);
        // Index 0 would be valid, so this failure comes from the unknown data path and has a
        // different exception type.
        Assert.Throws<MissingResourceException>(() => skeletons.BuildArmature("GameSceneRes/none", "", 0));
    }

    [Fact]
    public void Sprites_hide_at_once_or_after_eight_tenths_seconds()
    {
        using var level = new HeroGround();
        var atOnce = new SceneObject("hit");
        var quick = atOnce.AddComponent<SpriteRenderer>();
        atOnce.AddComponent<RemoveSpriteRender>();
        var later = new SceneObject("spark");
        var slow = later.AddComponent<SpriteRenderer>();
        later.AddComponent<RemoveSpriteRendener>();

        level.Step();
        Assert.False(quick.Enabled);
        Assert.True(slow.Enabled);
        // The earlier step and 0.75 s make about 0.77 s, short of the 0.8 s delay; another 0.1 s
        // passes it. The object outlives its hidden sprite.
        level.Run(0.75f);
        Assert.True(slow.Enabled);
        level.Run(0.1f);
        Assert.False(slow.Enabled);
        Assert.True(later.IsAlive);
    }

    /// <summary>
    /// 2.4 s are 144 frames, so 130 steps leave an alpha of 14 / 144 ≈ 0.097 and the object goes on
    /// the 131st. For 0.7 s, or 42 frames, 38 steps leave 4 / 42 ≈ 0.095 and it goes on the 39th.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 131)]
    [InlineData(0.7f, 39)]
    public void A_fading_sprite_loses_its_alpha_over_its_time_and_goes_below_a_tenth(float seconds, int frames)
    {
        using var level = new HeroGround();
        var o = new SceneObject("smoke");
        var fade = o.AddComponent<ChangeAlphaToDestroy>();
        fade.time = seconds;
        fade.spr = o.AddComponent<SpriteRenderer>();

        level.Step(frames - 1);
        Assert.True(o.IsAlive);
        // The alpha is already below a tenth while the object is still alive: the destruction
        // follows one step later.
        Assert.InRange(fade.spr.Color.A, 0.08f, 0.1f);
        level.Step();
        Assert.True(o.IsDestroyed);
    }

    [Fact]
    public void An_ellipse_outline_turns_with_its_rotation_and_leaves_out_the_point_at_angle_zero()
    {
        using var level = new HeroGround();
        var o = new SceneObject("round");
        var polygon = o.AddComponent<PolygonCollider2D>();
        var ellipse = o.AddComponent<EllipseCollider2D>();
        Assert.Equal((24, 1f, 2f, 0f), (ellipse.Smoothness, ellipse.RadiusX, ellipse.RadiusY, ellipse.Rotation));
        ellipse.Smoothness = 4;
        ellipse.Rotation = 90f;

        ellipse.updateCollider();
        // A quarter turn lays the longer radius of 2 along x and the shorter of 1 along y. The
        // order of the points is part of the check.
        var expected = new[] { new Vector2(-2f, 0f), new(0f, 1f), new(2f, 0f), new(0f, -1f) };
        Assert.Equal(4, polygon.Points.Length);
        for (var i = 0; i < 4; i++)
        {
            // Compared to four decimals, since sines and cosines of a quarter turn are not exact
            // in floating point.
            Assert.Equal(expected[i].X, polygon.Points[i].X, 4);
            Assert.Equal(expected[i].Y, polygon.Points[i].Y, 4);
        }
        // Zero smoothness must give an empty outline rather than fail on dividing the circle by
        // zero.
        ellipse.Smoothness = 0;
        Assert.Empty(ellipse.getPoints());
    }
}
