using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quobb.Engine;

/// <summary>
/// Makes an object and the colliders on it and below it move as one body. Angles are in degrees; a body resting on
/// something reports a velocity of exactly zero, unless the game set it moving or pushed it in this step or the last.
/// </summary>
public sealed class Rigidbody2D : Component
{
    /// <summary>Speeds below these (units and degrees per second) are the solver's residue, not a motion.</summary>
    private const float DriveTolerance = 1e-3f;

    private const float DriveTurnTolerance = 0.05f;

    private RigidbodyType2D bodyType;
    private float mass = 1f;
    private float linearDrag;
    private float angularDrag = 0.05f;
    private Vector2 velocity;
    private float angularVelocity;
    private RigidbodyConstraints2D constraints;
    private bool simulated = true;
    private CollisionDetectionMode2D detection;
    private RigidbodySleepMode2D sleepMode = RigidbodySleepMode2D.StartAwake;

    internal Body? Body;
    internal Physics2DWorld? World;
    internal int SeenVersion = -1;
    internal bool Live;
    internal bool Removed;
    internal bool HasMove;
    internal bool MovedThisStep;
    internal Vector2 MoveTarget;
    internal bool HasTurn;
    internal float TurnTarget;
    internal Vector2 StepStartVelocity;
    internal Vector2 FrozenPosition;
    internal AVec MoveSavedVelocity;
    internal float TurnSavedVelocity;

    /// <summary>The last physics step in which the game set the body moving or pushed it.</summary>
    internal int DrivenStep = int.MinValue;

