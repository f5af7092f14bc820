/*
 * Carries changes of objects into the solver and the query tree. Component changes only set flags
 * or adjust an existing body; Sync later compares version numbers and does the costly work, bodies
 * first and then colliders, since a collider's shape is expressed in its body's frame. A collider
 * hangs on the nearest Rigidbody2D in its parents, or on a static body of its own if there is
 * none. Solid shapes become solver fixtures, while triggers get none and live only in the tree,
 * beside the solid ones. Sync does nothing while it is already running or the solver is locked.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Quobb.Engine;

/// <summary>Keeps the solver and the query tree in step with the objects: bodies, colliders and their transforms.</summary>
public sealed partial class Physics2DWorld
{
    /// <summary>A change of a child collider's frame smaller than this is float noise from the body's own motion.</summary>
    private const float FrameTolerance = 1e-5f;

    /// <summary>
    /// The set makes a second call harmless; the list gives the fixed order in which Sync visits
    /// the colliders.
    /// </summary>
    internal void Register(Collider2D collider)
    {
        if (registered.Add(collider))
            colliders.Add(collider);
    }

    /// <summary>
    /// A body is made on first going live, only disabled when it stops being live, and destroyed
    /// once removed, so switching an object off and on keeps the same solver body.
    /// </summary>
    internal void BodyLiveChanged(Rigidbody2D rb)
    {
        if (rb.Live && !rb.Removed)
        {
            if (rb.Body is null)
            {
                var p = rb.Transform.Position;
                rb.Body = Solver.CreateBody(
                    new AVec(p.X, p.Y),
                    rb.Transform.Rotation.AngleZ() * Mathf.Deg2Rad,
                    Map(rb.BodyType)
                );
                rb.Body.Tag = rb;
                // The body was just made at this pose, so the next Sync must not take it for a
                // move.
                rb.SeenVersion = rb.Transform.Version;
                bodies.Add(rb);
                ApplyBodySettings(rb);
                rb.RestoreState();
            }
            else
                ApplyBodySettings(rb);
        }
        else if (rb.Body is { } body)
        {
            if (rb.Removed)
            {
                Solver.Remove(body);
                rb.Body = null;
                bodies.Remove(rb);
            }
            else
                body.Enabled = false;
        }
        // In each case the colliders below must choose their body again: a new one may take them
        // over, a lost one must let them go.
        BodyShapesChanged(rb);
    }

    /// <summary>The colliders that may move with the body look again for their body and material.</summary>
    internal void BodyShapesChanged(Rigidbody2D rb)
    {
        rb.SceneObject.GetComponentsInChildren(subtree, includeInactive: true);
        foreach (var c in subtree)
        {
            // Dirty forces the next Sync past its early exit, and -1 makes the transform look
            // changed; nothing is rebuilt here.
            c.Dirty = true;
            c.SeenVersion = -1;
        }
        subtree.Clear();
    }

    internal void ApplyBodySettings(Rigidbody2D rb)
    {
        if (rb.Body is not { } body)
            return;
        var type = Map(rb.BodyType);
        // Type and Enabled are written only on a difference, because in the solver these setters
        // do more than store a value.
        if (body.BodyType != type)
            body.BodyType = type;
        body.LinearDamping = rb.LinearDrag;
        body.AngularDamping = rb.AngularDrag;
        body.FixedRotation = rb.FreezeRotation;
        body.IsBullet = rb.CollisionDetectionMode == CollisionDetectionMode2D.Continuous;
        body.SleepingAllowed = rb.SleepMode != RigidbodySleepMode2D.NeverSleep;
        var enabled = rb.Live && !rb.Removed && rb.Simulated;
        if (body.Enabled != enabled)
            body.Enabled = enabled;
        // Comes last, since the solver works out mass anew from the fixtures when type or fixed
        // rotation changes, which would undo the mass set by the game.
        ApplyMass(rb);
    }

    /// <summary>
    /// Gives the body the mass the game asked for and scales the inertia to match. Shapes with mass
    /// 2 and inertia 3 on a body of mass 4 give inertia 3 * 4 / 2 = 6. Without a positive shape
    /// mass or inertia, the inertia is left as the solver has it.
    /// </summary>
    internal void ApplyMass(Rigidbody2D rb)
    {
        if (rb.Body is not { BodyType: BodyType.Dynamic } body)
            return;
        body.ResetMassData();
        // Read before the mass is overwritten, as the ratio needs the mass that came from the
        // shapes.
        var (shapeMass, inertia) = body.FixtureList.Count > 0 ? (body.Mass, body.Inertia) : SensedMass(rb);
        body.Mass = rb.Mass;
        if (!rb.FreezeRotation && shapeMass > 0f && inertia > 0f)
            body.Inertia = inertia * rb.Mass / shapeMass;
    }

    /// <summary>
    /// The mass and turning inertia of a body whose colliders only sense, as though they were solid: the solver
    /// weighs no sensor, yet such a body (a brick's flying piece) turns when it is spun.
    /// </summary>
    private (float Mass, float Inertia) SensedMass(Rigidbody2D rb)
    {
        rb.SceneObject.GetComponentsInChildren(sensing, includeInactive: true);
        var (mass, inertia) = (0f, 0f);
        foreach (var c in sensing)
            if (c.Anchor == rb)
                foreach (var part in c.Parts)
                    if (part.Solid is { } shape)
                        (mass, inertia) = (mass + shape.MassData.Mass, inertia + shape.MassData.Inertia);
        sensing.Clear();
        return (mass, inertia);
    }

    /// <summary>
    /// Any value besides Kinematic and Static counts as dynamic.
    /// </summary>
    private static BodyType Map(RigidbodyType2D type) =>
        type switch
        {
            RigidbodyType2D.Kinematic => BodyType.Kinematic,
            RigidbodyType2D.Static => BodyType.Static,
            _ => BodyType.Dynamic,
        };

    /// <summary>Takes up every change made since the last step or query.</summary>
    internal void Sync()
    {
        // A query made from within a step therefore sees the state of the last finished sync.
        if (syncing || Solver.IsLocked)
            return;
        syncing = true;
        try
        {
            // Bodies go first because FrameOf reads the body's pose; a stale one would look like a
            // shifted collider and cause a needless rebuild.
            foreach (var rb in bodies)
                SyncBodyPose(rb);
            // Closes the gaps in one pass: with the second of A, B, C removed, C is written to
            // slot 1 and the tail of one is cut off. The order of the rest is kept.
            var write = 0;
            for (var i = 0; i < colliders.Count; i++)
            {
                var c = colliders[i];
                // Runs for removed colliders too, so that they are detached before they are
                // forgotten.
                SyncCollider(c);
                if (c.Removed)
                {
                    registered.Remove(c);
                    continue;
                }
                colliders[write++] = c;
            }
            colliders.RemoveRange(write, colliders.Count - write);
        }
        finally
        {
            syncing = false;
        }
    }

    /// <summary>
    /// Moves the body only if the game moved the transform. WriteBack records the version after its
    /// own writes, so the solver's motion does not come back here.
    /// </summary>
    private static void SyncBodyPose(Rigidbody2D rb)
    {
        if (rb.Body is not { } body || rb.Transform.Version == rb.SeenVersion)
            return;
        rb.SeenVersion = rb.Transform.Version;
        var t = rb.Transform;
        var p = t.Position;
        var position = new AVec(p.X, p.Y);
        var degrees = t.Rotation.AngleZ();
        var samePlace = position == body.Position;
        var sameAngle = MathF.Abs(Mathf.DeltaAngle(body.Rotation * Mathf.Rad2Deg, degrees)) <= 1e-4f;
        // The version also rises for changes that do not matter here, such as depth; leaving now
        // lets a sleeping body sleep.
        if (samePlace && sameAngle)
            return;
        // An angle within tolerance keeps the body's own value, so that repeated conversion to
        // degrees and back adds no drift.
        body.SetTransform(ref position, sameAngle ? body.Rotation : degrees * Mathf.Deg2Rad);
        body.Awake = true;
        WakeTouching(body);
    }

    /// <summary>
    /// Settles whether the collider belongs in the world, finds its body, and then does the least
    /// that suffices: material only, a new tree box, or new shapes.
    /// </summary>
    private void SyncCollider(Collider2D c)
    {
        var wanted = !c.Removed && c.IsLive;
        Rigidbody2D? anchor = null;
        // The walk up the parents is made only after a change; otherwise the last anchor still
        // holds.
        if (wanted && (c.Dirty || c.Transform.Version != c.SeenVersion))
            anchor = c.SceneObject.GetComponentInParent<Rigidbody2D>();
        else
            anchor = c.Anchor;
        // A collider under a body that is off or not simulated leaves the world; it does not fall
        // back to a static body of its own.
        if (anchor is { Live: false } or { Simulated: false })
            wanted = false;
        if (!wanted)
        {
            if (c.InWorld || c.OwnBody is not null)
                Detach(c);
            c.Anchor = null;
            c.Dirty = false;
            return;
        }
        var moved =
            c.Transform.Version != c.SeenVersion
            || (anchor is not null && anchor.Transform.Version != c.SeenAnchorVersion);
        if (!c.Dirty && !moved && c.InWorld)
        {
            SyncMaterial(c);
            return;
        }
        // Fixtures belong to one solver body, so they must leave the old one before the anchor
        // changes.
        if (anchor != c.Anchor && (c.InWorld || c.OwnBody is not null))
            Detach(c);
        c.Anchor = anchor;
        if (anchor is null)
            PlaceOwnBody(c);
        var frame = FrameOf(c, anchor);
        // A child riding along with its body keeps the same frame, so only its tree box moves;
        // rebuilding would throw away its contacts.
        var rebuild = !c.InWorld || c.ShapeDirty || !Near(frame, c.AnchorFrame);
        c.SeenVersion = c.Transform.Version;
        c.SeenAnchorVersion = anchor?.Transform.Version ?? -1;
        c.Dirty = false;
        if (rebuild)
        {
            // Stored only on a rebuild, so small differences are measured from the frame the
            // shapes were built with and cannot creep past the tolerance unseen.
            c.AnchorFrame = frame;
            Rebuild(c);
        }
        else
            SyncMaterial(c);
        UpdateProxy(c);
    }

    private void PlaceOwnBody(Collider2D c)
    {
        var t = c.Transform;
        var p = t.Position;
        var position = new AVec(p.X, p.Y);
        var angle = t.Rotation.AngleZ() * Mathf.Deg2Rad;
        if (c.OwnBody is null)
        {
            c.OwnBody = Solver.CreateBody(position, angle, BodyType.Static);
            c.OwnBody.Tag = c;
            return;
        }
        if (c.OwnBody.Position != position || MathF.Abs(c.OwnBody.Rotation - angle) > 1e-6f)
        {
            c.OwnBody.SetTransform(ref position, angle);
            WakeTouching(c.OwnBody);
        }
    }

    /// <summary>The map from the collider's object frame to its anchor body's frame.</summary>
    private static Matrix3x2 FrameOf(Collider2D c, Rigidbody2D? anchor)
    {
        // A body has place and angle but no scale, so where the collider shares its transform only
        // the scale is left to apply.
        var t = c.Transform;
        if (anchor is null || anchor.Transform == t)
        {
            var s = t.LossyScale;
            return Matrix3x2.CreateScale(s.X, s.Y);
        }
        var m = t.LocalToWorld;
        var world = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        var body = anchor.Body!;
        // Row vectors apply the left matrix first: shift, then turn back. With the body at (5, 0)
        // turned 90 degrees, the world point (5, 2) becomes (0, 2) and then (2, 0).
        var toAnchor =
            Matrix3x2.CreateTranslation(-body.Position.X, -body.Position.Y) * Matrix3x2.CreateRotation(-body.Rotation);
        return world * toAnchor;
    }

    private static bool Near(Matrix3x2 a, Matrix3x2 b) =>
        MathF.Abs(a.M11 - b.M11) < FrameTolerance
        && MathF.Abs(a.M12 - b.M12) < FrameTolerance
        && MathF.Abs(a.M21 - b.M21) < FrameTolerance
        && MathF.Abs(a.M22 - b.M22) < FrameTolerance
        && MathF.Abs(a.M31 - b.M31) < FrameTolerance
        && MathF.Abs(a.M32 - b.M32) < FrameTolerance;

    /// <summary>
    /// Replaces the parts and fixtures, reading AnchorFrame, which must already be set.
    /// </summary>
    private void Rebuild(Collider2D c)
    {
        RemoveFixtures(c);
        c.Parts.Clear();
        builder.Begin(c.Parts, c.AnchorFrame);
        c.Build(builder);
        c.ShapeDirty = false;
        c.InWorld = true;
        var body = c.AnchorBody!;
        if (!c.IsTrigger)
            foreach (var part in c.Parts)
                if (part.Solid is { } shape)
                {
                    var fixture = body.CreateFixture(shape);
                    // ShouldCollide refuses fixtures without a collider in Tag.
                    fixture.Tag = c;
                    part.Fixture = fixture;
                }
        c.AppliedMaterial = null;
        // A collider without material has version -1, so this different value makes SyncMaterial
        // write the default friction and bounce to the new fixtures.
        c.AppliedMaterialVersion = NoMaterialApplied;
        SyncMaterial(c);
        // New fixtures change the shape mass, so the body's mass is set again.
        if (c.Anchor is { } rb)
            ApplyMass(rb);
    }

    /// <summary>Marks a collider whose new parts have had no material yet, not even the default one.</summary>
    internal const int NoMaterialApplied = int.MinValue;

    private static void SyncMaterial(Collider2D c)
    {
        var material = c.Material;
        var version = material?.Version ?? -1;
        if (material == c.AppliedMaterial && version == c.AppliedMaterialVersion)
            return;
        c.AppliedMaterial = material;
        c.AppliedMaterialVersion = version;
        var friction = c.Friction;
        var bounce = c.Bounciness;
        foreach (var part in c.Parts)
            if (part.Fixture is { } f)
            {
                f.Friction = friction;
                f.Restitution = bounce;
            }
        if (c.AnchorBody is not { } body)
            return;
        // Contacts keep the friction and bounce mixed when they were made; without the reset,
        // touching bodies would go on with the old values. The body may carry other colliders,
        // hence the check of Tag.
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.FixtureA.Tag == c || contact.FixtureB.Tag == c)
            {
                contact.ResetFriction();
                contact.ResetRestitution();
            }
        }
    }

    private void UpdateProxy(Collider2D c)
    {
        var box = c.WorldBox();
        // A negative id means the collider is not in the tree.
        if (c.ProxyId < 0)
        {
            c.ProxyId = Tree.AddProxy(ref box);
            Tree.SetUserData(c.ProxyId, c);
        }
        else
            Tree.MoveProxy(c.ProxyId, ref box, AVec.Zero);
    }

    private void Detach(Collider2D c)
    {
        RemoveFixtures(c);
        c.Parts.Clear();
        c.InWorld = false;
        if (c.ProxyId >= 0)
        {
            Tree.RemoveProxy(c.ProxyId);
            c.ProxyId = -1;
        }
        if (c.OwnBody is { } own)
        {
            Solver.Remove(own);
            c.OwnBody = null;
        }
        // Forces a new search for the body when the collider is wanted again, even if it has not
        // moved.
        c.SeenVersion = -1;
    }

    private static void RemoveFixtures(Collider2D c)
    {
        foreach (var part in c.Parts)
            if (part.Fixture is { } f)
            {
                // A body already removed from the solver has no World, and its fixtures need only
                // be forgotten.
                if (f.Body is { World: not null } body)
                    body.Remove(f);
                part.Fixture = null;
            }
    }

    internal static Vector2 ToNumerics(AVec v) => new(v.X, v.Y);
}
