namespace Quobb.Game;

/// <summary>An enemy that dies as if struck from below, which a revive does to the enemies around the hero.</summary>
public interface IBrickKillable
{
    void DoBrickDie();
}
