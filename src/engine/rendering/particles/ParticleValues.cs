namespace Quobb.Engine;

/// <summary>Where a particle system's particles live: moving with the object, or left behind in the world.</summary>
public enum ParticleSimulationSpace
{
    Local,
    World,
}

/// <summary>Where new particles appear and which way they fly; the emitter's up (+y) is the main direction.</summary>
public enum ParticleShape
{
    /// <summary>From the centre, in every direction.</summary>
    Point,

    /// <summary>Anywhere inside the radius, flying outward.</summary>
    Circle,

    /// <summary>Anywhere inside the box, flying up.</summary>
    Box,

    /// <summary>Along a base as wide as the radius, flying up and spreading outward by up to the angle.</summary>
    Cone,
}

/// <summary>A number between two bounds: picked at random at a particle's birth, or run from min to max over its life.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    internal float Pick(GameRandom random) => Min == Max ? Min : random.Range(Min, Max);

    internal float At(float t) => Min + (Max - Min) * t;
}

/// <summary>A colour between two: picked at random at a particle's birth, or run from min to max over its life.</summary>
public readonly record struct ColorRange(Color Min, Color Max)
{
    public static implicit operator ColorRange(Color value) => new(value, value);

    internal Color Pick(GameRandom random) => Min == Max ? Min : Color.Lerp(Min, Max, random.Value);

    internal Color At(float t) => Color.Lerp(Min, Max, t);
}

/// <summary>Particles sent out at once, a given time into each cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
