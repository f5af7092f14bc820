namespace Quobb.Game;

/// <summary>The breakable part of a brick, as a thrown weapon sees it: it breaks whole.</summary>
public interface IWeaponBreakable
{
    void BrickDestroy();
}
