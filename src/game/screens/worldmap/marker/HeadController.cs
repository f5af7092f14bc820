using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The hero marker on the world map: it stands on the level where the player last was and, once a win has unlocked
/// a further level, hops there along an arc a moment after the map opens.
/// </summary>
public sealed class HeadController : Behaviour
{
    /// <summary>How far below a node's place the marker stands, in world units.</summary>
    public const float StandBelow = 0.3f;

    /// <summary>Seconds after the map opens before the marker hops.</summary>
    public const float HopDelay = 0.5f;

    /// <summary>How high the hop's arc bends away from the straight line, in world units.</summary>
    public const float ArcHeight = 5f;

    /// <summary>The share of the rest of the hop covered each frame.</summary>
    public const float HopEasing = 0.08f;

    /// <summary>The progress at which the hop counts as landed.</summary>
    public const float Landed = 0.999f;

    public float speedX;
    public float speedY;
    public bool jumping;
    public float currentOffset;
    public float jumpTime = 2.5f;
    public Vector2 startPosition;
    public Vector2 centerPosition;
    public Vector2 endPosiotion;

    private Vector2 target;

    protected override void Started()
    {
        var head = HeadManager.GetInstance();
        var marker = head.GetPostion(head.GetWorld(), head.GetLevel());
        Transform.Position = new Vector3(marker.X, marker.Y - StandBelow, Transform.Position.Z);
        SceneObject.Find(WordMapCamera.CameraName)?.GetComponent<WordMapCamera>()?.LootAtQuobb();

        var world = head.GetCurrentWorld();
        var level = head.GetCurrentLevel();
        if (world <= head.GetWorld() && level <= head.GetLevel())
            return;
        // Past the last level of the last world nothing lies ahead: the marker keeps its node.
        if (!HasNode(world, level))
            return;
        target = head.GetPostion(world, level);
        StartRoutine(HopLater());
        head.SaveWorldAndLevel(world, level);
    }

    private static bool HasNode(int world, int level)
    {
        var positions = HeadManager.levePostions;
        return world >= 0 && world < positions.Length && level >= 1 && level <= positions[world].Length;
    }

    private IEnumerator HopLater()
    {
        yield return Wait.Seconds(HopDelay);
        JumpToTarget();
    }

    /// <summary>Starts the hop from where the marker stands to the target node.</summary>
    public void JumpToTarget()
    {
        startPosition = new Vector2(Transform.Position.X, Transform.Position.Y);
        endPosiotion = new Vector2(target.X, target.Y - StandBelow);
        var middle = (startPosition + endPosiotion) / 2f;
        centerPosition = middle + ArcHeight * UpwardNormal(endPosiotion - startPosition);
        currentOffset = 0f;
        jumping = true;
    }

    /// <summary>The unit normal of a segment that points up; a vertical segment bends to the right.</summary>
    public static Vector2 UpwardNormal(Vector2 d)
    {
        var c = MathF.Sqrt(d.X * d.X / (d.X * d.X + d.Y * d.Y));
        return d.X != 0f ? new Vector2(-d.Y * c / d.X, c) : new Vector2(1f, c);
    }

    protected override void Frame()
    {
        if (!jumping)
            return;
        currentOffset += (1f - currentOffset) * HopEasing;
        var t = currentOffset;
        var u = 1f - t;
        var point = u * u * startPosition + 2f * t * u * centerPosition + t * t * endPosiotion;
        Transform.Position = new Vector3(point.X, point.Y, 0f);
        if (currentOffset >= Landed)
            jumping = false;
    }
}
