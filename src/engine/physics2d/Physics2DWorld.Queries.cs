/*
 * Reduces rays, lines, swept shapes and overlap tests to one operation, a shape swept along a
 * direction. A public method picks a caster shape and a Filter and calls Cast, then First, Fill,
 * FillColliders or ToArray reads the outcome. Cast syncs the world, gathers candidates from the
 * tree by bounding box, tests those that pass the filter against their real shape, and leaves the
 * sorted result in the shared list hits, returning just its length. The next cast overwrites that
 * list, so results must be copied out first, and two queries must not run at the same time.
 */
using nkast.Aether.Physics2D.Collision;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using XForm = nkast.Aether.Physics2D.Common.Transform;

namespace Quobb.Engine;

/// <summary>
/// Casts and overlap queries. Hits come nearest first, see triggers unless <see cref="QueriesHitTriggers"/> is off,
/// and see every change made before the call. A cast that starts inside a collider hits it at distance 0 with the
/// normal against the cast; a cast of no direction asks what lies at its origin. One-way platforms are hit from every
/// side. The forms that fill a buffer make no garbage; those that return an array make a new one.
/// </summary>
public sealed partial class Physics2DWorld
{
    /// <summary>
    /// Filled by Cast and read right after it; a field rather than a local, so that a query into a
    /// buffer allocates nothing once the list has grown.
    /// </summary>
    private readonly List<RaycastHit2D> hits = [];
    /// <summary>
    /// Candidates whose boxes meet the swept box, before any layer, trigger or shape test.
    /// </summary>
    private readonly List<Collider2D> found = [];
    /// <summary>
    /// Made on the first cast and kept, since converting the method Collect to a delegate at each
    /// query would allocate.
    /// </summary>
    private BroadPhaseQueryCallback? collect;

    /// <summary>
    /// When UseContact is false, Contact is only a default value and its normal test must be
    /// skipped.
    /// </summary>
    private readonly record struct Filter(int Mask, bool Triggers, ContactFilter2D Contact, bool UseContact);

    /// <summary>
    /// A bare mask says nothing about triggers, so the world-wide switch decides, read anew at each
    /// query.
    /// </summary>
    private Filter ByMask(int mask) => new(mask, QueriesHitTriggers, default, false);

    /// <summary>
    /// Each part the filter leaves unset falls back: no mask means LayerMask.Everything, not the
    /// DefaultQueries of the mask overloads, and no word on triggers means QueriesHitTriggers.
    /// </summary>
    private Filter ByContact(ContactFilter2D f) =>
        new(
            f.UseLayerMask ? f.LayerMask : LayerMask.Everything,
            f.UseTriggers ? f.IncludeTriggers : QueriesHitTriggers,
            f,
            true
        );

    // Rays and lines

