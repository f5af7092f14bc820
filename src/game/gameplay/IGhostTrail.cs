namespace Quobb.Game;

/// <summary>The hero's trail of afterimages, switched on while a shoe power-up runs.</summary>
public interface IGhostTrail
{
    bool Enabled { get; set; }

    void SetGhostingType(CharacterGhosting.GhostingType type);
}
