namespace Quobb.Game;

/// <summary>The hero's swimming: whether it is in water, and how water slows its running and jumping.</summary>
public interface ISwimming
{
    /// <summary>Whether the hero is in water now.</summary>
    bool inWaterPool();

    /// <summary>The share of the running speed left in water.</summary>
    float GetMoveCoeff();

    /// <summary>The share of the jump speed that a stroke under water gets.</summary>
    float GetJumpCoeff();

    /// <summary>Whether the hero is close enough to the water's surface to jump out.</summary>
    bool canJumpOut();
}
