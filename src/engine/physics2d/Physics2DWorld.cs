using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quobb.Engine;

/// <summary>
/// The 2D physics of one game. The solver steps the solid bodies; triggers, casts and the contact notices are the
/// engine's own, so that they see sleeping bodies, cost no garbage and arrive in a fixed order: after each step,
/// every trigger notice, then every collision notice. Moves of transforms are taken up before each step and before
/// each query.
/// </summary>
public sealed partial class Physics2DWorld
{
    public const int LayerCount = 32;
    public const int DefaultLayer = 0;

    /// <summary>Below these speeds a body held up by something, and not driven by the game, counts as resting.</summary>
    private const float RestSpeed = 0.05f;

    private const float RestTurnSpeed = 2f * Mathf.Deg2Rad;

    /// <summary>A body whose speed grows by more than this in a step is getting going, not settling.</summary>
    private const float RiseSpeed = 1e-3f;

    /// <summary>A contact holds a body up when its normal is within about 70 degrees of straight up.</summary>
    private const float SupportCosine = 0.34f;

    private readonly App app;
    private readonly List<Collider2D> colliders = [];
    private readonly HashSet<Collider2D> registered = new(ReferenceEqualityComparer.Instance);
    private readonly List<Rigidbody2D> bodies = [];
    private readonly List<Collider2D> subtree = [];
    private readonly List<Collider2D> sensing = [];
    private readonly ShapeBuilder builder = new();
    private readonly string[] layerNames = new string[LayerCount];
    private readonly int[] collidesWith = new int[LayerCount];
    private bool syncing;

    internal Physics2DWorld(App app)
    {
        this.app = app;
        Solver = new World(new AVec(0f, -9.81f));
        Solver.ContactManager.VelocityConstraintsMultithreadThreshold = int.MaxValue;
        Solver.ContactManager.PositionConstraintsMultithreadThreshold = int.MaxValue;
        Solver.ContactManager.CollideMultithreadThreshold = int.MaxValue;
        Solver.ContactManager.ContactFilter = ShouldCollide;
        OneWay = new OneWayPlatforms(this);
        Contacts = new ContactTracker(this);
        Array.Fill(collidesWith, ~0);
        Array.Fill(layerNames, "");
        layerNames[DefaultLayer] = "Default";
        layerNames[LayerMask.IgnoreRaycastLayer] = "IgnoreRaycast";
        foreach (var (layer, name) in app.Options.Catalog.PhysicsLayerNames)
            SetLayerName(layer, name);
    }

    internal World Solver { get; }

    internal DynamicTree<Collider2D> Tree { get; } = new();

    internal ContactTracker Contacts { get; }

    internal OneWayPlatforms OneWay { get; }

    internal App App => app;

    /// <summary>The number of the physics step now running, or the next one between steps.</summary>
    internal int StepIndex { get; private set; }

    internal IReadOnlyList<Collider2D> Colliders => colliders;

    internal IReadOnlyList<Rigidbody2D> Bodies => bodies;

    public Vector2 Gravity
    {
        get => Rigidbody2D.ToNumerics(Solver.Gravity);
        set => Solver.Gravity = new AVec(value.X, value.Y);
    }

    /// <summary>Whether casts and overlap queries report triggers.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    // Stepping

    internal void Step(float dt)
    {
        if (colliders.Count == 0 && bodies.Count == 0)
        {
            StepIndex++;
            return;
        }
        Sync();
        foreach (var rb in bodies)
            Prepare(rb, dt);
        Solver.Step(dt);
        foreach (var rb in bodies)
            Finish(rb);
        Sync();
        Contacts.Collect();
        StepIndex++;
    }

    internal void DispatchContacts() => Contacts.Dispatch();

    private void Prepare(Rigidbody2D rb, float dt)
    {
        if (rb.Body is not { Enabled: true } body)
        {
            rb.HasMove = rb.HasTurn = false;
            return;
        }
        rb.StepStartVelocity = Rigidbody2D.ToNumerics(body.LinearVelocity);
        rb.MovedThisStep = false;
        rb.FrozenPosition = Rigidbody2D.ToNumerics(body.Position);
        if (rb.BodyType == RigidbodyType2D.Dynamic)
        {
            var scale = rb.GravityScale;
            body.IgnoreGravity = scale == 0f;
            if (scale != 0f && scale != 1f && body.Awake)
            {
                var extra = Solver.Gravity * (body.Mass * (scale - 1f));
                body.ApplyForce(ref extra);
            }
            body.LinearVelocity = Frozen(rb, body.LinearVelocity);
            if (rb.FreezeRotation)
                body.AngularVelocity = 0f;
        }
        if (rb.BodyType == RigidbodyType2D.Static)
        {
            rb.HasMove = rb.HasTurn = false;
            return;
        }
        rb.MovedThisStep = rb.HasMove || rb.HasTurn;
        if (rb.BodyType == RigidbodyType2D.Kinematic && (rb.MovedThisStep || body.LinearVelocity != AVec.Zero))
            WakeTouching(body);
        if (rb.HasMove)
        {
            var to = new AVec(rb.MoveTarget.X, rb.MoveTarget.Y);
            rb.MoveSavedVelocity = body.LinearVelocity;
            body.LinearVelocity = (to - body.Position) * (1f / dt);
            body.Awake = true;
        }
        if (rb.HasTurn)
        {
            rb.TurnSavedVelocity = body.AngularVelocity;
            var delta = Mathf.DeltaAngle(body.Rotation * Mathf.Rad2Deg, rb.TurnTarget);
            body.AngularVelocity = delta * Mathf.Deg2Rad / dt;
            body.Awake = true;
        }
    }

