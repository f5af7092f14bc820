/*
 * Stateless helpers for scalars, vectors and z rotations. Clamp01 bounds the blend factors of Lerp
 * and SmoothStep, while Repeat carries the cyclic ones: PingPong, DeltaAngle and AngleZ all reduce
 * their input with it first.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>Float helpers the game's rules are written in.</summary>
public static class Mathf
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;
    /// <summary>
    /// The smallest positive float, not a rounding tolerance.
    /// </summary>
    public const float Epsilon = 1.401298E-45f;

    public static float Clamp(float v, float min, float max) =>
        v < min ? min
        : v > max ? max
        : v;

    public static int Clamp(int v, int min, int max) =>
        v < min ? min
        : v > max ? max
        : v;

    public static float Clamp01(float v) => Clamp(v, 0f, 1f);

    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>
    /// Also works when a is above b: from 10 to 0, the value 2.5 gives 0.75. Equal ends would
    /// divide by zero, so they give 0.
    /// </summary>
    public static float InverseLerp(float a, float b, float v) => a == b ? 0f : Clamp01((v - a) / (b - a));

    /// <summary>
    /// Lands exactly on the target once it is within maxDelta, so repeated steps don't overshoot. A
    /// negative maxDelta moves away from it.
    /// </summary>
    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;

    /// <summary>
    /// Zero counts as positive here, unlike MathF.Sign, which returns 0.
    /// </summary>
    public static float Sign(float v) => v >= 0f ? 1f : -1f;

    /// <summary>
    /// The tolerance is a millionth of the larger magnitude; the Epsilon term keeps it above zero,
    /// so that 0 equals 0 under the strict comparison.
    /// </summary>
    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1E-06f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), Epsilon * 8f);

    /// <summary>
    /// Floor rather than % brings negatives into range: -30 over 360 gives 330. Rounding can make
    /// the result equal length itself, and a length of 0 gives NaN.
    /// </summary>
    public static float Repeat(float t, float length) => Clamp(t - MathF.Floor(t / length) * length, 0f, length);

    public static float PingPong(float t, float length)
    {
        t = Repeat(t, length * 2f);
        // Rises to length and falls back: t = 7 with length 5 gives 5 - |7 - 5| = 3.
        return length - MathF.Abs(t - length);
    }

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        // The curve 3t² - 2t³ is flat at both ends; t = 0.25 becomes 0.15625.
        t = -2f * t * t * t + 3f * t * t;
        return to * t + from * (1f - t);
    }

    /// <summary>The shortest signed difference between two angles in degrees.</summary>
    public static float DeltaAngle(float current, float target)
    {
        // From 350 to 10, -340 repeats to 20; from 10 to 350, 340 becomes -20. Exact opposites
        // give 180.
        var delta = Repeat(target - current, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxDelta)
    {
        var d = target - current;
        var length = d.Length();
        // The zero-length test matters when maxDelta is negative, where d / length would be 0 / 0.
        return length <= maxDelta || length == 0f ? target : current + d / length * maxDelta;
    }

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDelta)
    {
        var d = target - current;
        var length = d.Length();
        return length <= maxDelta || length == 0f ? target : current + d / length * maxDelta;
    }

    public static Vector2 Normalized(Vector2 v)
    {
        var length = v.Length();
        // Vectors this short give zero instead of a division by nearly nothing.
        return length > 1E-05f ? v / length : Vector2.Zero;
    }

    public static Vector3 Normalized(Vector3 v)
    {
        var length = v.Length();
        return length > 1E-05f ? v / length : Vector3.Zero;
    }

    public static Vector2 Xy(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 Xy0(this Vector2 v) => new(v.X, v.Y, 0f);

    /// <summary>A rotation of the given degrees about the z axis.</summary>
    public static Quaternion RotationZ(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Deg2Rad);

    /// <summary>The z angle in degrees, 0 to 360, of a rotation that turns about z only.</summary>
    public static float AngleZ(this Quaternion q)
    {
        // The quaternion stores half the angle, hence the doubling. q and -q come out 360 degrees
        // apart, which Repeat folds together.
        var angle = 2f * MathF.Atan2(q.Z, q.W) * Rad2Deg;
        return Repeat(angle, 360f);
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        // Positive degrees turn x towards y: (1, 0) by 90 becomes about (0, 1).
        var (s, c) = MathF.SinCos(degrees * Deg2Rad);
        return new(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }
}
