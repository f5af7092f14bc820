using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The enemies' group: an empty object named after its header; the enemies come block by block.</summary>
public sealed class EnemyBuilder : BaseObjectBuilder<EnemyBuilder, EnemyModel>
{
    public override SceneObject? Build(EnemyModel model, SceneObject? target) => target;
}

/// <summary>
/// One enemy: its template, with the level's settings written into the movers and the skeleton that the template
/// carries on its own object. A template without one of them gets none: nothing is added here.
/// </summary>
public sealed class EnemyItemBuilder : BaseBuilderUnSingleton<EnemyItemModel>
{
    public override bool NeedCreateObject() => false;

    public override SceneObject? Build(EnemyItemModel model, SceneObject? target)
    {
        if (LevelTemplates.Instantiate(model.prePath, "enemy") is not { } enemy)
            return null;
        var components = ComponentsBuilder.Instance;
        if (enemy.GetComponent<MovingPlatform>() is { } path && model.movingPlatformModel is { } pathSettings)
            components.BuildMovingPlatform(enemy, pathSettings, path);
        if (enemy.GetComponent<EnemyMoving>() is { } patrol && model.enemyMovingModel is { } patrolSettings)
            components.BuildEnemyMoving(enemy, patrolSettings, patrol);
        if (enemy.GetComponent<HedgehogMoveController>() is { } crawler && model.hedgehogMoveModel is { } crawl)
            components.BuildHedgehogMove(enemy, crawl, crawler);
        if (enemy.GetComponent<EnemyJumpController>() is { } hopper && model.enemyJumpModel is { } hops)
            components.BuildEnemyJump(enemy, hops, hopper);
        if (enemy.GetComponent<Armature>() is { } skeleton && model.armatureComponentModel is { } flips)
            components.BuildArmatureComponent(enemy, flips, skeleton);
        return enemy;
    }
}
