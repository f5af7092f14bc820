namespace Quobb.Game;

/// <summary>When the hero's afterimages show: only while jumping, or always.</summary>
public enum GhostingType
{
    Jump = 0,
    QuickRun = 1,
}

/// <summary>The hero's trail of afterimages, switched on while a shoe power-up runs.</summary>
public interface IGhostTrail
{
    bool Enabled { get; set; }

    void SetGhostingType(GhostingType type);
}
