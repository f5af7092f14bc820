/*
 * Reads input and refreshes the hero's visible state each frame, and does the work tied to its
 * body each physics step. Frame shows the shield and the blinking from their flags and, on a
 * desktop, polls the developer's keys. PhysicsStep caps the fall, then either plays the victory
 * animation and stops, or probes the ground, throws, records the position, holds the left edge and
 * raises dust. A throw crosses from one to the other: the key only reports a press to
 * InputManager, and the next physics step acts on it.
 */
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The hero's work each frame and each physics step.</summary>
public sealed partial class PlayerControllers
{
    private const float QuickRunSpeed = 25f;
    private const float RunAnimationSpeed = 1.5f;
    private const float ThrowAhead = 0.15f;
    private const float ThrowDrop = 0.1f;
    private const float RunDustDrop = 0.7f;
    private const float RunDustEverySeconds = 0.2f;

    protected override void Frame()
    {
        if (GameProgressManager.Instance.VecOrOver())
            return;
        if (App.Platform == Platform.Desktop && !InputManager.GetInstance().GetLockState())
            ReadDeveloperKeys();
        if (shiledSPR is not null)
            shiledSPR.Enabled = PlayerManager.GetInstance().Shield;
        if (playerFlickering is not null)
            playerFlickering.Enabled = isUnderAttack;
    }

    /// <summary>The developer's keys, on a desktop only: A and D run, Space jumps, J throws, K clears enemies, L wins.</summary>
    private void ReadDeveloperKeys()
    {
        var input = App.Input;
        // Holding D wins over A. Releasing a key sends one zero move, without which the last
        // direction would stay in moveDirection.
        if (input.GetKey(Key.D))
            PlayerMove(new Vector2(1f, 0f));
        else if (input.GetKeyUp(Key.D))
            PlayerMove(Vector2.Zero);
        else if (input.GetKey(Key.A))
            PlayerMove(new Vector2(-1f, 0f));
        else if (input.GetKeyUp(Key.A))
            PlayerMove(Vector2.Zero);
        if (input.GetKeyDown(Key.K))
            KillEnemiesAround(PlayerManager.GetInstance().GetPosition());
        if (input.GetKeyDown(Key.L))
            GameProgressManager.Instance.progress = 1f;
        if (input.GetKeyDown(Key.J))
            InputManager.GetInstance().AttackButtonDown();
        else if (input.GetKeyUp(Key.J))
            InputManager.GetInstance().AttackButtonUp();
        if (input.GetKeyDown(Key.Space))
            SmallJump();
    }

    protected override void PhysicsStep()
    {
        var body = rigidbody2d!;
        // The cap comes before the outcome check, so it also holds for a hero falling after the
        // game is decided: a speed of -22 becomes -15 with the default maxVelocity.
        if (body.Velocity.Y < -maxVelocity)
            body.Velocity = new Vector2(body.Velocity.X, -maxVelocity);
        var outcome = GameProgressManager.Instance;
        if (outcome.vectory)
            PlayVictoryAnimation(body.Velocity.X);
        if (outcome.VecOrOver())
        {
            if (climbController is not null)
                climbController.Enabled = false;
            return;
        }
        // Climbing is switched on again in every step of play, so code that disables it elsewhere
        // is overruled at the next step.
        if (climbController is not null)
            climbController.Enabled = true;

        // The probe must be refreshed before m_IsGrounded is read, here and again for the dust
        // below.
        colliderObserver?.UpdateColliderContext();
        onGround = colliderObserver?.m_IsGrounded ?? false;
        var record = PlayerManager.GetInstance();
        if (InputManager.GetInstance().GetIsAttack() && record.GetWeapon() > 0)
        {
            record.weapon -= 1;
            Throw();
            // The button is released in code, so that one press does not go on throwing at each
            // step.
            InputManager.GetInstance().AttackButtonUp();
        }
        record.SetPostion(Transform.Position.X, Transform.Position.Y);
        KeepRightOfLeftEdge(body);
        RaiseRunDust(body.Velocity.X);
    }

    private void PlayVictoryAnimation(float vx)
    {
        // The tests run from fastest to slowest, and the first match wins: 25 gives quickrun, 7
        // gives run, 1 gives walk. At rest or moving left, startHappy chooses between happy and
        // idle.
        if (vx >= QuickRunSpeed)
        {
            startHappy = true;
            PlayAnimation("quickrun", 0);
        }
        else if (vx > RunAnimationSpeed)
            PlayAnimation("run", 0);
        else if (vx > 0f)
            PlayAnimation("walk", 0);
        else
            PlayAnimation(startHappy ? "happy" : "idle", 0);
    }

    private void Throw()
    {
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.quobb_fireweapon, null, 0.15f, 0f, 1f);
        if (attackObj is null)
            return;
        var weapon = SceneObject.Instantiate(attackObj);
        var right = InputManager.GetInstance().GetIsRight();
        var axis = Vector3.Normalize(Transform.Right);
        // The hero's right axis is flipped for a throw to the left, so the shot follows any tilt
        // of the hero. From (10, 2) facing left it starts at (9.85, 1.9).
        var direction = new Vector2(axis.X, axis.Y) * (right ? 1f : -1f);
        var start = new Vector2(
            Transform.Position.X + (right ? ThrowAhead : -ThrowAhead),
            Transform.Position.Y - ThrowDrop
        );
        weapon.GetComponent<IThrownWeapon>()?.Init(direction, start);
        // The position is set after Init and keeps the weapon's own depth.
        weapon.Transform.Position = new Vector3(start, weapon.Transform.Position.Z);
    }

    private void KeepRightOfLeftEdge(Rigidbody2D body)
    {
        // Only a hero moving left is stopped, so it can always walk away from the edge. At x 1.6
        // with the edge at 1.69 it is put back to 1.69, and its vertical speed is kept.
        if (body.Velocity.X < 0f && Transform.Position.X <= playerMoveMinX)
        {
            body.Position = new Vector2(playerMoveMinX, Transform.Position.Y);
            body.Velocity = new Vector2(0f, body.Velocity.Y);
        }
    }

    private void RaiseRunDust(float vx)
    {
        if (colliderObserver is not { m_IsGrounded: true })
            return;
        var speed = MathF.Abs(vx);
        // This is reached only on the ground, so in the air realSpeed keeps its last grounded
        // value.
        realSpeed = speed;
        var now = App.Time.Time;
        // With the default speeds walkSpeed is the lower bound and decides: 9 raises dust and 8
        // does not. Puffs are more than 0.2 s apart, counted from the last one raised.
        if ((speed > runSpeed || speed >= walkSpeed) && now - lastCreateRunFogTime > RunDustEverySeconds)
        {
            (App.Instances.Find<IRunDust>() ?? QuobbRunFogManager.GetInstance()).CreateQuobbRunFog(
                new Vector3(Transform.Position.X, Transform.Position.Y - RunDustDrop, 0f)
            );
            lastCreateRunFogTime = now;
        }
    }
}