    public RigidbodyType2D BodyType
    {
        get => bodyType;
        set
        {
            bodyType = value;
            Apply();
        }
    }

    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            World?.ApplyMass(this);
        }
    }

    public float LinearDrag
    {
        get => linearDrag;
        set
        {
            linearDrag = MathF.Max(0f, value);
            Apply();
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(0f, value);
            Apply();
        }
    }

    /// <summary>How much of the world's gravity pulls on the body.</summary>
    public float GravityScale { get; set; } = 1f;

    public Vector2 Velocity
    {
        get => Body is null ? velocity : ToNumerics(Body.LinearVelocity);
        set
        {
            velocity = value;
            if (Body is not null && bodyType != RigidbodyType2D.Static)
            {
                if (value.LengthSquared() > DriveTolerance * DriveTolerance)
                    Drive();
                Body.LinearVelocity = new AVec(value.X, value.Y);
                if (value != Vector2.Zero)
                    Body.Awake = true;
            }
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Body is null ? angularVelocity : Body.AngularVelocity * Mathf.Rad2Deg;
        set
        {
            angularVelocity = value;
            if (Body is not null && bodyType != RigidbodyType2D.Static)
            {
                if (MathF.Abs(value) > DriveTurnTolerance)
                    Drive();
                Body.AngularVelocity = value * Mathf.Deg2Rad;
                if (value != 0f)
                    Body.Awake = true;
            }
        }
    }

    public RigidbodyConstraints2D Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            Apply();
        }
    }

    public bool FreezeRotation
    {
        get => (constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set =>
            Constraints = value
                ? constraints | RigidbodyConstraints2D.FreezeRotation
                : constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>An unsimulated body and its colliders take no part in contacts, triggers or queries.</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            simulated = value;
            Apply();
            World?.BodyShapesChanged(this);
        }
    }

    public CollisionDetectionMode2D CollisionDetectionMode
    {
        get => detection;
        set
        {
            detection = value;
            Apply();
        }
    }

    public RigidbodySleepMode2D SleepMode
    {
        get => sleepMode;
        set
        {
            sleepMode = value;
            Apply();
        }
    }

    public RigidbodyInterpolation2D Interpolation { get; set; }

    /// <summary>The material of the body's colliders that have none of their own.</summary>
    public PhysicsMaterial2D? SharedMaterial
    {
        get;
        set
        {
            field = value;
            World?.BodyShapesChanged(this);
        }
    }

    public Vector2 Position
    {
        get
        {
            World?.Sync();
            return Body is null ? Transform.Position.Xy() : ToNumerics(Body.Position);
        }
        set
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(value.X, value.Y, p.Z);
            World?.Sync();
        }
    }

    /// <summary>The body's angle in degrees.</summary>
    public float Rotation
    {
        get
        {
            World?.Sync();
            return Body is null ? Transform.Rotation.AngleZ() : Body.Rotation * Mathf.Rad2Deg;
        }
        set
        {
            Transform.Rotation = Mathf.RotationZ(value);
            World?.Sync();
        }
    }

    public bool IsAwake => Body?.Awake ?? false;

    public bool IsSleeping => !IsAwake;

    public void WakeUp()
    {
        if (Body is not null)
            Body.Awake = true;
    }

    public void Sleep()
    {
        if (Body is not null)
            Body.Awake = false;
    }

    /// <summary>A force acts over the next physics step only; an impulse changes the velocity at once.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || bodyType != RigidbodyType2D.Dynamic)
            return;
        var f = new AVec(force.X, force.Y);
        if (f != AVec.Zero)
            Drive();
        Body.Awake = true;
        if (mode == ForceMode2D.Force)
            Body.ApplyForce(ref f);
        else
            Body.ApplyLinearImpulse(ref f);
    }

    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (Body is null || bodyType != RigidbodyType2D.Dynamic)
            return;
        if (torque != 0f)
            Drive();
        Body.Awake = true;
        if (mode == ForceMode2D.Force)
            Body.ApplyTorque(torque);
        else
            Body.ApplyAngularImpulse(torque);
    }

    /// <summary>Moves the body to the point over the next physics step, as a velocity, so that what stands on it is
    /// carried along.</summary>
    public void MovePosition(Vector2 position)
    {
        HasMove = true;
        MoveTarget = position;
    }

    /// <summary>Turns the body to the angle in degrees over the next physics step.</summary>
    public void MoveRotation(float degrees)
    {
        HasTurn = true;
        TurnTarget = degrees;
    }

    /// <summary>Whether one of the body's colliders touched the collider at the last physics step.</summary>
    public bool IsTouching(Collider2D other) =>
        World?.Contacts.BodyTouches(this, other, default, useFilter: false) ?? false;

    /// <summary>Whether the body touched anything the filter keeps at the last physics step.</summary>
    public bool IsTouching(ContactFilter2D filter) =>
        World?.Contacts.BodyTouches(this, null, filter, useFilter: true) ?? false;

    /// <summary>Fills the buffer with the points of the body's solid contacts that the filter keeps.</summary>
    public int GetContacts(ContactFilter2D filter, ContactPoint2D[] results) =>
        World?.Contacts.BodyContacts(this, filter, results) ?? 0;

    public int GetContacts(ContactPoint2D[] results) => GetContacts(default, results);

    internal void Apply() => World?.ApplyBodySettings(this);

    /// <summary>
    /// Marks the body as moved by the game, so that it is not taken for resting this step and the next. Setting a
    /// velocity no bigger than the solver's residue does not count: a controller that writes its body's velocity back
    /// every step must still see it settle.
    /// </summary>
    private void Drive()
    {
        if (World is not null)
            DrivenStep = World.StepIndex;
    }

    internal void RestoreState()
    {
        if (Body is null)
            return;
        Body.LinearVelocity = new AVec(velocity.X, velocity.Y);
        Body.AngularVelocity = angularVelocity * Mathf.Deg2Rad;
        if (velocity != Vector2.Zero || angularVelocity != 0f)
            Drive();
        if (sleepMode == RigidbodySleepMode2D.StartAsleep)
            Body.Awake = false;
    }

    internal static Vector2 ToNumerics(AVec v) => new(v.X, v.Y);

    internal override void OnLiveChanged(bool live)
    {
        Live = live;
        World ??= App.Physics2D;
        World.BodyLiveChanged(this);
    }

    internal override void OnRemoved()
    {
        Removed = true;
        Live = false;
        World?.BodyLiveChanged(this);
    }
}
