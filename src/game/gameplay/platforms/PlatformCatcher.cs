using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Finds the bodies that stand on a platform, and those standing on them, and moves their character movers with the
/// platform. The hero is seen but not moved: it rides by its own physics.
/// </summary>
public sealed partial class PlatformCatcher : Behaviour
{
    /// <summary>One body that stands, or once stood, on the platform; entries are never removed.</summary>
    public sealed class CaughtObject
    {
        public Rigidbody2D rigidbody = null!;
        public Collider2D? collider;
        public ICarriedMover? character;
        public ICarriedHero? playerControllers;
        public bool inContact;
        public bool checkedThisFrame;

        /// <summary>Moves the body's character mover; bodies without one, the hero's included, stay as they are.</summary>
        public void Move(Vector2 movement)
        {
            if (!inContact)
                return;
            if (character is not null)
                character.Move(movement);
            else if (playerControllers is not null)
                _ = playerControllers.IsJumping();
        }
    }

    private const int ContactBufferSize = 20;
    private const int InitialCapacity = 128;

    /// <summary>How far above the platform's top a caught body may rest and still count as standing on it.</summary>
    private const float RestingGap = 0.05f;

    /// <summary>A contact counts as standing on top when its normal points this much downwards.</summary>
    private const float StandingNormal = 0.8f;

    public Rigidbody2D? platformRigidbody;
    public ContactFilter2D contactFilter;
    public List<CaughtObject> m_CaughtObjects = new(InitialCapacity);
    public ContactPoint2D[] m_ContactPoints = new ContactPoint2D[ContactBufferSize];
    public Collider2D? m_Collider;
    public PlatformCatcher? m_ParentCatcher;
    public List<Action<Vector2>> m_MoveDelegate = [];

    public int CaughtObjectCount
    {
        get
        {
            var count = 0;
            foreach (var caught in m_CaughtObjects)
                if (caught.inContact)
                    count++;
            return count;
        }
    }

    public float CaughtObjectsMass
    {
        get
        {
            var mass = 0f;
            foreach (var caught in m_CaughtObjects)
                if (caught.inContact)
                    mass += caught.rigidbody.Mass;
            return mass;
        }
    }

    public bool HasCaughtObject(SceneObject gameObject)
    {
        foreach (var caught in m_CaughtObjects)
            if (caught.inContact && caught.collider?.SceneObject == gameObject)
                return true;
        return false;
    }

    protected override void Woken()
    {
        platformRigidbody ??= GetComponent<Rigidbody2D>();
        m_Collider ??= GetComponent<Collider2D>();
        for (var up = Transform.Parent; up is not null; up = up.Parent)
            if (up.GetComponent<PlatformCatcher>() is { } catcher)
                m_ParentCatcher = catcher;
        m_ParentCatcher?.m_MoveDelegate.Add(MoveCaughtObjects);
    }

    /// <summary>Moves what the platform carries by one step's displacement.</summary>
    public void MoveCaughtObjects(Vector2 velocity)
    {
        foreach (var move in m_MoveDelegate)
            move(velocity);
        foreach (var caught in m_CaughtObjects)
        {
            if (m_ParentCatcher is not null && m_ParentCatcher.Holds(caught.rigidbody))
                continue;
            caught.Move(velocity);
        }
    }

    private bool Holds(Rigidbody2D body)
    {
        foreach (var caught in m_CaughtObjects)
            if (caught.rigidbody == body)
                return true;
        return false;
    }
}
