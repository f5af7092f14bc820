/*
 * Builds each kind of ground enemy from one level entry and checks that the settings reach its
 * mover. The entry carries settings for a patrol, a hopper and a crawler at once, and only the
 * path changes between cases, so the builder has to apply the ones that fit the template.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Enemies;

public sealed class EnemyPlacementTests
{
    // What a level file says of each kind reaches the mover its template carries on its own object.
    [Theory]
    [InlineData(GroundEnemyTemplates.BlueSnail)]
    [InlineData(GroundEnemyTemplates.BigBug)]
    [InlineData(GroundEnemyTemplates.RedBug)]
    [InlineData(GroundEnemyTemplates.Redworm)]
    [InlineData(GroundEnemyTemplates.CommonEnemy)]
    [InlineData(GroundEnemyTemplates.Rabbit)]
    [InlineData(GroundEnemyTemplates.Hedgehog)]
    public void A_level_places_a_ground_enemy_with_its_own_settings_on_its_mover(string path)
    {
        using var arena = new EnemyArena();
        var model = new EnemyItemModel
        {
            name = "enemy 1",
            isActive = true,
            localScale = Vector3.One,
            position = new(1f, 0f, 0f),
            prePath = path,
            enemyMovingModel = new EnemyMovingModel
            {
                speed = 2.5f,
                horOffset = 0.7f,
                verOffset = 0.5f,
            },
            enemyJumpModel = new EnemyJumpModel
            {
                dir = 1f,
                idleAniName = RabbitTemplate.Idle,
                jumpStartAniName = RabbitTemplate.JumpStart,
                jumpingAniName = RabbitTemplate.Jumping,
                jumpendAniName = RabbitTemplate.JumpEnd,
            },
            hedgehogMoveModel = new HedgehogMoveModel { speed = 2f, pathLists = [new(1f, 0f, 0f), new(-1f, 0f, 0f)] },
        };
        SceneObject enemy = null!;

        arena.App.WithCurrent(() => enemy = new EnemyItemBuilder().Build(model)!);
        arena.Run(0.5f);

        var (patrol, hopper, crawler) = (
            enemy.GetComponent<EnemyMoving>(),
            enemy.GetComponent<EnemyJumpController>(),
            enemy.GetComponent<HedgehogMoveController>()
        );
        // The predicate must match exactly once, so a template with no mover, or with two, fails
        // here; that is what lets the checks below pass over the movers that are null.
        Assert.Single(new object?[] { patrol, hopper, crawler }, mover => mover is not null);
        // The speed given in the entry is read back as the patrol's velocity, after half a second
        // of running.
        Assert.True(patrol is null || patrol.velocity == 2.5f);
        // Direction 1 has to show in the picture too, as a flipped skeleton.
        Assert.True(hopper is null || (hopper.dir == 1f && enemy.GetComponentInChildren<Armature>()!.FlipX));
        Assert.True(crawler is null || crawler.speed == 2f);
        Assert.Equal(EnemyParts.BodyName, enemy.GetComponentInChildren<EnemyController>()!.SceneObject.Name);
    }
}
