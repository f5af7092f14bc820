namespace Quobb.Game;

/// <summary>An item that falls out of a broken brick: it turns into a falling body when told.</summary>
public interface IDropItem
{
    void Down();
}
