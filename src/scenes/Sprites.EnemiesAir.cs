/*
 * Resource paths for the flying, hanging and swimming enemies, joined at compile time from one
 * root folder. Each enemy has its own subfolder and a separate path for its death picture, unlike
 * the ground enemies, whose sheets include theirs.
 */
namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The enemies that fly, hang or swim, and the bubbles of a water level.</summary>
    public static class EnemiesAir
    {
        /// <summary>
        /// The spelling "Enemys" is part of the path, and EnemiesGround uses it too.
        /// </summary>
        private const string Folder = "GameSceneRes/Enemys/";

        public const string Spider = Folder + "spider/spider";
        public const string SpiderDie = Folder + "spider/spider_die";
        public const string SpiderThread = Folder + "spider/thread";
        public const string BeeSingle = Folder + "beeSingle/beeSingle";
        public const string BeeSingleDie = Folder + "beeSingle/beeSingle_die";
        public const string BigBee = Folder + "bigBee/bigBee";
        public const string BigBeeDie = Folder + "bigBee/bigBee_die";
        public const string Fish1 = Folder + "fish1/fish1";
        public const string Fish1Die = Folder + "fish1/fish1_die";
        public const string Fish3 = Folder + "fish3/fish3";
        public const string Fish3Die = Folder + "fish3/fish3_die";
        public const string Jelly = Folder + "jelly/jelly";
        public const string JellyDie = Folder + "jelly/jelly_die";
        public const string Raven = Folder + "raven/raven";
        public const string RavenDie = Folder + "raven/raven_die";
        /// <summary>
        /// Breaks the pattern of the enemies: the folder is a capitalised plural, the picture a
        /// lower-case singular.
        /// </summary>
        public const string Bubble = Folder + "Bubbles/bubble";
    }
}
