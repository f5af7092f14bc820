/*
 * Rebuilds the set of bodies that ride the platform at each physics step; MoveCaughtObjects skips
 * the entries whose inContact is left false. PhysicsStep clears the flags, takes the platform's
 * own contacts, then works outwards through the bodies found until none in contact is unchecked,
 * so riders of riders are found too. CheckRigidbodyContacts marks known bodies through Find and
 * adds new ones, while RestsOnPlatform keeps a body that hovers just clear of the top.
 */
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

public sealed partial class PlatformCatcher
{
    private static readonly Vector2 Down = new(0f, -1f);

    protected override void PhysicsStep()
    {
        foreach (var caught in m_CaughtObjects)
            caught.inContact = caught.checkedThisFrame = false;
        if (platformRigidbody is not null)
            CheckRigidbodyContacts(platformRigidbody);

        bool checkAgain;
        // With a new crate on the platform and another on top of it, the platform's contacts find
        // the first, pass one finds the second, and pass two finds nothing new and ends the loop.
        do
        {
            checkAgain = false;
            // CheckRigidbodyContacts may append to the list, so this loop goes by index up to a
            // count taken beforehand; a foreach would throw.
            var count = m_CaughtObjects.Count;
            for (var i = 0; i < count; i++)
            {
                var caught = m_CaughtObjects[i];
                if (caught.inContact)
                {
                    if (caught.checkedThisFrame)
                        continue;
                    CheckRigidbodyContacts(caught.rigidbody);
                    caught.checkedThisFrame = true;
                }
                else if (RestsOnPlatform(caught))
                    caught.inContact = caught.checkedThisFrame = true;
            }
            foreach (var caught in m_CaughtObjects)
                if (caught.inContact && !caught.checkedThisFrame)
                    checkAgain = true;
        } while (checkAgain);
    }

    /// <summary>A body caught before that has lost its contact but still rests just above the platform's top.</summary>
    private bool RestsOnPlatform(CaughtObject caught)
    {
        if (caught.collider is null || m_Collider is null)
            return false;
        var own = caught.collider.Bounds;
        var platform = m_Collider.Bounds;
        if (own.Max.X <= platform.Min.X || own.Min.X >= platform.Max.X)
            return false;
        // A platform top at 2.00 and a body bottom at 2.03 give 0.03, which counts; a bottom at
        // 2.06 does not.
        var gap = own.Min.Y - platform.Max.Y;
        return gap > 0f && gap < RestingGap;
    }

    private void CheckRigidbodyContacts(Rigidbody2D rigidbody)
    {
        // The calls share one buffer, so its points must be used up before the next search.
        var count = rigidbody.GetContacts(contactFilter, m_ContactPoints);
        for (var i = 0; i < count; i++)
        {
            var contact = m_ContactPoints[i];
            var other = contact.Rigidbody == rigidbody ? contact.OtherRigidbody : contact.Rigidbody;
            var known = Find(other);
            if (known is not null)
            {
                // A known body skips the tests below, so a touch at any angle keeps it.
                known.inContact = true;
                continue;
            }
            // The dot product is the normal's Y negated: straight down gives 1 and passes, 45
            // degrees off gives about 0.71 and fails.
            if (
                other is null
                || other.BodyType == RigidbodyType2D.Static
                || other == platformRigidbody
                || Vector2.Dot(contact.Normal, Down) <= StandingNormal
            )
                continue;
            m_CaughtObjects.Add(
                new CaughtObject
                {
                    rigidbody = other,
                    collider = other.GetComponent<Collider2D>(),
                    character = other.GetComponent<ICarriedMover>(),
                    playerControllers = other.GetComponent<ICarriedHero>(),
                    inContact = true,
                }
            );
        }
    }

    private CaughtObject? Find(Rigidbody2D? body)
    {
        if (body is null)
            return null;
        foreach (var caught in m_CaughtObjects)
            if (caught.rigidbody == body)
                return caught;
        return null;
    }
}
