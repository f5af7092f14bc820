using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero's input flags: which way it faces, whether it has moved since the last reset, whether a throw is wanted
/// and whether input is locked. The lock guards only the facing and the throw; the buttons move the hero regardless.
/// </summary>
public sealed class InputManager : IIdleInput
{
    public bool direction = true;
    public bool isLeft;
    public bool isRight;
    public bool isIdle = true;
    public bool isJump;
    public bool attack;
    public bool isLock = true;

    private InputManager() { }

    /// <summary>The hero's input flags, made on first use; the path movers read their idle flag through it.</summary>
    public static InputManager GetInstance()
    {
        var instances = App.Current.Instances;
        return instances.GetOrCreate(() =>
        {
            var made = new InputManager();
            instances.Set<IIdleInput>(made);
            return made;
        });
    }

    public void LockInput() => isLock = true;

    public void UnLockInput() => isLock = false;

    public bool GetLockState() => isLock;

    /// <summary>Back to a hero facing right that has not moved, with input locked.</summary>
    public void ReSet()
    {
        isJump = false;
        attack = false;
        direction = true;
        isLeft = false;
        isRight = false;
        isIdle = true;
        isLock = true;
    }

    public void SetGoLeft()
    {
        if (isLock)
            return;
        direction = false;
        isLeft = true;
        isRight = false;
        isIdle = false;
    }

    public void SetGoRight()
    {
        if (isLock)
            return;
        direction = true;
        isLeft = false;
        isRight = true;
        isIdle = false;
    }

    public void SetLeftUp()
    {
        isLeft = false;
        isIdle = true;
    }

    public void SetRightUp()
    {
        isRight = false;
        isIdle = true;
    }

    public void SetToIdle()
    {
        isIdle = true;
        isJump = false;
    }

    public void SetToJump()
    {
        if (isLock)
        {
            App.Current.Log.Info("Jump Lock!");
            return;
        }
        isIdle = false;
        isJump = true;
    }

    public void SetJumpUp()
    {
        isJump = false;
        if (!isRight && !isLeft)
            isIdle = true;
    }

    /// <summary>Raises the throw flag; the hero throws at its next physics step with a weapon in hand.</summary>
    public void AttackButtonDown()
    {
        if (!isLock)
            attack = true;
    }

    public void AttackButtonUp() => attack = false;

    public bool GetIsAttack() => attack;

    /// <summary>Whether the hero faces right, the way a throw goes.</summary>
    public bool GetIsRight() => direction;

    public bool GetIsIdle() => isIdle;

    public bool GetIsMove() => isLeft || isRight;

    public bool GetIsJump() => isJump;
}
