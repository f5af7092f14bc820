namespace Quobb.Game;

/// <summary>The hero's input flags, which register themselves in the game's instances; idle while no move is held.</summary>
public interface IIdleInput
{
    bool GetIsIdle();
}
