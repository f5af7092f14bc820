/*
 * Drives an object along a fixed list of world points, one physics step at a time. Started turns
 * the local nodes into world points and calls Init, which sets the indices, the first wait and
 * whether motion begins now or at the first sighting. PhysicsStep then either counts down a wait
 * or spends the step's distance along the path, calling ReachNode at each arrival to choose the
 * next node, the wait and the flip. Each stretch moved is also passed to the catcher, so that
 * riders keep up.
 */
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// An up-and-down path mover that flips its sprite upside down at the path's ends and raises a sound flag at every
/// node; its values come with its template.
/// </summary>
public sealed class moving_platform_y : Behaviour
{
    public enum MovingPlatformType
    {
        BACK_FORTH = 0,
        LOOP = 1,
        ONCE = 2,
    }

    private const float WaitThreshold = 0.001f;

    /// <summary>Set on every node arrival; its reader clears it.</summary>
    public bool PlaySound;
    public PlatformCatcher? platformCatcher;
    public float speed = 1f;
    public MovingPlatformType platformType = MovingPlatformType.BACK_FORTH;
    public bool startMovingOnlyWhenVisible;
    public bool isMovingAtStart = true;
    public Vector3[] localNodes = [Vector3.Zero];
    public float[] waitTimes = [0f];
    public Vector3[] m_WorldNode = [];
    public int m_Current;
    public int m_Next;
    public int m_Dir = 1;
    public float m_WaitTime = -1f;
    public Rigidbody2D? m_Rigidbody2D;
    /// <summary>
    /// The displacement of the last stretch moved, not a speed per second; it keeps its value while
    /// the platform waits.
    /// </summary>
    public Vector2 m_Velocity;
    public bool m_Started;
    public bool m_VeryFirstStart;

    /// <summary>The sprite's current vertical flip.</summary>
    public bool filp;

    public Vector3[] worldNode => m_WorldNode;

    public Vector2 Velocity => m_Velocity;

    public void StartMoving() => m_Started = true;

    public void StopMoving() => m_Started = false;

    public void ResetPlatform()
    {
        if (m_WorldNode.Length > 0)
        {
            if (m_Rigidbody2D is not null)
                m_Rigidbody2D.Position = m_WorldNode[0].Xy();
            else
                Transform.Position = m_WorldNode[0];
        }
        Init();
    }

    public void BecameVisible(VisibleBubbleUp bubble)
    {
        // Init sets this flag only when isMovingAtStart is true, and the first sighting clears it,
        // so later sightings cannot restart a platform that StopMoving has halted.
        if (!m_VeryFirstStart)
            return;
        m_Started = true;
        m_VeryFirstStart = false;
    }

    protected override void Started()
    {
        m_Rigidbody2D = GetComponent<Rigidbody2D>();
        if (m_Rigidbody2D is not null)
            m_Rigidbody2D.BodyType = RigidbodyType2D.Kinematic;
        platformCatcher ??= GetComponent<PlatformCatcher>();
        VisibleBubbleUp.AddTo(SceneObject, BecameVisible);
        // World points are fixed once, before any movement; taken later, the local nodes would
        // shift along with the object.
        m_WorldNode = new Vector3[localNodes.Length];
        for (var i = 0; i < localNodes.Length; i++)
            m_WorldNode[i] = Transform.TransformPoint(localNodes[i]);
        Init();
    }

    private void Init()
    {
        m_Current = 0;
        m_Dir = 1;
        // With fewer than two nodes both indices are 0, which PhysicsStep takes as having nowhere
        // to go.
        m_Next = m_WorldNode.Length > 1 ? 1 : 0;
        // An empty wait list leaves the wait as it was rather than failing the start.
        if (waitTimes.Length > 0)
            m_WaitTime = waitTimes[0];
        m_VeryFirstStart = false;
        if (isMovingAtStart)
        {
            m_VeryFirstStart = true;
            m_Started = !startMovingOnlyWhenVisible;
        }
        else
            m_Started = false;
    }

    protected override void PhysicsStep()
    {
        // Equal indices also mark a finished ONCE path, so StartMoving alone cannot revive it;
        // ResetPlatform can.
        if (!m_Started || m_Current == m_Next)
            return;
        if (m_WaitTime > 0f)
        {
            m_WaitTime -= App.Time.DeltaTime;
            return;
        }
        // At speed 5 and a step of 0.02 s this is 0.1; a node 0.04 away without a wait uses 0.04,
        // and the other 0.06 goes towards the next node.
        var distance = speed * App.Time.DeltaTime;
        // The body moves only at the world step, so the position within this step is tracked here.
        var position = m_Rigidbody2D?.Position ?? Transform.Position.Xy();
        var emptyArrivals = 0;
        while (distance > 0f)
        {
            var d = m_WorldNode[m_Next].Xy() - position;
            var step = distance;
            if (d.LengthSquared() < step * step)
            {
                step = d.Length();
                ReachNode();
                // Arrivals of zero length use up no distance. With three nodes on one point the
                // count reaches 4 and the check below ends the loop.
                emptyArrivals = step > 0f ? 0 : emptyArrivals + 1;
            }
            // ReachNode may already have changed m_Next, but d was measured before it, so this
            // stretch still ends on the node just reached.
            m_Velocity = Mathf.Normalized(d) * step;
            position += m_Velocity;
            if (m_Rigidbody2D is not null)
                m_Rigidbody2D.MovePosition(position);
            else
                Transform.Position = new Vector3(position, Transform.Position.Z);
            platformCatcher?.MoveCaughtObjects(m_Velocity);
            distance -= step;
            if (m_WaitTime > WaitThreshold || !m_Started || emptyArrivals > m_WorldNode.Length)
                break;
        }
    }

    private void ReachNode()
    {
        PlaySound = true;
        m_Current = m_Next;
        // A node without an entry gets no wait, which lets the loop carry on through it.
        m_WaitTime = m_Current < waitTimes.Length ? waitTimes[m_Current] : 0f;
        m_Next += m_Dir;
        var last = m_WorldNode.Length - 1;
        // An index outside the path means an end was reached, so a LOOP path flips the sprite each
        // time it wraps.
        if (m_Next > last || m_Next < 0)
        {
            var sprite = GetComponent<SpriteRenderer>();
            // The sprite's own flip is the one inverted; the field is the starting value only when
            // there is no sprite.
            filp = !(sprite?.FlipY ?? filp);
            if (sprite is not null)
                sprite.FlipY = filp;
        }
        if (m_Next > last)
        {
            // With three nodes, arriving at node 2 makes m_Next 3; BACK_FORTH turns it into 1 with
            // direction -1, LOOP into 0, and ONCE into 2 with the platform stopped.
            if (platformType == MovingPlatformType.BACK_FORTH)
                (m_Next, m_Dir) = (last - 1, -1);
            else if (platformType == MovingPlatformType.LOOP)
                m_Next = 0;
            else
                (m_Next, m_Started) = (last, false);
        }
        else if (m_Next < 0)
        {
            if (platformType == MovingPlatformType.BACK_FORTH)
                (m_Next, m_Dir) = (1, 1);
            else if (platformType == MovingPlatformType.LOOP)
                m_Next = last;
            else
                (m_Next, m_Started) = (0, false);
        }
    }
}
