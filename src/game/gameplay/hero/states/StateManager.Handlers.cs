/*
 * Turns the events that reach the current state into animation, sound, speed, gravity and shifts
 * to other states. The hero's moves, jump presses, ground events and physics steps are published
 * to the current state alone, so a handler runs only while its state is current, and a shift
 * publishes the old state's end before the new one's start. The handlers share jumpLock, swiming
 * and needJumpBuffer, which outlive a shift. Wiring must happen once per machine, since a second
 * pass would run each handler twice.
 */
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>What each movement state does with its events, wired once when the machine starts.</summary>
public sealed partial class StateManager
{
    private const float LandingShownAfterSeconds = 0.1f;
    private const float LandingHoldSeconds = 0.4f;
    private const float WaterGravityShare = 0.1f;
    /// <summary>
    /// Compared with a squared length, so it stands for a speed of 0.00001 units/s.
    /// </summary>
    private const float CompareEpsilonSquared = 1e-10f;

    private void Subscribe()
    {
        SubscribeIdle();
        SubscribeWalk();
        SubscribeJump01();
        SubscribeJump02();
        SubscribeClimb01();
        SubscribeClimb02();
    }

    private void SubscribeIdle()
    {
        Idle.OnStart.Subscribe(_ =>
        {
            // Time off the ground picks the look: after 0.05 s in the air the hero goes straight
            // to idle, after 0.3 s it shows the landing. Without a detector it is plain idle.
            if (groundDetector is { isGrounded: true, OffTheGroundTime: > LandingShownAfterSeconds })
                ShowLanding();
            else
            {
                Play("idle", once: false);
                needJumpBuffer = false;
            }
            colliderObserver?.ChangeMaterial(colliderObserver.m_SideMaterial);
        });
        Idle.OnEnd.Subscribe(_ => colliderObserver?.ChangeMaterial(colliderObserver.m_NormalMaterial));
        Idle.OnStart.Subscribe(_ => Body.Velocity = Vector2.Zero);
        Idle.OnJump.Subscribe(_ => ShiftTo(Jump01, false));
        Idle.OnMove.Subscribe(_ => ShiftTo(Walk, false));
        Idle.OnFixedUpdate.Subscribe(_ =>
        {
            // Duration counts from entry into Idle, so a landing shown on entry holds for 0.4 s
            // before idle replaces it.
            if (needJumpBuffer && Idle.Duration > LandingHoldSeconds)
                Play("idle", once: false);
        });
        Idle.OnGround.Subscribe(onGround =>
        {
            if (onGround && groundDetector is { OffTheGroundTime: > LandingShownAfterSeconds })
                ShowLanding();
        });
    }

    private void ShowLanding()
    {
        Play("jumpend", once: true);
        needJumpBuffer = true;
    }

    private void SubscribeWalk()
    {
        Walk.OnStart.Subscribe(_ => PlayStride());
        Walk.OnMove.Subscribe(direction =>
        {
            // A stop in the air matches neither branch and leaves the hero in Walk. With no
            // detector, even a stop plays the stride.
            if (direction.X == 0f && groundDetector is { isGrounded: true })
                ShiftTo(Idle, false);
            else if (groundDetector is not { isGrounded: false })
                PlayStride();
        });
        Walk.OnJump.Subscribe(_ => ShiftTo(Jump01, false));
        // The event's value is ignored; a held button's next move brings Walk back through Idle.
        Walk.OnGround.Subscribe(_ => ShiftTo(Idle, false));
        // A stop that came while the hero was in the air over a step too low for a landing leaves it standing once
        // it is down, gripping the ground or the platform it is on, as any stop on the ground does.
        Walk.OnFixedUpdate.Subscribe(_ =>
        {
            if (Grounded && playerControllers!.MoveDirection.X == 0f)
                ShiftTo(Idle, false);
        });
    }

    /// <summary>
    /// In water the hero walks; on land its stride is the run. Off a ledge the fall shows instead, though a held button
    /// keeps sending moves at every step.
    /// </summary>
    private void PlayStride() => Play(InWater ? "walk" : "run", once: false);

