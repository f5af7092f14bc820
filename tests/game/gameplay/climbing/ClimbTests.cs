/*
 * Covers clinging to walls: when the hero takes hold, how it slides, lets go and jumps off, and
 * what prevents it. Level builds a HeroGround with a tall wall on the climb layer and gives the
 * hero its swim and climb components; each test places the hero beside that wall, sends key events
 * and steps the level. Outcomes are read from the hero's state machine, from the climb component
 * and from the body's gravity scale, which is 0.5 while clinging and 5 after letting go. The last
 * tests end the attempt through the shared GameProgressManager, and one of them calls the contact
 * test by hand.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class ClimbTests
{
    private const int ClimbLayer = 10;

    /// <summary>The climb wall's faces: a column one unit wide from x = 30 to 31, sixty high.</summary>
    private const float WallLeft = 30f;

    private const float WallRight = 31f;

    /// <summary>How far the hero's centre is from a wall it leans on: half its width and a little.</summary>
    private const float Lean = 0.41f;

    /// <summary>The hero as its template carries it: swimming and clinging to the climb layer.</summary>
    private static HeroGround Level(float x, float y = 12f, Action? beforeHero = null) =>
        new(
            start: new Vector2(x, y),
            beforeHero: () =>
            {
                // A centre of 30.5 and a width of 1 put the faces at 30 and 31, matching the two
                // constants.
                Wall("climb wall", (WallLeft + WallRight) / 2f, 1f);
                beforeHero?.Invoke();
            },
            dress: hero =>
            {
                hero.AddComponent<SwimController>();
                // ClimbLayer on the component is a bit mask, not a layer number, so layer 10 is
                // passed as 1 << 10 = 1024.
                hero.AddComponent<ClimbController>().ClimbLayer = 1 << ClimbLayer;
            }
        );

    private static SceneObject Wall(string name, float centreX, float width)
    {
        var o = new SceneObject(name) { Layer = ClimbLayer };
        // Centred at 30 and 60 high, the wall runs from 0 to 60: down to where the hero's feet
        // land, and past the starting heights of 12 and 50.
        o.Transform.Position = new Vector3(centreX, 30f, 0f);
        o.AddComponent<BoxCollider2D>().Size = new Vector2(width, 60f);
        return o;
    }

    private static ClimbController Climb(HeroGround level) => level.Hero.GetComponent<ClimbController>()!;

    /// <summary>
    /// The second case holds Left while the wall is on the right, so the key need not point at the
    /// wall.
    /// </summary>
    [Theory]
    [InlineData(WallLeft - Lean, Key.Right)]
    [InlineData(WallLeft - Lean, Key.Left)]
    [InlineData(WallRight + Lean, Key.Right)]
    public void Any_direction_held_in_the_air_beside_a_climb_wall_clings_to_it(float x, Key key)
    {
        using var level = Level(x, y: 50f);
        // Being beside the wall is not enough; the state is checked before the key goes down, so
        // the cling must come from the key.
        Assert.NotSame(level.States.Climb01, level.State);

        level.Press(key);
        level.Step();

        Assert.True(Climb(level).IsClimbing);
        Assert.Same(level.States.Climb01, level.State);
        Assert.Equal(0.5f, level.Body.GravityScale, 3);
    }

    [Fact]
    public void A_clinging_hero_slides_slowly_lets_go_with_the_direction_and_stands_when_it_lands()
    {
        using var level = Level(WallLeft - Lean);
        level.Press(Key.Right);
        level.Step();
        Assert.Same(level.States.Climb01, level.State);

        level.Run(0.5f);
        // Half a second after taking hold the hero is moving down, but no faster than 3 units a
        // second.
        Assert.InRange(level.Body.Velocity.Y, -3f, -1f);
        Assert.Equal("paqiangchixu", level.Hero.aniNameDoing);
        Assert.Equal(WallLeft - Lean, level.Position.X, 1);

        level.Release(Key.Right);
        level.Step();
        Assert.False(Climb(level).IsClimbing);
        Assert.Same(level.States.Climb02, level.State);
        Assert.Equal(5f, level.Body.GravityScale);

        level.Press(Key.Right);
        level.Step();
        Assert.Same(level.States.Climb01, level.State);

        // On landing the hero stands, and the held direction walks it on from there.
        var stood = 0;
        // The held direction makes the hero walk on soon after landing, so Idle may be over when
        // the loop ends. Counting its starts catches even a short stay, and the subscription must
        // exist before the landing.
        level.States.Idle.OnStart.Subscribe(_ => stood++);
        // The 600-step bound stops a hero that never lands from hanging the test.
        for (var i = 0; i < 600 && level.State == level.States.Climb01; i++)
            level.Step();
        Assert.Equal(0f, level.Feet, 1);
        Assert.True(stood > 0);
        level.Step(5);
        Assert.False(Climb(level).IsClimbing);
        Assert.Same(level.States.Walk, level.State);
    }

    [Fact]
    public void A_wall_jump_leaves_at_fifteen_and_the_hero_clings_again_only_after_half_a_second()
    {
        using var level = Level(WallLeft - Lean);
        level.Press(Key.Right);
        level.Step();
        Assert.Same(level.States.Climb01, level.State);

        var from = level.Position.Y;
        level.Press(Key.Space);
        // No step runs between the key press and these checks: the jump state, the speed of 15 and
        // the normal gravity are set while the key event is handled. The release below acts at
        // once as well.
        Assert.Same(level.States.Jump01, level.State);
        Assert.Equal(15f, level.Body.Velocity.Y, 3);
        Assert.Equal(5f, level.Body.GravityScale);
        level.Release(Key.Space);
        Assert.Same(level.States.Climb02, level.State);

        // Still pressed against the wall, but the jump keeps the hero off it for half a second.
        level.Run(0.4f);
        Assert.Same(level.States.Climb02, level.State);
        Assert.True(level.Position.Y > from + 1f);
        Assert.Equal(WallLeft - Lean, level.Position.X, 1);
        // 0.4 s is inside the half-second hold-off and 0.4 + 0.15 = 0.55 s is past it, so the two
        // checks bracket the moment of clinging again.
        level.Run(0.15f);
        Assert.Same(level.States.Climb01, level.State);
        Assert.Equal(0.5f, level.Body.GravityScale, 3);
        // A speed close to zero shows that the new cling ended the jump's motion instead of
        // letting it carry on.
        Assert.InRange(level.Body.Velocity.Y, -0.5f, 0f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_one_way_platform_is_no_wall_to_cling_to(bool climbWallOnTheRight)
    {
        // A one-way platform's edge on the left, and on the right, maybe, the climb wall.
        const float OneWayFace = WallLeft - 0.84f;
        // The hero's centre is at 29.58, which is 0.42 from the ledge's face at 29.16 and 0.42
        // from the climb wall at 30, so neither side is favoured by distance.
        using var level = Level(
            WallLeft - Lean - 0.01f,
            y: 50f,
            beforeHero: () =>
            {
                // Wall puts the ledge on the climb layer too, so the layer alone cannot rule it
                // out; the effector set up below is what marks it as one-way.
                var ledge = Wall("ledge", OneWayFace - 0.5f, 1f);
                ledge.GetComponent<BoxCollider2D>()!.UsedByEffector = true;
                ledge.AddComponent<PlatformEffector2D>();
            }
        );
        // Level always builds the climb wall, so the case without one removes it afterwards, and a
        // step runs before the key is pressed.
        if (!climbWallOnTheRight)
            SceneObject.Destroy(SceneObject.Find("climb wall")!);
        level.Step();

        // Left points at the ledge, yet with the climb wall present the hero clings to that wall
        // on its right.
        level.Press(Key.Left);
        level.Step();

        Assert.Equal(climbWallOnTheRight, Climb(level).IsClimbing);
        Assert.Equal(climbWallOnTheRight, level.State == level.States.Climb01);
    }

    [Fact]
    public void In_water_the_hero_clings_to_no_wall_and_lets_go_of_one_when_the_water_reaches_it()
    {
        using var level = Level(WallLeft - Lean, y: 50f);
        level.Press(Key.Right);
        level.Step();
        Assert.Same(level.States.Climb01, level.State);

        var water = new SceneObject("water");
        // The pool spans x 20 to 30 and y −10 to 70, so it covers the hero's centre at 29.59 and
        // ends at the wall's face.
        water.Transform.Position = new Vector3(25f, 30f, 0f);
        var box = water.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(10f, 80f);
        box.IsTrigger = true;
        water.AddComponent<WaterPool>();
        level.Step(2);
        Assert.False(Climb(level).IsClimbing);
        Assert.Same(level.States.Climb02, level.State);

        // Right is still held during this second, so contact and input both call for a cling and
        // the water has to prevent it.
        level.Run(1f);
        Assert.False(Climb(level).IsClimbing);
        Assert.NotSame(level.States.Climb01, level.State);
    }

    [Fact]
    public void Once_the_attempt_is_over_the_hero_clings_no_more()
    {
        using var level = Level(WallLeft - Lean, y: 50f);
        GameProgressManager.Instance.gameOver = true;
        level.Press(Key.Right);
        level.Step(3);

        // The end of the attempt disables the component itself, so a later key press finds it
        // switched off.
        Assert.False(Climb(level).Enabled);
        Assert.False(Climb(level).IsClimbing);
    }

    [Fact]
    public void The_first_contact_test_clings_while_the_move_flags_say_held_and_stops_the_hero_itself()
    {
        using var level = Level(WallLeft - Lean, y: 50f);
        // Ending the attempt disables the component, so its regular updates do not interfere and
        // the calls below are the ones that change the climbing state.
        GameProgressManager.Instance.gameOver = true;
        level.Step();
        var climb = Climb(level);
        // The move flag is set directly instead of through a key event, because this contact test
        // reads the flags.
        InputManager.GetInstance().SetGoRight();
        Assert.False(climb.Enabled);

        climb.CheckContactByHeldInput();
        Assert.True(climb.IsClimbing);
        // Checked without a step in between, so the call itself must have stopped the hero.
        Assert.Equal(Vector2.Zero, level.Body.Velocity);
        Assert.Equal(0.5f, level.Body.GravityScale, 3);
        Assert.Equal("baqiang01", level.Hero.aniNameDoing);

        // Clearing the flag does not let go by itself; the next contact test sees it and restores
        // gravity and the idle animation.
        InputManager.GetInstance().SetRightUp();
        climb.CheckContactByHeldInput();
        Assert.False(climb.IsClimbing);
        Assert.Equal(5f, level.Body.GravityScale);
        Assert.Equal("idle", level.Hero.aniNameDoing);
    }
}
