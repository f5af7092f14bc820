/*
 * Turns what touches after a physics step into notices for behaviours, in two phases. Collect
 * drops the pairs that ended last time, advances the stamp, renews or creates a Pair for each
 * contact found, and marks each pair as begun, stayed or ended; Dispatch then sends those marks.
 * Both kinds of pair share one lookup and one pool, and the stamp tells which pairs were seen in
 * the current step. Dispatch has to run before the next Collect, which overwrites the notices and
 * recycles ended pairs.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;

namespace Quobb.Engine;

/// <summary>
/// The pairs of colliders that touch: trigger overlaps found by the engine after each step, and solid contacts read
/// from the solver. Each step turns them into begin, stay and end notices, triggers first, and sends them to the
/// enabled behaviours of each collider's object and of its body's object. Records are pooled.
/// </summary>
internal sealed partial class ContactTracker
{
    private enum Kind
    {
        Began,
        Stayed,
        Ended,
    }

    /// <summary>
    /// One record per touching pair and kind, with the lower id in A. It sits in the lookup and in
    /// one of the two lists until Purge hands it to the pool.
    /// </summary>
    private sealed class Pair
    {
        public Collider2D A = null!;
        public Collider2D B = null!;
        public long Key;
        /// <summary>
        /// The step in which the pair was last seen; if it differs from the tracker's stamp once
        /// the search is done, the pair has parted.
        /// </summary>
        public int Stamp;
        public bool Reported;
        public bool Ended;
        public Kind Notice;
        /// <summary>
        /// What the behaviours on each side receive. Only solid pairs fill these, and they survive
        /// pooling so that the objects are reused.
        /// </summary>
        public Collision2D? ForA;
        public Collision2D? ForB;
    }

    private readonly Physics2DWorld world;
    private readonly Dictionary<long, Pair> lookup = [];
    private readonly List<Pair> triggers = [];
    private readonly List<Pair> collisions = [];
    private readonly Stack<Pair> pool = new();
    private readonly List<Collider2D> candidates = [];
    private readonly List<Behaviour> recipients = [];
    private readonly BroadPhaseQueryCallback gather;
    private int stamp;
    private bool pending;

    public ContactTracker(Physics2DWorld world)
    {
        this.world = world;
        // One delegate serves all tree queries, so that a query does not allocate its own.
        gather = Gather;
    }

    private bool Gather(int proxyId)
    {
        candidates.Add(world.Tree.GetUserData(proxyId));
        return true;
    }

    /// <summary>Finds what touches after a step and works out the notices.</summary>
    public void Collect()
    {
        // Purging comes before the search, so a pair that ended last step and touches again gets a
        // fresh record and begins anew.
        Purge(triggers);
        Purge(collisions);
        stamp++;
        FindTriggerOverlaps();
        ReadSolidContacts();
        Mark(triggers);
        Mark(collisions);
        pending = true;
    }

    private void Purge(List<Pair> pairs)
    {
        var write = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            if (pair.Ended)
            {
                // The key has to go along with the record, or a later lookup would return one that
                // is pooled or already serves another pair.
                lookup.Remove(pair.Key);
                pool.Push(pair);
                continue;
            }
            pairs[write++] = pair;
        }
        pairs.RemoveRange(write, pairs.Count - write);
    }

    private void Mark(List<Pair> pairs)
    {
        foreach (var pair in pairs)
        {
            // A pair seen in steps 1 to 3 and gone in step 4 gets Began, Stayed, Stayed, Ended,
            // and is purged in step 5.
            if (pair.Stamp != stamp)
            {
                pair.Notice = Kind.Ended;
                pair.Ended = true;
            }
            else
            {
                pair.Notice = pair.Reported ? Kind.Stayed : Kind.Began;
                pair.Reported = true;
            }
        }
    }

    /// <summary>
    /// Every trigger pair has a collider on a moving body, so only those look around: a level full of still coins and
    /// walls costs nothing until something comes near.
    /// </summary>
    private void FindTriggerOverlaps()
    {
        var colliders = world.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var mover = colliders[i];
            if (!mover.InWorld || !Moves(mover))
                continue;
            var box = mover.WorldBox();
            candidates.Clear();
            world.Tree.Query(gather, ref box);
            foreach (var other in candidates)
            {
                if (other == mover || !other.InWorld || (!mover.IsTrigger && !other.IsTrigger))
                    continue;
                // Two moving colliders find each other, so only the one with the lower id goes on:
                // of 3 and 7, mover 7 skips 3 and mover 3 handles the pair.
                if (Moves(other) && other.Id < mover.Id)
                    continue;
                if (!Interacts(mover, other) || !world.Overlaps(mover, other))
                    continue;
                Touch(mover, other, triggers);
            }
        }
        candidates.Clear();
    }

    private static bool Moves(Collider2D c) => c.Anchor is { BodyType: not RigidbodyType2D.Static };

    private bool Interacts(Collider2D a, Collider2D b)
    {
        var ra = a.Anchor;
        var rb = b.Anchor;
        // Two colliders of the same body are left out; the null check keeps two without a body
        // from passing as one body.
        if (ra is not null && ra == rb)
            return false;
        return world.LayersCollide(a, b);
    }

    private void ReadSolidContacts()
    {
        var head = world.Solver.ContactList;
        // The list is a ring through a head that is no contact itself, so meeting the head again
        // ends the walk.
        for (var contact = head.Next; contact is not null && contact != head; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;
            if (contact.FixtureA.Tag is not Collider2D ca || contact.FixtureB.Tag is not Collider2D cb)
                continue;
            if (!ca.InWorld || !cb.InWorld || !world.LayersCollide(ca, cb))
                continue;
            var pair = Touch(ca, cb, collisions);
            // Several contacts between the same two colliders land in one pair, as Touch returns
            // the record already renewed in this step. The solver's fixture order need not follow
            // the ids, hence the flip.
            AddContact(pair, contact, flipped: ca != pair.A);
        }
    }

    private Pair Touch(Collider2D a, Collider2D b, List<Pair> list)
    {
        var key = a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
        // The complement keeps a solid record and a trigger record of the same two colliders apart
        // in the shared lookup.
        if (list == collisions)
            key = ~key;
        if (!lookup.TryGetValue(key, out var pair))
        {
            pair = pool.Count > 0 ? pool.Pop() : new Pair();
            pair.A = a.Id < b.Id ? a : b;
            pair.B = a.Id < b.Id ? b : a;
            pair.Key = key;
            pair.Reported = false;
            pair.Ended = false;
            // Collect has already raised the stamp, so 0 differs from it and makes the block below
            // clear what a pooled record still holds.
            pair.Stamp = 0;
            if (list == collisions)
            {
                pair.ForA ??= new Collision2D(pair.B, pair.A);
                pair.ForB ??= new Collision2D(pair.A, pair.B);
                pair.ForA.Collider = pair.ForB.OtherCollider = pair.B;
                pair.ForA.OtherCollider = pair.ForB.Collider = pair.A;
            }
            lookup[key] = pair;
            list.Add(pair);
        }
        // Runs at the pair's first contact in a step only, so that further contacts add their
        // points instead of wiping the earlier ones.
        if (pair.Stamp != stamp && list == collisions)
        {
            pair.ForA!.ClearPoints();
            pair.ForB!.ClearPoints();
            pair.ForA.Enabled = pair.ForB.Enabled = false;
            var va = pair.A.Anchor?.StepStartVelocity ?? Vector2.Zero;
            var vb = pair.B.Anchor?.StepStartVelocity ?? Vector2.Zero;
            // With A moving at (3, 0) and B without a body, A's side reads (-3, 0) and B's side
            // (3, 0).
            pair.ForA.RelativeVelocity = vb - va;
            pair.ForB.RelativeVelocity = va - vb;
        }
        pair.Stamp = stamp;
        return pair;
    }

    private static void AddContact(Pair pair, Contact contact, bool flipped)
    {
        var count = ContactGeometry.Measure(contact, out var n, out var p0, out var s0, out var p1, out var s1);
        var fromAToB = flipped ? -n : n;
        var forA = pair.ForA!;
        var forB = pair.ForB!;
        // The first enabled contact replaces a normal left by disabled ones, and later contacts do
        // not change it. This must be worked out before Enabled is set below.
        var first = forA.ContactCount == 0 || (contact.Enabled && !forA.Enabled);
        if (first)
        {
            // Each side sees the normal from the other collider towards its own.
            forA.Normal = new Vector2(-fromAToB.X, -fromAToB.Y);
            forB.Normal = new Vector2(fromAToB.X, fromAToB.Y);
        }
        if (contact.Enabled)
            forA.Enabled = forB.Enabled = true;
        for (var i = 0; i < count; i++)
        {
            var p = i == 0 ? p0 : p1;
            var s = i == 0 ? s0 : s1;
            forA.AddPoint(new Vector2(p.X, p.Y), s);
            forB.AddPoint(new Vector2(p.X, p.Y), s);
        }
    }

    /// <summary>Sends the notices of the last step: every trigger notice, then every collision notice.</summary>
    public void Dispatch()
    {
        if (!pending)
            return;
        // Cleared before sending, so a Dispatch called from inside a callback returns at once.
        pending = false;
        var count = triggers.Count;
        // Callbacks run inside this loop: the count taken beforehand leaves out pairs added
        // meanwhile, and the second test guards against a list that has shrunk.
        for (var i = 0; i < count && i < triggers.Count; i++)
        {
            var pair = triggers[i];
            Send(pair.A, pair, pair.B, null);
            Send(pair.B, pair, pair.A, null);
        }
        count = collisions.Count;
        for (var i = 0; i < count && i < collisions.Count; i++)
        {
            var pair = collisions[i];
            Send(pair.A, pair, null, pair.ForA);
            Send(pair.B, pair, null, pair.ForB);
        }
    }

    private void Send(Collider2D own, Pair pair, Collider2D? other, Collision2D? collision)
    {
        if (own.Removed)
            return;
        // Clearing first also drops what is left when an exception escaped an earlier Send.
        recipients.Clear();
        Gather(own.SceneObject);
        // The body's object joins only when it is a different one, or its behaviours would be told
        // twice.
        if (own.Anchor is { } body && body.SceneObject != own.SceneObject && body.IsAlive)
            Gather(body.SceneObject);
        foreach (var b in recipients)
        {
            // Checked again because an earlier callback may have changed the behaviour's state
            // since it was gathered.
            if (!b.IsLive)
                continue;
            // A failing behaviour is reported and the others still get their notice; only a
            // CallbackException passes through.
            try
            {
                Notify(b, pair.Notice, other, collision);
            }
            catch (Exception error) when (error is not CallbackException)
            {
                world.App.ReportCallbackError(b, NameOf(pair.Notice, other is not null), error);
            }
        }
        recipients.Clear();
    }

    private void Gather(SceneObject target)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour { IsLive: true } b && b.Callbacks.Contacts)
                recipients.Add(b);
    }

    /// <summary>
    /// A non-null other selects the trigger callbacks; without it, the collision must be present.
    /// </summary>
    private static void Notify(Behaviour b, Kind kind, Collider2D? other, Collision2D? collision)
    {
        if (other is not null)
        {
            if (kind == Kind.Began)
                b.TriggerBegan(other);
            else if (kind == Kind.Stayed)
                b.TriggerStayed(other);
            else
                b.TriggerEnded(other);
        }
        else if (kind == Kind.Began)
            b.CollisionBegan(collision!);
        else if (kind == Kind.Stayed)
            b.CollisionStayed(collision!);
        else
            b.CollisionEnded(collision!);
    }

    private static string NameOf(Kind kind, bool trigger) =>
        (kind, trigger) switch
        {
            (Kind.Began, true) => "TriggerBegan",
            (Kind.Stayed, true) => "TriggerStayed",
            (Kind.Ended, true) => "TriggerEnded",
            (Kind.Began, false) => "CollisionBegan",
            (Kind.Stayed, false) => "CollisionStayed",
            _ => "CollisionEnded",
        };
}
