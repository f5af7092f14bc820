namespace Quobb.Game;

/// <summary>What a collider that enters a trigger relay carries, on its object or below.</summary>
public interface IInventory
{
    bool HasItem(string key);
}

/// <summary>A check that a trigger relay runs on the inventory of whatever enters it.</summary>
public interface IInventoryCheck
{
    void CheckInventory(IInventory? inventory);
}
