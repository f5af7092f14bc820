using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The path crawler: runs round a closed loop of world points, turned to the side it crawls on. Point 0 is only where
/// it enters the loop.
/// </summary>
public sealed class HedgehogMoveController : Behaviour
{
    /// <summary>World points; the loop runs over points 1 to the last and back to 1.</summary>
    public Vector3[] pathLists = [Vector3.Zero];

    /// <summary>Clear crawls anticlockwise, set clockwise.</summary>
    public bool clockwiseRotate;

    /// <summary>Units per second.</summary>
    public float speed = 1.5f;

    /// <summary>The point being approached.</summary>
    public int currentIndex;
    public Vector3 currentDir;
    public float currentDistance;
    public float[][] angles = [];

    // Rows by the direction's rounded x + 1, entries by its rounded y + 1: z rotation in degrees.
    public float[][] anglesWise =
    [
        [0f, 0f],
        [90f, 0f, 270f],
        [0f, 180f],
    ];
    public float[][] unAnglesWise =
    [
        [0f, 180f],
        [270f, 0f, 90f],
        [0f, 0f],
    ];

    protected override void Started()
    {
        Transform.LocalRotation = Quaternion.Identity;
        angles = clockwiseRotate ? unAnglesWise : anglesWise;
        Transform.LocalScale = clockwiseRotate ? new Vector3(-1f, 1f, 1f) : Vector3.One;
        ChooseNextTarget();
    }

    protected override void Frame()
    {
        if (pathLists.Length == 0)
            return;
        var target = pathLists[currentIndex];
        var step = speed * App.Time.DeltaTime;
        currentDistance = Vector2.Distance(Transform.Position.Xy(), target.Xy());
        if (currentDistance <= step)
        {
            Transform.Position = target;
            ChooseNextTarget();
        }
        else
            Transform.Translate(Mathf.Normalized(currentDir) * step);
    }

    private void ChooseNextTarget()
    {
        if (pathLists.Length < 2)
            return;
        currentIndex++;
        if (currentIndex >= pathLists.Length)
            currentIndex = 1;
        currentDir = Mathf.Normalized(pathLists[currentIndex] - Transform.Position);
        var row = (int)MathF.Round(currentDir.X) + 1;
        var entry = (int)MathF.Round(currentDir.Y) + 1;
        // An up-diagonal has no entry in either table: the crawler keeps the turn it has.
        if (entry < angles[row].Length)
            Transform.LocalEulerAngles = new Vector3(0f, 0f, angles[row][entry]);
    }
}
