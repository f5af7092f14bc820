namespace Quobb.Game;

/// <summary>The game's shared enumerations; stored and compared as whole numbers.</summary>
public static class MyType
{
    public enum GoodsType
    {
        Heart = 0,
        Weapon = 1,
        Flag = 2,
        Shield = 3,
        Diamonds = 4,
    }

    public enum CurrencyType
    {
        RMB = 0,
        Dollars = 1,
        Diamonds = 2,
    }

    /// <summary>The tier of a shop offer.</summary>
    public enum orderInGroup
    {
        First = 0,
        Second = 1,
        Third = 2,
        Forth = 3,
        Fifth = 4,
        Sixth = 5,
        Seventh = 6,
        Eighth = 7,
    }

    /// <summary>When an interstitial may be shown.</summary>
    public enum AdType
    {
        Win = 0,
        Failure = 1,
        Pause = 2,
        Splash = 3,
        StartGame = 4,
        BackToFore = 5,
    }

    /// <summary>Game-flow events sent to analytics.</summary>
    public enum Operation
    {
        EnterLevel = 0,
        StartLevel = 1,
        Fail = 2,
        Win = 3,
        RelifeByDiamonds = 4,
        RelifeByAd = 5,
        RePlay = 6,
        GiveUp = 7,
    }

    /// <summary>Kinds of level objects built block by block.</summary>
    public enum ModelType
    {
        Coin = 0,
        Weapon = 1,
        Brick = 2,
        Pot = 3,
        TileMap = 4,
        Liuquid = 5,
        Enemy = 6,
        Spike = 7,
        RespawnPoint = 8,
        Lava = 9,
    }

    public enum Direction
    {
        up = 0,
        down = 1,
        left = 2,
        right = 3,
    }

    public enum SnailState
    {
        Normal = 0,
        BallingAnim = 1,
        Ball = 2,
        Dead = 3,
    }

    /// <summary>Colours of the world-map level buttons.</summary>
    public enum LoadResouseIndex
    {
        blue = 0,
        green = 1,
        red = 2,
        nocolor = 3,
    }

    public enum UiType
    {
        gameUi = 0,
        pauseUi = 1,
        failureUi = 2,
        immediateShop = 3,
    }

    public enum ShopType
    {
        heart = 0,
        weapon = 1,
        shield = 2,
        flag = 3,
    }
}
