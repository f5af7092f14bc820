namespace Quobb.Game;

/// <summary>The hero's wall clinging, which the hero switches on while the attempt runs.</summary>
public interface IClimbing
{
    bool Enabled { get; set; }

    /// <summary>Keeps the hero from clinging for a moment after a jump.</summary>
    void ClimbJumpLock();
}
