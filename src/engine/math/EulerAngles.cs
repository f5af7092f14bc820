/*
 * Converts between degrees and quaternions, with x as pitch, y as yaw and z as roll. Going back
 * gives one equivalent triple, not always the angles put in, because pitch is recovered only
 * within 90 degrees of level.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>Degrees about x, y and z, applied z first, then x, then y.</summary>
public static class EulerAngles
{
    public static Quaternion ToQuaternion(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(
            degrees.Y * Mathf.Deg2Rad,
            degrees.X * Mathf.Deg2Rad,
            degrees.Z * Mathf.Deg2Rad
        );

    public static Vector3 FromQuaternion(Quaternion q)
    {
        var sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
        // Rounding can push the sine just past 1, where Asin would return NaN.
        float pitch = MathF.Abs(sinPitch) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinPitch) : MathF.Asin(sinPitch);
        var yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        var roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new(Wrap(pitch * Mathf.Rad2Deg), Wrap(yaw * Mathf.Rad2Deg), Wrap(roll * Mathf.Rad2Deg));
    }

    private static float Wrap(float degrees)
    {
        // Turns -90 into 270; a tiny negative angle rounds up to 360 and becomes 0.
        var d = Mathf.Repeat(degrees, 360f);
        return d >= 359.9999f ? 0f : d;
    }
}
