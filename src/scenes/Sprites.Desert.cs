namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The desert setting: its tiles, its two backgrounds and its decorations.</summary>
    public static class Desert
    {
        private const string Tiles = "GameSceneRes/Tiles/desert/";
        private const string Scenery = "GameSceneRes/Scenery/desert/";

        /// <summary>The ground tile set: sand over banded sandstone.</summary>
        public const string Ground = Tiles + "ground";

        /// <summary>The tile set of the ruin walls behind the playing field.</summary>
        public const string Back = Tiles + "back";

        /// <summary>The sandstone ledges, frames "left", "middle", "right" and "single".</summary>
        public const string Oneway = Tiles + "oneway";

        /// <summary>The sandy slopes, frames "up" and "down".</summary>
        public const string Slope = Tiles + "slope";

        public const string Sky = Scenery + "sky";
        public const string Dunes = Scenery + "dunes";

        public const string Cactus = Scenery + "cactus";
        public const string CactusBloom = Scenery + "cactus_bloom";
        public const string CactusFlower = Scenery + "cactus_flower";
        public const string PalmTrunk = Scenery + "palm_trunk";
        public const string PalmCrown = Scenery + "palm_crown";
        public const string Grass = Scenery + "grass";
        public const string Tumbleweed = Scenery + "tumbleweed";
        public const string Jars = Scenery + "jars";
        public const string Urn = Scenery + "urn";
        public const string Pillar = Scenery + "pillar";
        public const string Skull = Scenery + "skull";
        public const string Obelisk = Scenery + "obelisk";
        public const string Glint = Scenery + "glint";
        public const string Sign = Scenery + "sign";
        public const string Vulture = Scenery + "vulture";
        public const string Rock = Scenery + "rock";
    }
}
