/*
 * Answers questions about touching from the pair records that the last Collect left, without
 * asking the solver or testing shapes again. AreTouching goes straight to the lookup by key, while
 * the questions about a body walk the lists and compare each collider's Anchor. Filters judge the
 * collider on the other side, not the body's own.
 */
namespace Quobb.Engine;

/// <summary>What bodies and colliders may ask about the contacts of the last physics step.</summary>
internal sealed partial class ContactTracker
{
    /// <summary>
    /// Ended pairs stay in the lists until the next Collect so that their end notice can be sent;
    /// they must not count as touching meanwhile.
    /// </summary>
    private bool Current(Pair pair) => pair.Stamp == stamp && !pair.Ended;

    public bool AreTouching(Collider2D a, Collider2D b)
    {
        // Ids 3 and 7 give (3 << 32) | 7 in either order. That key finds a trigger pair and its
        // complement a solid one, as Touch stores them.
        var key = a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
        return (lookup.TryGetValue(key, out var t) && Current(t))
            || (lookup.TryGetValue(~key, out var c) && Current(c));
    }

    public bool BodyTouches(Rigidbody2D body, Collider2D? other, ContactFilter2D filter, bool useFilter)
    {
        if (Touches(collisions, body, other, filter, useFilter, trigger: false))
            return true;
        return Touches(triggers, body, other, filter, useFilter, trigger: true);
    }

    private bool Touches(
        List<Pair> pairs,
        Rigidbody2D body,
        Collider2D? other,
        ContactFilter2D filter,
        bool useFilter,
        bool trigger
    )
    {
        foreach (var pair in pairs)
        {
            if (!Current(pair))
                continue;
            Collider2D? them =
                pair.A.Anchor == body ? pair.B
                : pair.B.Anchor == body ? pair.A
                : null;
            if (them is null)
                continue;
            if (other is not null && them != other)
                continue;
            // A pair from the trigger list counts as a trigger even when the other collider is
            // solid, since then the body's own collider is the trigger.
            if (useFilter && !Keeps(filter, them, trigger || them.IsTrigger))
                continue;
            // Trigger pairs have no normal, so an angle limit does not exclude them.
            if (useFilter && !trigger && filter.UseNormalAngle)
            {
                var side = pair.A.Anchor == body ? pair.ForA! : pair.ForB!;
                if (!filter.KeepsNormal(side.Normal))
                    continue;
            }
            return true;
        }
        return false;
    }

    private bool Keeps(ContactFilter2D filter, Collider2D them, bool isTrigger) =>
        filter.KeepsLayer(them.SceneObject.Layer) && filter.KeepsTrigger(isTrigger, world.QueriesHitTriggers);

    public int BodyContacts(Rigidbody2D body, ContactFilter2D filter, ContactPoint2D[] results)
    {
        var written = 0;
        foreach (var pair in collisions)
        {
            if (!Current(pair))
                continue;
            var side =
                pair.A.Anchor == body ? pair.ForA
                : pair.B.Anchor == body ? pair.ForB
                : null;
            if (
                side is null
                || !Keeps(filter, side.Collider, side.Collider.IsTrigger)
                || !filter.KeepsNormal(side.Normal)
            )
                continue;
            // Writing stops at the array's end; entries past the returned count keep their old
            // content.
            for (var i = 0; i < side.ContactCount && written < results.Length; i++)
                results[written++] = side.GetContact(i);
        }
        return written;
    }
}
