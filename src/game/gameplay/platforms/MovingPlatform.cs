using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The path mover of platforms, floating boards and flying enemies: a kinematic body that travels through its nodes
/// at a fixed speed, waits at each node, and runs them back and forth, in a loop or once.
/// </summary>
public sealed partial class MovingPlatform : Behaviour, IMovingPlatform
{
    public enum MovingPlatformType
    {
        BACK_FORTH = 0,
        LOOP = 1,
        ONCE = 2,
    }

    /// <summary>A wait shorter than this ends no step: the platform goes on through the node.</summary>
    private const float WaitThreshold = 0.001f;

    /// <summary>The sound of a floating board when it first moves.</summary>
    private const float BreakSoundVolume = 0.15f;

    public PlatformCatcher? platformCatcher;

    /// <summary>Units per second along the path.</summary>
    public float speed = 1f;
    public MovingPlatformType platformType = MovingPlatformType.BACK_FORTH;

    /// <summary>Holds the first start until a renderer of the object has been seen.</summary>
    public bool startMovingOnlyWhenVisible;
    public bool isMovingAtStart = true;

    /// <summary>Mirrors the object by the travel direction after each node.</summary>
    public bool m_bFlip;

    /// <summary>Turns the body along the travel direction after each move step.</summary>
    public bool m_bRotate;

    /// <summary>A one-way path has ended.</summary>
    public bool arrivedFinalPoint;
    public bool platformBreakSoundPlayed;

    /// <summary>The nodes in the object's local space; the platform starts where it stands and heads for node 1.</summary>
    public Vector3[] localNodes = [Vector3.Zero];

    /// <summary>Seconds to wait on arrival at the node of the same index; a node without an entry is passed.</summary>
    public float[] waitTimes = [0f];

    public Vector3[] m_WorldNode = [];
    public int m_Current;
    public int m_Next;
    public int m_Dir = 1;
    public float m_WaitTime = -1f;
    public Rigidbody2D? m_Rigidbody2D;

    /// <summary>The displacement of the last move step (a distance per step, not per second).</summary>
    public Vector2 m_Velocity;
    public Vector3 originScale;
    public bool m_Started;
    public bool m_VeryFirstStart;

    public Vector3[] worldNode => m_WorldNode;

    public Vector2 Velocity => m_Velocity;

    public void StartMoving() => m_Started = true;

    public void StopMoving() => m_Started = false;

    /// <summary>Puts the object back on the first node and starts over as a new platform would.</summary>
    public void ResetPlatform()
    {
        if (m_WorldNode.Length > 0)
            PlaceOn(m_WorldNode[0]);
        Init();
    }

    /// <summary>A renderer of the object was seen: a platform that waits for it starts.</summary>
    public void BecameVisible(VisibleBubbleUp bubble)
    {
        if (!m_VeryFirstStart)
            return;
        m_Started = true;
        m_VeryFirstStart = false;
    }

    protected override void Started()
    {
        originScale = Transform.LocalScale;
        m_Rigidbody2D = GetComponent<Rigidbody2D>();
        if (m_Rigidbody2D is not null)
            m_Rigidbody2D.BodyType = RigidbodyType2D.Kinematic;
        platformCatcher ??= GetComponent<PlatformCatcher>();
        VisibleBubbleUp.AddTo(SceneObject, BecameVisible);
        m_WorldNode = new Vector3[localNodes.Length];
        for (var i = 0; i < localNodes.Length; i++)
            m_WorldNode[i] = Transform.TransformPoint(localNodes[i]);
        Init();
    }

    private void Init()
    {
        m_Current = 0;
        m_Dir = 1;
        m_Next = m_WorldNode.Length > 1 ? 1 : 0;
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
        if (LevelManager.Instance is { startInitMoment: true })
            return;
        if (!m_Started || m_Current == m_Next)
            return;
        if (m_WaitTime > 0f)
        {
            m_WaitTime -= App.Time.DeltaTime;
            return;
        }
        if (!platformBreakSoundPlayed && Name.Contains("floatboard"))
        {
            PlaySoundAndMusicManager.Instance.PlaySound(
                MyType.SoundAndMusic.item_platformbreak,
                null,
                BreakSoundVolume,
                0f,
                1f
            );
            platformBreakSoundPlayed = true;
        }
        Travel(speed * App.Time.DeltaTime);
    }
}
