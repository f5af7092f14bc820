/*
 * Plays through the enemies with behaviour of their own: the snail's two stages, the flower's
 * seeds, the rabbit's hops and the frog's leap. Each test sets the scene in an EnemyArena, runs it
 * for fixed spans, and checks the animation last started together with positions, hearts or score.
 * The spans depend on the enemies' own rhythm, so a change to a template's timing can move a check
 * out of its window.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Enemies;

public sealed class SpecialEnemyTemplateTests
{
    [Fact]
    public void A_hero_bouncing_on_a_snail_curls_it_into_its_shell_then_cracks_it_for_both_scores()
    {
        using var arena = new EnemyArena();
        var snail = arena.Place(
            GroundEnemyTemplates.BlueSnail,
            0f,
            setUp: o => o.GetComponent<EnemyMoving>()!.speed = 0f
        );
        var skeleton = snail.GetComponent<Armature>()!;
        var death = snail.GetComponentInChildren<EnemyBlueSnailDie>()!;
        arena.Run(0.3f);
        Assert.Equal(SnailTemplate.Walk, skeleton.LastAnimationName);

        arena.Hero(0f, 2f);
        var shelled = false;
        arena.Run(
            3f,
            () =>
            {
                // The checks below hold for the shell stage alone; shelled records that it came,
                // or they could pass without ever running.
                if (death.snailState != MyType.SnailState.Ball)
                    return;
                shelled = true;
                Assert.Equal(SnailTemplate.Hit, skeleton.LastAnimationName);
                Assert.False(snail.GetComponent<EnemyMoving>()!.bAction);
            }
        );

        Assert.True(shelled);
        Assert.Equal(MyType.SnailState.Dead, death.snailState);
        Assert.Equal(SnailTemplate.Dead, skeleton.LastAnimationName);
        Assert.Equal("shellDead", skeleton.FindSlot("shell")!.Attachment);
        // An absolute score, so it counts on the score being 0 when the arena starts.
        Assert.Equal(200, ScoreManager.GetInstance().GetScore());
        // The dead snail is still there after the 3 seconds, so its slot can be read, and goes
        // within the next half second.
        arena.Run(0.5f);
        Assert.False(snail.IsAlive);
    }

    [Fact]
    public void A_flower_spits_a_seed_every_few_seconds_that_flies_at_the_hero_hurts_it_and_is_gone()
    {
        using var arena = new EnemyArena();
        var flower = arena.Place(GroundEnemyTemplates.Flower, 1.5f);
        arena.Hero(-1.5f, 0.02f, grounded: true);
        arena.Run(0.1f);
        var hearts = EnemyArena.Hearts;
        var skeleton = flower.GetComponent<Armature>()!;

        arena.Run(4.5f);
        Assert.Equal(FlowerTemplate.Spit, skeleton.LastAnimationName);
        // At 4.6 seconds the spitting has begun but nothing has hit; at 5.0 the seed is out, and
        // it then has one more second to cross the 3 units to the hero on the left.
        Assert.Equal(hearts, EnemyArena.Hearts);
        arena.Run(0.4f);
        var seed = arena.Game.Find("flowerShot");
        Assert.True(seed.GetComponent<Rigidbody2D>()!.Velocity.X < 0f);
        Assert.Equal(FlowerTemplate.Sway, skeleton.LastAnimationName);

        arena.Run(1f);
        Assert.Equal(hearts - 1, EnemyArena.Hearts);
        Assert.False(seed.IsAlive);
    }

    [Fact]
    public void A_rabbit_in_view_hops_along_springing_and_landing_and_turns_back_at_a_wall()
    {
        using var arena = new EnemyArena();
        arena.App.WithCurrent(() =>
        {
            var camera = new SceneObject("Camera");
            camera.Transform.Position = new Vector3(0f, 0f, -10f);
            camera.AddComponent<Camera>().OrthographicSize = Make.ViewHalfHeight;
            var wall = new SceneObject("wall") { Layer = App.Current.Physics2D.NameToLayer(LayerNames.Platform) };
            // One unit wide around -2.5, so the wall's face is at x = -2, the lower limit for the
            // rabbit at the end.
            wall.Transform.Position = new Vector3(-2.5f, 1f, 0f);
            wall.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 4f);
        });
        var rabbit = arena.Place(GroundEnemyTemplates.Rabbit, 0f);
        var skeleton = rabbit.GetComponentInChildren<Armature>()!;
        var played = new HashSet<string>();
        var highest = 0f;

        arena.Run(
            8f,
            () =>
            {
                played.Add(skeleton.LastAnimationName!);
                highest = MathF.Max(highest, rabbit.Transform.Position.Y);
            }
        );

        // A set has no order to rely on, so the names are sorted; the expected list has to stand
        // in ordinal order too.
        Assert.Equal(
            [RabbitTemplate.Idle, RabbitTemplate.JumpEnd, RabbitTemplate.JumpStart, RabbitTemplate.Jumping],
            played.Order(StringComparer.Ordinal)
        );
        Assert.True(highest > 0.8f, $"it rose only {highest}");
        var hopper = rabbit.GetComponent<EnemyJumpController>()!;
        Assert.Equal(1f, hopper.dir);
        Assert.True(skeleton.FlipX);
        // The upper limit is 2 + 3 = 5, past the ground's right edge, so the rabbit may have
        // hopped beyond it after turning back.
        Assert.InRange(rabbit.Transform.Position.X, -2f, EnemyArena.GroundHalfWidth + 3f);
    }

    [Fact]
    public void A_frog_sits_until_the_hero_comes_near_then_leaps_forward_in_its_leaping_pose()
    {
        using var arena = new EnemyArena();
        var frog = arena.Place(GroundEnemyTemplates.FlogYellow, 1.5f);
        var skeleton = frog.GetComponentInChildren<Armature>()!;
        // The frog gets no hero object here; only the position in the manager changes, first 38.5
        // units away and later 6.5.
        arena.App.WithCurrent(() => PlayerManager.GetInstance().position = new Vector2(40f, 0f));
        arena.Run(4f);
        Assert.Equal(1.5f, frog.Transform.Position.X, 0.01f);
        Assert.Equal(FrogTemplate.Idle, skeleton.LastAnimationName);

        arena.App.WithCurrent(() => PlayerManager.GetInstance().position = new Vector2(-5f, 0f));
        var leaped = false;
        arena.Run(3.3f, () => leaped |= skeleton.LastAnimationName == FrogTemplate.Leap);

        Assert.True(leaped);
        Assert.True(frog.Transform.Position.X < 1f, $"it stands at {frog.Transform.Position.X}");
    }
}
