using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A little figure on the world map that runs to and fro along its own x axis, turning every few seconds.</summary>
public sealed class WorldMapCharacter : Behaviour
{
    /// <summary>The screen width the speed and turn time are tuned for, in pixels.</summary>
    private const float TunedWidth = 1920f;

    /// <summary>The fastest a figure runs, in its own units a second.</summary>
    private const float TopSpeed = 800f;

    private const float ShortestTurn = 5f;
    private const float LongestTurn = 6f;

    /// <summary>Seconds the figure stands before it first runs.</summary>
    public const float StandSeconds = 2.1f;

    public float time;
    public float dir = 1f;

    /// <summary>Whether the figure is still standing.</summary>
    public bool flag = true;
    public float scaleFactor = 1f;

    /// <summary>Units a second along its own x axis (the map's figures are set to a walking pace).</summary>
    public float speed = 750f;

    /// <summary>Seconds between turns.</summary>
    public float turnTime = 5f;

    protected override void Started()
    {
        scaleFactor = Screen.Width / TunedWidth;
        speed = MathF.Min(TopSpeed, speed * scaleFactor);
        turnTime = MathF.Max(ShortestTurn, turnTime * scaleFactor);
        turnTime = MathF.Min(LongestTurn, turnTime * scaleFactor);
        StartRoutine(StandAWhile());
    }

    private IEnumerator StandAWhile()
    {
        yield return Wait.Seconds(StandSeconds);
        flag = false;
    }

    protected override void Frame()
    {
        if (flag)
            return;
        var delta = App.Time.DeltaTime;
        time += delta;
        if (time > turnTime)
        {
            time = 0f;
            dir = -dir;
            var scale = Transform.LocalScale;
            Transform.LocalScale = scale with { X = -scale.X };
        }
        Transform.Position += Transform.Right * (dir * delta * speed);
    }
}
