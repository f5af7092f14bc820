/*
 * Configures the movement components of level objects from their models. Each build method returns
 * null for a null model, and otherwise fills the component it was handed, or a newly added one,
 * and returns it. Missing arrays and animation names become empty ones, so the movers are not
 * given null for them.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The game's own movers that level data configures on platforms and enemies.</summary>
public sealed partial class ComponentsBuilder
{
    /// <summary>
    /// A null model leaves a mover that was passed in untouched, yet the result is still null, so
    /// callers can't take null to mean that the object has no mover.
    /// </summary>
    public EnemyMoving? BuildEnemyMoving(SceneObject target, EnemyMovingModel? model, EnemyMoving? mover)
    {
        if (model is null)
            return null;
        // The target is not searched for an existing mover; a caller whose template already
        // carries one must pass it in, or another is requested.
        mover ??= target.AddComponent<EnemyMoving>();
        mover.speed = model.speed;
        mover.horOffset = model.horOffset;
        mover.verOffset = model.verOffset;
        mover.bTurnAroundTheCliff = model.bTurnAroundTheCliff;
        mover.startMovingOnlyWhenVisible = model.startMovingOnlyWhenVisible;
        return mover;
    }

    /// <summary>Sets a path mover from the level; it takes the model's own node and wait arrays, not copies.</summary>
    public MovingPlatform? BuildMovingPlatform(SceneObject target, MovingPlatformModel? model, MovingPlatform? mover)
    {
        if (model is null)
            return null;
        mover ??= target.AddComponent<MovingPlatform>();
        mover.speed = model.speed;
        mover.startMovingOnlyWhenVisible = model.startMovingOnlyWhenVisible;
        mover.localNodes = model.localNodes ?? [];
        mover.m_bFlip = model.m_bFlip;
        mover.m_bRotate = model.m_bRotate;
        mover.waitTimes = model.waitTimes ?? [];
        mover.isMovingAtStart = model.isMovingAtStart;
        // The path type arrives as a number and is decoded below, so a model with 0 here loops.
        mover.platformType = ParserMovingPlatformTypeToObject(model.platformType);
        return mover;
    }

    public HedgehogMoveController? BuildHedgehogMove(
        SceneObject target,
        HedgehogMoveModel? model,
        HedgehogMoveController? crawler
    )
    {
        if (model is null)
            return null;
        // A crawler passed in is reused, and its speed, direction and paths are overwritten by the
        // model's.
        crawler ??= target.AddComponent<HedgehogMoveController>();
        crawler.speed = model.speed;
        crawler.clockwiseRotate = model.clockwiseRotate;
        crawler.pathLists = model.pathLists ?? [];
        return crawler;
    }

    public EnemyJumpController? BuildEnemyJump(SceneObject target, EnemyJumpModel? model, EnemyJumpController? mover)
    {
        if (model is null)
            return null;
        mover ??= target.AddComponent<EnemyJumpController>();
        mover.jumpStartAniName = model.jumpStartAniName ?? "";
        mover.jumpingAniName = model.jumpingAniName ?? "";
        mover.jumpendAniName = model.jumpendAniName ?? "";
        mover.idleAniName = model.idleAniName ?? "";
        mover.dir = model.dir;
        return mover;
    }

    /// <summary>
    /// For example, 1 gives BACK_FORTH and 2 gives ONCE, while 0, 3 or -1 gives LOOP.
    /// </summary>
    public MovingPlatform.MovingPlatformType ParserMovingPlatformTypeToObject(int code) =>
        code switch
        {
            1 => MovingPlatform.MovingPlatformType.BACK_FORTH,
            2 => MovingPlatform.MovingPlatformType.ONCE,
            _ => MovingPlatform.MovingPlatformType.LOOP,
        };
}
