namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>
    /// The enemies that walk, hop or crawl, and the flower's shot. Each sheet holds the parts of one kind drawn on a
    /// shared canvas, its flattened death picture and, for the walkers, a shadow as large as the walker.
    /// </summary>
    public static class EnemiesGround
    {
        public const string Rabbit = "GameSceneRes/Enemys/rabbit/rabbit";
        public const string FlogYellow = "GameSceneRes/Enemys/flogYellow/flogYellow";
        public const string Hedgehog = "GameSceneRes/Enemys/hedgehog/hedgehog";
        public const string BlueSnail = "GameSceneRes/Enemys/blueSnail/blueSnail";
        public const string BigBug = "GameSceneRes/Enemys/bigBug/bigBug";
        public const string RedBug = "GameSceneRes/Enemys/redBug/redBug";
        public const string Redworm = "GameSceneRes/Enemys/redworm/redworm";
        public const string Flower = "GameSceneRes/Enemys/flower/flower";
        public const string FlowerShot = "GameSceneRes/Enemys/flowerShot/flowerShot";
        public const string CommonEnemy = "GameSceneRes/Enemys/commonEnemy/commonEnemy";
    }
}