    public RaycastHit2D Raycast(
        Vector2 origin,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => First(Cast(PointCaster(0f), origin, direction, distance, ByMask(layerMask)));

    /// <summary>
    /// A ray is a circle of radius 0, so it takes the same path as the thick casts. The return
    /// value is the number written, not the number hit.
    /// </summary>
    public int Raycast(
        Vector2 origin,
        Vector2 direction,
        ContactFilter2D filter,
        RaycastHit2D[] results,
        float distance = float.PositiveInfinity
    ) => Fill(Cast(PointCaster(0f), origin, direction, distance, ByContact(filter)), results);

    /// <summary>
    /// Hits beyond the buffer's length are dropped from the far end, because the list is sorted
    /// before it is copied.
    /// </summary>
    public int RaycastAll(
        Vector2 origin,
        Vector2 direction,
        RaycastHit2D[] results,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => Fill(Cast(PointCaster(0f), origin, direction, distance, ByMask(layerMask)), results);

    public RaycastHit2D[] RaycastAll(
        Vector2 origin,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => ToArray(Cast(PointCaster(0f), origin, direction, distance, ByMask(layerMask)));

    /// <summary>
    /// The undivided difference serves as direction and its length as distance: from (1, 1) to (4,
    /// 5) Cast gets (3, 4) and 5, and makes the direction (0.6, 0.8). Equal ends give no direction,
    /// so the line becomes a test of the start point.
    /// </summary>
    public RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = LayerMask.DefaultQueries) =>
        First(Cast(PointCaster(0f), start, end - start, (end - start).Length(), ByMask(layerMask)));

    public int Linecast(Vector2 start, Vector2 end, ContactFilter2D filter, RaycastHit2D[] results) =>
        Fill(Cast(PointCaster(0f), start, end - start, (end - start).Length(), ByContact(filter)), results);

    public int LinecastAll(
        Vector2 start,
        Vector2 end,
        RaycastHit2D[] results,
        int layerMask = LayerMask.DefaultQueries
    ) => Fill(Cast(PointCaster(0f), start, end - start, (end - start).Length(), ByMask(layerMask)), results);

    public RaycastHit2D[] LinecastAll(Vector2 start, Vector2 end, int layerMask = LayerMask.DefaultQueries) =>
        ToArray(Cast(PointCaster(0f), start, end - start, (end - start).Length(), ByMask(layerMask)));

    // Shapes

    /// <summary>Sweeps a box of the size, turned by the angle in degrees, from the origin along the direction.</summary>
    public RaycastHit2D BoxCast(
        Vector2 origin,
        Vector2 size,
        float angle,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => First(Cast(BoxCaster(size, angle), origin, direction, distance, ByMask(layerMask)));

    /// <summary>
    /// Size and angle go into the caster, so the origin is only the point the shape is swept from;
    /// the angle does not turn the direction.
    /// </summary>
    public int BoxCastAll(
        Vector2 origin,
        Vector2 size,
        float angle,
        Vector2 direction,
        RaycastHit2D[] results,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => Fill(Cast(BoxCaster(size, angle), origin, direction, distance, ByMask(layerMask)), results);

    public RaycastHit2D[] BoxCastAll(
        Vector2 origin,
        Vector2 size,
        float angle,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => ToArray(Cast(BoxCaster(size, angle), origin, direction, distance, ByMask(layerMask)));

    /// <summary>
    /// The sign of the radius is dropped, so -2 sweeps the same circle as 2, and 0 is a plain ray.
    /// </summary>
    public RaycastHit2D CircleCast(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => First(Cast(PointCaster(MathF.Abs(radius)), origin, direction, distance, ByMask(layerMask)));

    public int CircleCastAll(
        Vector2 origin,
        float radius,
        Vector2 direction,
        RaycastHit2D[] results,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => Fill(Cast(PointCaster(MathF.Abs(radius)), origin, direction, distance, ByMask(layerMask)), results);

    public RaycastHit2D[] CircleCastAll(
        Vector2 origin,
        float radius,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => ToArray(Cast(PointCaster(MathF.Abs(radius)), origin, direction, distance, ByMask(layerMask)));

    /// <summary>Sweeps a capsule of the full size (its long side along the capsule direction), turned by the angle.</summary>
    public RaycastHit2D CapsuleCast(
        Vector2 origin,
        Vector2 size,
        CapsuleDirection2D capsuleDirection,
        float angle,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => First(Cast(CapsuleCaster(size, capsuleDirection, angle), origin, direction, distance, ByMask(layerMask)));

    /// <summary>
    /// As with the other casts, the direction need not have length 1 and its length does not scale
    /// the distance, since Cast normalizes it.
    /// </summary>
    public int CapsuleCastAll(
        Vector2 origin,
        Vector2 size,
        CapsuleDirection2D capsuleDirection,
        float angle,
        Vector2 direction,
        RaycastHit2D[] results,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) =>
        Fill(
            Cast(CapsuleCaster(size, capsuleDirection, angle), origin, direction, distance, ByMask(layerMask)),
            results
        );

    public RaycastHit2D[] CapsuleCastAll(
        Vector2 origin,
        Vector2 size,
        CapsuleDirection2D capsuleDirection,
        float angle,
        Vector2 direction,
        float distance = float.PositiveInfinity,
        int layerMask = LayerMask.DefaultQueries
    ) => ToArray(Cast(CapsuleCaster(size, capsuleDirection, angle), origin, direction, distance, ByMask(layerMask)));

    // Overlaps

    public Collider2D? OverlapPoint(Vector2 point, int layerMask = LayerMask.DefaultQueries) =>
        First(Cast(PointCaster(0f), point, Vector2.Zero, 0f, ByMask(layerMask))).Collider;

    /// <summary>
    /// Overlaps are casts with no direction and distance 0. Their hits tie on distance, so the
    /// order, and which collider a single-result overlap returns, rests on the lowest Id.
    /// </summary>
    public int OverlapPointAll(Vector2 point, Collider2D[] results, int layerMask = LayerMask.DefaultQueries) =>
        FillColliders(Cast(PointCaster(0f), point, Vector2.Zero, 0f, ByMask(layerMask)), results);

    public Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = LayerMask.DefaultQueries) =>
        First(Cast(BoxCaster(size, angle), point, Vector2.Zero, 0f, ByMask(layerMask))).Collider;

    public int OverlapBoxAll(
        Vector2 point,
        Vector2 size,
        float angle,
        Collider2D[] results,
        int layerMask = LayerMask.DefaultQueries
    ) => FillColliders(Cast(BoxCaster(size, angle), point, Vector2.Zero, 0f, ByMask(layerMask)), results);

    public Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = LayerMask.DefaultQueries) =>
        First(Cast(PointCaster(MathF.Abs(radius)), point, Vector2.Zero, 0f, ByMask(layerMask))).Collider;

    public int OverlapCircleAll(
        Vector2 point,
        float radius,
        Collider2D[] results,
        int layerMask = LayerMask.DefaultQueries
    ) => FillColliders(Cast(PointCaster(MathF.Abs(radius)), point, Vector2.Zero, 0f, ByMask(layerMask)), results);

    /// <summary>The colliders in the box between two opposite corners.</summary>
    public Collider2D? OverlapArea(Vector2 pointA, Vector2 pointB, int layerMask = LayerMask.DefaultQueries) =>
        OverlapBox((pointA + pointB) / 2f, Vector2.Abs(pointB - pointA), 0f, layerMask);

    /// <summary>
    /// The corners may come in any order: (4, 1) and (0, 3) give the centre (2, 2) and, through
    /// Abs, the size (4, 2).
    /// </summary>
    public int OverlapAreaAll(
        Vector2 pointA,
        Vector2 pointB,
        Collider2D[] results,
        int layerMask = LayerMask.DefaultQueries
    ) => OverlapBoxAll((pointA + pointB) / 2f, Vector2.Abs(pointB - pointA), 0f, results, layerMask);

    // The one cast under them all

    private int Cast(in Caster caster, Vector2 origin, Vector2 direction, float distance, in Filter filter)
    {
        // Must come before the tree is read, or moved and new colliders would be looked for at
        // their old place.
        Sync();
        hits.Clear();
        var length = direction.Length();
        // Directions shorter than a millionth count as none, which avoids dividing by almost zero.
        var dir = length > 1e-6f ? direction / length : Vector2.Zero;
        // A negative distance becomes 0. NaN is caught apart, as MathF.Max would pass it on.
        var max = dir == Vector2.Zero || float.IsNaN(distance) ? 0f : MathF.Max(0f, distance);
        // Only the search box is cut to Reach. An infinite distance times a zero component of dir
        // would be NaN and spoil the box; the exact test below still gets the full max.
        var reach = MathF.Min(max, Reach);
        var box = SweptBox(caster, origin, origin + dir * reach);
        collect ??= Collect;
        found.Clear();
        Tree.Query(collect, ref box);
        foreach (var c in found)
        {
            // Compared with 0 rather than tested for being positive, because layer 31 is the sign
            // bit of the mask.
            if (!c.InWorld || (filter.Mask & (1 << c.SceneObject.Layer)) == 0 || (c.IsTrigger && !filter.Triggers))
                continue;
            if (!TryCast(c, caster, origin, dir, max, box, out var hit))
                continue;
            // A hit at distance 0 skips the normal test: its normal is only the reverse of the
            // cast, not the side of a surface.
            if (filter.UseContact && !filter.Contact.KeepsNormal(hit.Normal) && hit.Distance > 0f)
                continue;
            hits.Add(hit);
        }
        // Drops the references to the candidates; hits keeps its own for the caller to read.
        found.Clear();
        SortByDistance();
        return hits.Count;
    }

    private bool Collect(int proxyId)
    {
        // Only gathers; the exact tests wait until the tree walk is over.
        found.Add(Tree.GetUserData(proxyId));
        // True tells the tree to go on; false would end the walk at the first candidate.
        return true;
    }

    /// <summary>
    /// The smallest upright box around the shape at both ends of its path. Vertices reaching from
    /// -1 to 1 in x with radius 0.5, swept from x = 0 to 10, span -1.5 to 11.5, plus TouchGap on
    /// each side. The caster needs at least one vertex, or the extremes keep their start values.
    /// </summary>
    private static AABB SweptBox(in Caster caster, Vector2 from, Vector2 to)
    {
        // Turned but not moved: the end points are added afterwards, so one pass over the vertices
        // serves both.
        var xf = new XForm(AVec.Zero, caster.Angle);
        float minX = float.MaxValue,
            minY = float.MaxValue,
            maxX = float.MinValue,
            maxY = float.MinValue;
        foreach (var v in caster.Vertices)
        {
            var w = XForm.Multiply(v, ref xf);
            minX = MathF.Min(minX, w.X);
            minY = MathF.Min(minY, w.Y);
            maxX = MathF.Max(maxX, w.X);
            maxY = MathF.Max(maxY, w.Y);
        }
        var r = caster.Radius + TouchGap;
        return new AABB(
            new AVec(MathF.Min(from.X, to.X) + minX - r, MathF.Min(from.Y, to.Y) + minY - r),
            new AVec(MathF.Max(from.X, to.X) + maxX + r, MathF.Max(from.Y, to.Y) + maxY + r)
        );
    }

    /// <summary>Nearest first; equal distances keep the order in which the colliders were made.</summary>
    private void SortByDistance()
    {
        // An insertion sort in place, without a comparer or a copy. Distances 2, 1, 1 with Ids 7,
        // 9, 4 become 1 (Id 4), 1 (Id 9), 2 (Id 7). The Id makes the order independent of how the
        // tree happened to return the candidates.
        for (var i = 1; i < hits.Count; i++)
        {
            var h = hits[i];
            var j = i - 1;
            while (
                j >= 0
                && (
                    hits[j].Distance > h.Distance
                    || (hits[j].Distance == h.Distance && hits[j].Collider!.Id > h.Collider!.Id)
                )
            )
            {
                hits[j + 1] = hits[j];
                j--;
            }
            hits[j + 1] = h;
        }
    }

    /// <summary>
    /// A miss is a default hit, whose Collider is null; the single overlaps return that null.
    /// </summary>
    private RaycastHit2D First(int count) => count > 0 ? hits[0] : default;

    /// <summary>
    /// With 5 hits and room for 3, writes the 3 nearest and returns 3. Slots past the returned
    /// number keep their old contents, so callers must not read beyond it.
    /// </summary>
    private int Fill(int count, RaycastHit2D[] results)
    {
        var n = Math.Min(count, results.Length);
        for (var i = 0; i < n; i++)
            results[i] = hits[i];
        return n;
    }

    private int FillColliders(int count, Collider2D[] results)
    {
        var n = Math.Min(count, results.Length);
        for (var i = 0; i < n; i++)
            results[i] = hits[i].Collider!;
        return n;
    }

    /// <summary>
    /// The array is exactly as long as the count, so Fill cuts nothing off; no hits give an empty
    /// array, not null.
    /// </summary>
    private RaycastHit2D[] ToArray(int count)
    {
        var array = new RaycastHit2D[count];
        Fill(count, array);
        return array;
    }
}
