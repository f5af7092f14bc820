namespace Quobb.Game;

/// <summary>The bonus-level entry panel of the world map, filled with the bonus level's record.</summary>
public interface IBonusEntryPanel
{
    void Init(BoundsInfo boundsInfo);
}

/// <summary>The free-diamond prompt, filled with the amount on offer.</summary>
public interface IFreeDiamondsPanel
{
    void Init(int num);
}

/// <summary>The diamond shop, reset to its diamond page when the world map opens it.</summary>
public interface IDiamondShopPanel
{
    void ChangeToDiamonds();
}
