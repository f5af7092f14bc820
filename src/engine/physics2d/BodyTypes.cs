namespace Quobb.Engine;

/// <summary>How a body moves: pushed by forces and contacts, moved by code only, or never.</summary>
public enum RigidbodyType2D
{
    Dynamic,
    Kinematic,
    Static,
}

/// <summary>Axes a body may not move or turn along; the bit values are fixed.</summary>
[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezePosition = 3,
    FreezeRotation = 4,
    FreezeAll = 7,
}

public enum RigidbodySleepMode2D
{
    NeverSleep,
    StartAwake,
    StartAsleep,
}

/// <summary>Continuous detection also sweeps the body against other moving bodies, so fast drops never tunnel.</summary>
public enum CollisionDetectionMode2D
{
    Discrete,
    Continuous,
}

/// <summary>Kept for the data that sets it; steps and frames have the same length, so there is nothing to smooth.</summary>
public enum RigidbodyInterpolation2D
{
    None,
    Interpolate,
    Extrapolate,
}

/// <summary>A force acts over one physics step; an impulse changes the velocity at once.</summary>
public enum ForceMode2D
{
    Force,
    Impulse,
}

public enum CapsuleDirection2D
{
    Vertical,
    Horizontal,
}
