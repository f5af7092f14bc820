/*
 * Hooks into the solver's contact events to let bodies pass through one-way platforms. Began
 * measures a contact once and adds it to the passing set if the body does not meet the solid side;
 * Solving disables the contacts in that set, and Ended forgets them. The constructor assigns the
 * three handlers, replacing those set before on the same contact manager.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quobb.Engine;

/// <summary>
/// Decides once, when a contact with a one-way platform begins, whether the body meets its solid side; a contact that
/// does not is switched off at every solve for as long as it lasts, so the body passes through.
/// </summary>
internal sealed class OneWayPlatforms
{
    private readonly Physics2DWorld world;
    private readonly HashSet<Contact> passing = new(ReferenceEqualityComparer.Instance);

    public OneWayPlatforms(Physics2DWorld world)
    {
        this.world = world;
        var manager = world.Solver.ContactManager;
        manager.BeginContact = Began;
        manager.PreSolve = Solving;
        manager.EndContact = Ended;
    }

    private bool Began(Contact contact)
    {
        // The solver can reuse contact objects, and a leftover entry would let a new contact
        // through.
        passing.Remove(contact);
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
            return true;
        var aOneWay = EffectorOf(a);
        var platform = aOneWay is not null ? a : b;
        var effector = aOneWay ?? EffectorOf(b);
        if (effector is null)
            return true;
        if (ContactGeometry.Measure(contact, out var normal, out _, out _, out _, out _) == 0)
            return true;
        // The measured normal runs from A to B, but the angle test needs it from the platform to
        // the body.
        if (platform == b)
            normal = -normal;
        var up = platform.Transform.Up;
        var cos = normal.X * up.X + normal.Y * up.Y;
        var angle = MathF.Acos(Math.Clamp(cos, -1f, 1f)) * Mathf.Rad2Deg;
        // With a SurfaceArc of 180, landing on top gives 0 degrees and stays solid, while the side
        // at 90 and the underside at 180 let the body pass.
        if (angle >= effector.SurfaceArc / 2f)
            passing.Add(contact);
        return true;
    }

    private void Solving(Contact contact, ref Manifold oldManifold)
    {
        if (passing.Contains(contact))
            contact.Enabled = false;
        else if (
            contact.FixtureA.Tag is Collider2D a
            && contact.FixtureB.Tag is Collider2D b
            && !world.LayersCollide(a, b)
        )
            contact.Enabled = false;
    }

    private void Ended(Contact contact) => passing.Remove(contact);

    private static PlatformEffector2D? EffectorOf(Collider2D collider)
    {
        if (!collider.UsedByEffector || collider.IsTrigger)
            return null;
        var effector = collider.SceneObject.GetComponent<PlatformEffector2D>();
        return effector is { IsLive: true, UseOneWay: true } ? effector : null;
    }
}
