/*
 * Gives goods, panels, sounds, ads and other choices their numbers, each enum counting from zero
 * on its own. The values are written out, so reordering lines changes nothing, while changing a
 * number alters what an already stored value means. The same word can carry different numbers in
 * two enums, so convert by name rather than by cast. A field left unset reads as the zero value,
 * which is a real choice except in SoundAndMusic, where it is None.
 */
namespace Quobb.Game;

/// <summary>The game's shared enumerations; stored and compared as whole numbers.</summary>
public static class MyType
{
    /// <summary>
    /// Flag is 2 and Shield 3 here, the reverse of ShopType, so a cast between the two turns a flag
    /// into a shield; Diamonds has no counterpart there.
    /// </summary>
    public enum GoodsType
    {
        Heart = 0,
        Weapon = 1,
        Flag = 2,
        Shield = 3,
        Diamonds = 4,
    }

    /// <summary>
    /// Diamonds is 2 here but 4 in GoodsType, so the two are not interchangeable as numbers.
    /// </summary>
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
        /// <summary>
        /// Each number is one less than the tier's place, so the fifth tier is 4.
        /// </summary>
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

    /// <summary>
    /// Opposites are paired, so flipping the lowest bit turns a direction round: left, 2, becomes
    /// right, 3.
    /// </summary>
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
        /// <summary>
        /// Stands last rather than at zero, so an unset index reads as blue, not as no colour.
        /// </summary>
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

    /// <summary>Every sound and piece of music; the name is also its clip under "Sound/". None is no sound.</summary>
    public enum SoundAndMusic
    {
        None = 0,
        enemy_BOSSATK = 1,
        enemy_BOSSDIE = 2,
        enemy_bug_up = 3,
        enemy_bug_down = 4,
        enemy_butterfly = 5,
        enemy_fire = 6,
        enemy_fish = 7,
        enemy_flog = 8,
        enemy_fly = 9,
        enemy_Killed = 10,
        enemy_mosquito = 11,
        enemy_snakespit = 12,
        enemy_spider = 13,
        enemy_waterbome = 14,
        item_bridge = 15,
        item_collectcoin = 16,
        item_DestroyBrickBlock = 17,
        item_DestroyItemBlock = 18,
        item_Door = 19,
        item_flag = 20,
        item_heart = 21,
        item_jumpingshoe = 22,
        item_magnet = 23,
        item_shield = 24,
        item_shoe = 25,
        item_spring = 26,
        item_star = 27,
        item_time = 28,
        item_weapon = 29,
        item_weight = 30,
        quobb_fireweapon = 31,
        quobb_hurt = 32,
        quobb_Jump = 33,
        quobb_intowater = 34,
        quobb_JumpOnHead = 35,
        quobb_land = 36,
        quobb_StepOnEnemy = 37,
        quobb_swim = 38,
        quobb_thrown = 39,
        quobb_thrown_miss = 40,
        quobb_WallSlide = 41,
        UI_BGM = 42,
        UI_BGM2_castle = 43,
        UI_BGM2_cave = 44,
        UI_BGM2_desert = 45,
        UI_BGM2_forest = 46,
        UI_BGM2_icecave = 47,
        UI_BGM2_ocean = 48,
        UI_BGM2_snow = 49,
        UI_coin2diamond = 50,
        UI_continue = 51,
        UI_failed = 52,
        UI_failed_02 = 53,
        UI_popup = 54,
        UI_pressbuttom = 55,
        UI_purchase = 56,
        UI_reward = 57,
        UI_scorecount = 58,
        UI_starcount_1 = 59,
        UI_starcount_2 = 60,
        UI_starcount_3 = 61,
        UI_stop = 62,
        UI_timealarm = 63,
        UI_title = 64,
        UI_Winning = 65,
        /// <summary>
        /// From here the numbers leave the prefix groups: item_ covers 15 to 30 and also 66, so a
        /// numeric range cannot stand for a prefix.
        /// </summary>
        item_platformbreak = 66,
        quobb_waterjump = 67,
        UI_levelclear = 68,
    }
}