    private void SubscribeJump01()
    {
        Jump01.OnStart.Subscribe(_ =>
        {
            if (!InWater || (swimController?.canJumpOut() ?? false))
            {
                Sound(MyType.SoundAndMusic.quobb_Jump);
                Play("jumpstart", once: true);
                // Replaces the vertical speed instead of adding to it, so a fall does not weaken
                // the jump.
                Body.Velocity = new Vector2(Body.Velocity.X, playerControllers!.JumpHeight01);
                Body.GravityScale = DefaultGravity;
                climbController?.ClimbJumpLock();
            }
            else
            {
                Sound(MyType.SoundAndMusic.quobb_waterjump);
                Play("swim", once: false);
                swiming = true;
                Body.GravityScale = DefaultGravity * WaterGravityShare;
                var stroke = playerControllers!.JumpHeight01 * (swimController?.GetJumpCoeff() ?? 1f);
                Body.Velocity = new Vector2(Body.Velocity.X, stroke);
            }
            // Set until a physics step finds the hero off the ground, so a ground event during
            // take-off cannot end the jump.
            jumpLock = true;
        });
        Jump01.OnGround.Subscribe(onGround =>
        {
            if (onGround && !jumpLock && Grounded)
                ShiftTo(Idle, false);
        });
        Jump01.OnFixedUpdate.Subscribe(_ =>
        {
            // Catches a hero at rest on the ground when no ground event ended the jump.
            if (Grounded && Body.Velocity.LengthSquared() < CompareEpsilonSquared)
                ShiftTo(Idle, false);
            if (!Grounded && Body.Velocity.Y != 0f && IsWaterLevel)
                Play("swim", once: true);
            if (jumpLock && !Grounded)
                jumpLock = false;
            // Leaving the water cuts the rise once; clearing the flag lets later steps keep their
            // vertical speed.
            if (swiming && !InWater)
            {
                Body.Velocity = new Vector2(Body.Velocity.X, 0f);
                swiming = false;
            }
        });
        Jump01.OnJump.Subscribe(_ =>
        {
            // Forced, because a shift to the current state is otherwise ignored; each press is
            // then a new stroke or jump. Elsewhere the second press leads to Jump02, which has no
            // jump handler, so a third does nothing.
            if (InWater || IsWaterLevel)
                ShiftTo(Jump01, true);
            else
                ShiftTo(Jump02, false);
        });
    }

    private void SubscribeJump02()
    {
        Jump02.OnStart.Subscribe(_ =>
        {
            CreateJumpFog();
            Sound(MyType.SoundAndMusic.quobb_Jump);
            Play("xuanzhuan", once: true);
            Body.Velocity = new Vector2(Body.Velocity.X, playerControllers!.JumpHeight02);
            Body.GravityScale = DefaultGravity;
        });
        Jump02.OnGround.Subscribe(onGround =>
        {
            if (onGround)
                ShiftTo(Idle, false);
        });
    }

    private void SubscribeClimb01()
    {
        Climb01.OnStart.Subscribe(_ =>
        {
            Sound(MyType.SoundAndMusic.quobb_WallSlide);
            Play("paqiangstart", once: false);
            Body.Velocity = Vector2.Zero;
            Body.GravityScale = DefaultGravity * WaterGravityShare;
        });
        Climb01.OnEnd.Subscribe(_ =>
        {
            Play("paqiangend", once: false);
            // Runs before the next state's start, so Idle, which sets no gravity itself, gets the
            // full value back.
            Body.GravityScale = DefaultGravity;
        });
        Climb01.OnGround.Subscribe(onGround =>
        {
            if (onGround)
                ShiftTo(Idle, false);
        });
        Climb01.OnFixedUpdate.Subscribe(_ =>
        {
            // The slide shows only once the hero moves down, as it starts from rest under a tenth
            // of the gravity.
            if (!Grounded && Body.Velocity.Y < 0f)
                Play("paqiangchixu", once: true);
        });
        Climb01.OnJump.Subscribe(_ => ShiftTo(Jump01, false));
    }

    private void SubscribeClimb02()
    {
        // Speed and gravity stay as the previous state left them, unlike in Climb01.
        Climb02.OnStart.Subscribe(_ => Play("baqiang02", once: true));
        Climb02.OnGround.Subscribe(onGround =>
        {
            if (onGround)
                ShiftTo(Idle, false);
        });
        Climb02.OnJump.Subscribe(_ => ShiftTo(Jump01, false));
    }
}
