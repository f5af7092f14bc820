/*
 * Runs ground enemies in an EnemyArena and checks how they patrol, die and hurt the hero. A test
 * places a template, often with setUp changing its speed before it starts, lets frames run, and
 * samples the scene in the callback of Run where something shows only for a while, such as the
 * flat picture or the bounce. LivingPicture and FlatPicture fetch the renderers while the enemy is
 * still there, so later samples need no search. Hearts and score come from shared managers, so
 * they are compared with values read shortly before the contact.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Enemies;

public sealed class GroundEnemyTests
{
    [Theory]
    [InlineData(GroundEnemyTemplates.BlueSnail)]
    [InlineData(GroundEnemyTemplates.BigBug)]
    [InlineData(GroundEnemyTemplates.RedBug)]
    [InlineData(GroundEnemyTemplates.Redworm)]
    [InlineData(GroundEnemyTemplates.CommonEnemy)]
    public void A_walker_patrols_its_ground_turning_at_each_edge_and_never_falls_off(string path)
    {
        using var arena = new EnemyArena();
        var walker = arena.Place(
            path,
            0f,
            setUp: o =>
            {
                var patrol = o.GetComponent<EnemyMoving>()!;
                (patrol.speed, patrol.bTurnAroundTheCliff) = (3f, true);
            }
        );
        var (left, right, lowest, turns) = (0f, 0f, 0f, 0);
        var facing = walker.Transform.LocalScale.X;

        arena.Run(
            6f,
            () =>
            {
                var at = walker.Transform.Position;
                (left, right, lowest) = (MathF.Min(left, at.X), MathF.Max(right, at.X), MathF.Min(lowest, at.Y));
                // Facing is the sign of the X scale; storing the new one at each change counts a
                // turn once and not again in every later frame.
                if (MathF.Sign(walker.Transform.LocalScale.X) != MathF.Sign(facing))
                    (turns, facing) = (turns + 1, walker.Transform.LocalScale.X);
            }
        );

        // Six seconds at speed 3 make about 18 units. Starting from the middle, the turns would
        // come near 2, 6 and 10 units, so asking for three leaves room to spare.
        Assert.True(turns >= 3, $"{turns} turns");
        // It has to get at least halfway to the edge, so standing still fails, and it may not pass
        // the edge.
        Assert.InRange(left, -EnemyArena.GroundHalfWidth, -1f);
        Assert.InRange(right, 1f, EnemyArena.GroundHalfWidth);
        Assert.True(lowest > -0.05f, $"it sank to {lowest}");
    }

    [Theory]
    [InlineData(GroundEnemyTemplates.Rabbit)]
    [InlineData(GroundEnemyTemplates.FlogYellow)]
    [InlineData(GroundEnemyTemplates.BigBug)]
    [InlineData(GroundEnemyTemplates.RedBug)]
    [InlineData(GroundEnemyTemplates.Redworm)]
    [InlineData(GroundEnemyTemplates.Flower)]
    [InlineData(GroundEnemyTemplates.CommonEnemy)]
    public void A_stomp_squashes_the_enemy_into_its_flat_picture_bounces_the_hero_and_the_enemy_is_gone_for_its_score(
        string path
    )
    {
        using var arena = new EnemyArena();
        // A walker stands still here, so that the hero comes down right on it.
        var enemy = arena.Place(path, 0f, setUp: o => o.GetComponent<EnemyMoving>()?.speed = 0f);
        arena.Run(0.5f);
        var living = LivingPicture(enemy);
        var flat = FlatPicture(enemy);
        Assert.Contains(living, renderer => renderer.Enabled && renderer.SceneObject.ActiveInHierarchy);
        Assert.False(flat.Enabled);

        var hero = arena.Hero(0f, 2.5f);
        arena.Run(0.05f);
        // Read once the hero has started but before it lands from 2.5 up, so that what the stomp
        // changes shows below.
        var hearts = EnemyArena.Hearts;
        var score = ScoreManager.GetInstance().GetScore();
        var bounced = 0f;
        var sawFlat = false;
        arena.Run(
            1f,
            () =>
            {
                // Falling gives a negative speed, so with a start at 0 only an upward speed is
                // kept.
                bounced = MathF.Max(bounced, hero.Velocity.Y);
                // Latched, because the enemy is gone by the end; IsAlive comes first so that a
                // removed enemy's pictures are not looked at.
                sawFlat |= enemy.IsAlive && flat.Enabled && !living.Any(r => r.SceneObject.ActiveInHierarchy);
            }
        );

        Assert.True(sawFlat, "the flat picture never showed in place of the living one");
        Assert.True(bounced > 5f, $"the hero left at {bounced}");
        Assert.False(enemy.IsAlive);
        Assert.Equal(hearts, EnemyArena.Hearts);
        // Scored exactly once: a second death for the same stomp would add the score again.
        Assert.Equal(score + GroundEnemyTemplates.EnemyScore, ScoreManager.GetInstance().GetScore());
    }

    [Theory]
    [InlineData(GroundEnemyTemplates.BigBug)]
    [InlineData(GroundEnemyTemplates.Redworm)]
    [InlineData(GroundEnemyTemplates.CommonEnemy)]
    public void A_walker_that_dies_stays_where_it_died(string path)
    {
        using var arena = new EnemyArena();
        var walker = arena.Place(path, 0f, setUp: o => o.GetComponent<EnemyMoving>()!.speed = 2f);
        arena.Run(0.3f);
        var before = walker.Transform.Position.X;
        arena.Run(0.1f);
        // Shows that the walker was moving, without which standing still after death would prove
        // nothing.
        Assert.NotEqual(before, walker.Transform.Position.X);

        arena.App.WithCurrent(() => walker.GetComponentInChildren<EnemyController>()!.ChangeLifeState());
        var died = walker.Transform.Position.X;
        arena.Run(0.3f);

        Assert.True(walker.IsAlive);
        Assert.Equal(died, walker.Transform.Position.X);
    }

    [Theory]
    [InlineData(GroundEnemyTemplates.RedBug, false, true)]
    [InlineData(GroundEnemyTemplates.RedBug, true, false)]
    [InlineData(GroundEnemyTemplates.Hedgehog, true, true)]
    public void Walking_into_an_enemy_hurts_and_landing_on_one_hurts_only_when_it_is_spiny(
        string path,
        bool fromAbove,
        bool hurts
    )
    {
        using var arena = new EnemyArena();
        arena.Place(path, 0f, setUp: o => o.GetComponent<EnemyMoving>()?.speed = 0f);
        arena.Run(0.2f);

        // From above, the hero drops; otherwise it starts clear of the enemy, with its right side
        // at -1.5 + 0.4 = -1.1 and its feet 0.02 over the ground.
        var hero = fromAbove ? arena.Hero(0.1f, 2.5f) : arena.Hero(-1.5f, 0.02f, grounded: true);
        arena.Run(0.05f);
        var before = EnemyArena.Hearts;
        // Walking is a steady push to the right, as holding the key gives.
        arena.Run(1f, () => hero.Velocity = fromAbove ? hero.Velocity : new Vector2(4f, hero.Velocity.Y));

        Assert.Equal(hurts ? before - 1 : before, EnemyArena.Hearts);
    }

    [Fact]
    public void A_thrown_weapon_knocks_out_the_hedgehog_that_spines_keep_from_being_stomped()
    {
        using var arena = new EnemyArena();
        var hedgehog = arena.Place(GroundEnemyTemplates.Hedgehog, 0f);
        arena.App.WithCurrent(() =>
        {
            // The body is kinematic, so the acorn keeps its height of 0.4; at speed 8 it covers
            // the 2 units to the hedgehog in about 0.25 of the 0.6 seconds.
            var acorn = new SceneObject("acorn") { Tag = Tags.Wepon };
            acorn.Transform.Position = new Vector3(-2f, 0.4f, 0f);
            var body = acorn.AddComponent<Rigidbody2D>();
            (body.BodyType, body.Velocity) = (RigidbodyType2D.Kinematic, new Vector2(8f, 0f));
            var circle = acorn.AddComponent<CircleCollider2D>();
            (circle.Radius, circle.IsTrigger) = (0.15f, true);
        });
        var flat = FlatPicture(hedgehog);
        var root = hedgehog.GetComponentInChildren<Armature>()!.Bones[0].Transform;
        var (sawFlat, sawTurnedOver) = (false, false);

        // Knocked out, not stomped: the living hedgehog turns over and tumbles away instead of lying flat.
        arena.Run(
            0.6f,
            () =>
            {
                sawFlat |= flat.Enabled;
                // This is the root bone's up axis after its rotation; Y below -0.5 means more than
                // 120 degrees from upright, since the cosine of 120 degrees is -0.5.
                sawTurnedOver |= hedgehog.IsAlive && Vector3.Transform(Vector3.UnitY, root.Rotation).Y < -0.5f;
            }
        );

        Assert.False(sawFlat);
        Assert.True(sawTurnedOver);
        Assert.False(hedgehog.IsAlive);
    }

    private static List<SpriteRenderer> LivingPicture(SceneObject enemy)
    {
        var skeleton = enemy.GetComponentInChildren<Armature>()!;
        return [.. skeleton.Slots.Select(slot => slot.Renderer)];
    }

    private static SpriteRenderer FlatPicture(SceneObject enemy) =>
        enemy.Transform.Find(EnemyParts.BodyName)!.Find(EnemyParts.DeathFrame)!.GetComponent<SpriteRenderer>()!;
}