    /// <summary>Wakes the bodies that touch one that moves without the solver's say, so that they ride along.</summary>
    internal static void WakeTouching(Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
            if (edge.Other is { Awake: false, BodyType: BodyType.Dynamic } other)
                other.Awake = true;
    }

    private static AVec Frozen(Rigidbody2D rb, AVec v) =>
        new(
            (rb.Constraints & RigidbodyConstraints2D.FreezePositionX) != 0 ? 0f : v.X,
            (rb.Constraints & RigidbodyConstraints2D.FreezePositionY) != 0 ? 0f : v.Y
        );

    private void Finish(Rigidbody2D rb)
    {
        if (rb.Body is not { Enabled: true } body || rb.BodyType == RigidbodyType2D.Static)
            return;
        if (rb.HasMove)
        {
            body.LinearVelocity = rb.MoveSavedVelocity;
            rb.HasMove = false;
        }
        if (rb.HasTurn)
        {
            body.AngularVelocity = rb.TurnSavedVelocity;
            rb.HasTurn = false;
        }
        if (rb.BodyType == RigidbodyType2D.Dynamic)
        {
            if ((rb.Constraints & RigidbodyConstraints2D.FreezePosition) != 0)
            {
                var p = body.Position;
                var fx = (rb.Constraints & RigidbodyConstraints2D.FreezePositionX) != 0;
                var fy = (rb.Constraints & RigidbodyConstraints2D.FreezePositionY) != 0;
                var held = new AVec(fx ? rb.FrozenPosition.X : p.X, fy ? rb.FrozenPosition.Y : p.Y);
                if (held != p)
                    body.SetTransform(ref held, body.Rotation);
                body.LinearVelocity = Frozen(rb, body.LinearVelocity);
            }
            if (body.Awake)
                SettleOnSupports(body, IsDriven(rb, body));
            if (body.Awake && IsResting(rb, body))
            {
                body.LinearVelocity = AVec.Zero;
                body.AngularVelocity = 0f;
            }
        }
        WriteBack(rb, body);
    }

    /// <summary>
    /// Takes away the solver's residue of gravity from a body's speed into what holds it up, so that a body walking
    /// on level ground has a vertical speed of exactly zero. Supports that move this step are left alone, and so is a
    /// driven body's slow start away from its support.
    /// </summary>
    private static void SettleOnSupports(Body body, bool driven)
    {
        var v = body.LinearVelocity;
        var changed = false;
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!contact.IsTouching || !contact.Enabled || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor)
                continue;
            if (Moves(edge.Other))
                continue;
            if (ContactGeometry.Measure(contact, out var n, out _, out _, out _, out _) == 0)
                continue;
            if (contact.FixtureA.Body == body)
                n = -n;
            var along = v.X * n.X + v.Y * n.Y;
            if (along == 0f || MathF.Abs(along) >= RestSpeed || (driven && along > RiseSpeed))
                continue;
            v -= along * n;
            changed = true;
        }
        if (changed)
            body.LinearVelocity = v;
    }

    private static bool Moves(Body other) =>
        other.BodyType != BodyType.Static
        && (
            other.LinearVelocity != AVec.Zero
            || other.AngularVelocity != 0f
            || other.Tag is Rigidbody2D { MovedThisStep: true }
        );

    /// <summary>
    /// A slow body held up from below by an enabled contact is at rest; the solver leaves a residue of gravity. A body
    /// that only grazes a wall at the top of its jump is not, nor one the game set moving or pushed this step or the
    /// step before, nor one whose speed grows, as on ice or a slope it slides down: those start slowly.
    /// </summary>
    private bool IsResting(Rigidbody2D rb, Body body)
    {
        var speed = body.LinearVelocity.Length();
        if (speed >= RestSpeed || MathF.Abs(body.AngularVelocity) >= RestTurnSpeed)
            return false;
        if (IsDriven(rb, body))
            return false;
        var up = -Solver.Gravity;
        if (up == AVec.Zero)
            return false;
        up.Normalize();
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!contact.IsTouching || !contact.Enabled || contact.FixtureA.IsSensor || contact.FixtureB.IsSensor)
                continue;
            if (ContactGeometry.Measure(contact, out var n, out _, out _, out _, out _) == 0)
                continue;
            if (contact.FixtureA.Body == body)
                n = -n;
            if (n.X * up.X + n.Y * up.Y > SupportCosine)
                return true;
        }
        return false;
    }

    /// <summary>Whether the game set the body moving or pushed it this step or the step before, or it speeds up.</summary>
    private bool IsDriven(Rigidbody2D rb, Body body) =>
        rb.DrivenStep >= StepIndex - 1 || body.LinearVelocity.Length() > rb.StepStartVelocity.Length() + RiseSpeed;

    private static void WriteBack(Rigidbody2D rb, Body body)
    {
        var t = rb.Transform;
        var old = t.Position;
        var p = body.Position;
        if (old.X != p.X || old.Y != p.Y)
            t.Position = new Vector3(p.X, p.Y, old.Z);
        var degrees = body.Rotation * Mathf.Rad2Deg;
        if (MathF.Abs(Mathf.DeltaAngle(t.Rotation.AngleZ(), degrees)) > 1e-4f)
            t.Rotation = Mathf.RotationZ(degrees);
        rb.SeenVersion = t.Version;
    }
}
