namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The pickups a level places, the star pot and the checkpoint flag.</summary>
    public static class Items
    {
        public const string Coin = "GameSceneRes/Items/coin";
        public const string Glint = "GameSceneRes/Items/glint";

        /// <summary>The gold ring a taken coin leaves.</summary>
        public const string SparkleRing = "GameSceneRes/Items/sparkleRing";
        public const string Weapon = "GameSceneRes/Items/weapon";

        /// <summary>A sheet: the bells shake and the long hand goes round.</summary>
        public const string Clock = "GameSceneRes/Items/clock";
        public const string Shield = "GameSceneRes/Items/shield";

        /// <summary>A sheet: the heel wing flaps.</summary>
        public const string Shoes = "GameSceneRes/Items/shoes";

        /// <summary>A sheet: the spring squashes and stretches.</summary>
        public const string JumpShoes = "GameSceneRes/Items/jumpShoes";

        /// <summary>A sheet: the pull ripples out from the tips.</summary>
        public const string Magnet = "GameSceneRes/Items/magnet";
        public const string Weight = "GameSceneRes/Items/weight";
        public const string Heart = "GameSceneRes/Items/heart";
        public const string Pot = "GameSceneRes/Items/pot";
        public const string PotStar = "GameSceneRes/Items/potStar";
        public const string PotStarDim = "GameSceneRes/Items/potStarDim";
        public const string PotHalo = "GameSceneRes/Items/potHalo";
        public const string FlagPole = "GameSceneRes/Items/flagPole";

        /// <summary>A sheet: the cloth waves.</summary>
        public const string Flag = "GameSceneRes/Items/flag";
    }
}
