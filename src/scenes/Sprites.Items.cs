namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The pickups a level places.</summary>
    public static class Items
    {
        public const string Coin = "GameSceneRes/Items/coin";
    }
}
