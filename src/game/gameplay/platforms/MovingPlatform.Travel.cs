using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

public sealed partial class MovingPlatform
{
    /// <summary>Covers the distance of one physics step, through as many nodes without a wait as it reaches.</summary>
    private void Travel(float distance)
    {
        // The body only moves at the world step, so the step's own position is kept here: a fast platform that
        // passes a node heads for the next one from the node, not from where the body stood.
        var position = Position;
        var emptyArrivals = 0;
        while (distance > 0f)
        {
            var d = m_WorldNode[m_Next].Xy() - position;
            var step = distance;
            if (d.LengthSquared() < step * step)
            {
                step = d.Length();
                ReachNode();
                // Nodes that all stand on one point would be reached for ever within one step.
                emptyArrivals = step > 0f ? 0 : emptyArrivals + 1;
            }
            m_Velocity = Mathf.Normalized(d) * step;
            position += m_Velocity;
            m_Rigidbody2D?.MovePosition(position);
            if (m_Rigidbody2D is null)
                Transform.Position = new Vector3(position, Transform.Position.Z);
            if (m_bRotate && m_Velocity != Vector2.Zero)
                Turn(MathF.Atan(m_Velocity.Y / m_Velocity.X) * 57.2958f);
            if (platformCatcher is not null && HeroInputIsIdle())
                platformCatcher.MoveCaughtObjects(m_Velocity);
            distance -= step;
            if (m_WaitTime > WaitThreshold || !m_Started || emptyArrivals > m_WorldNode.Length)
                break;
        }
    }

    private void ReachNode()
    {
        m_Current = m_Next;
        m_WaitTime = m_Current < waitTimes.Length ? waitTimes[m_Current] : 0f;
        m_Next += m_Dir;
        var last = m_WorldNode.Length - 1;
        if (m_Next > last)
        {
            switch (platformType)
            {
                case MovingPlatformType.BACK_FORTH:
                    m_Next = last - 1;
                    m_Dir = -1;
                    break;
                case MovingPlatformType.LOOP:
                    m_Next = 0;
                    break;
                default:
                    m_Next = last;
                    Finish();
                    break;
            }
        }
        else if (m_Next < 0)
        {
            switch (platformType)
            {
                case MovingPlatformType.BACK_FORTH:
                    m_Next = 1;
                    m_Dir = 1;
                    break;
                case MovingPlatformType.LOOP:
                    m_Next = last;
                    break;
                default:
                    m_Next = 0;
                    Finish();
                    break;
            }
        }
        if (m_bFlip)
            Transform.LocalScale = new Vector3(originScale.X * m_Dir, originScale.Y, originScale.Z);
    }

    private void Finish()
    {
        m_Started = false;
        arrivedFinalPoint = true;
    }

    private Vector2 Position => m_Rigidbody2D?.Position ?? Transform.Position.Xy();

    private void PlaceOn(Vector3 node)
    {
        if (m_Rigidbody2D is not null)
            m_Rigidbody2D.Position = node.Xy();
        else
            Transform.Position = node;
    }

    private void Turn(float degrees)
    {
        if (m_Rigidbody2D is not null)
            m_Rigidbody2D.MoveRotation(degrees);
        else
            Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees);
    }

    /// <summary>Riders are carried only while the player holds no move; without input flags nobody holds one.</summary>
    private bool HeroInputIsIdle() => App.Instances.Find<IIdleInput>()?.GetIsIdle() ?? true;
}
