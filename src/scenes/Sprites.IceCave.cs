namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The ice cave setting: its tiles, its two backgrounds and its decorations.</summary>
    public static class IceCave
    {
        /// <summary>The ground tile set: frames block, top, bottom, left, right, fill and inner, with variants.</summary>
        public const string Ground = "GameSceneRes/Tiles/icecave/ground";

        /// <summary>The back walls' tile set, with the same frames as the ground.</summary>
        public const string Back = "GameSceneRes/Tiles/icecave/back";

        /// <summary>The one-way ledge sheet, frames "left", "middle", "right" and "single".</summary>
        public const string Oneway = "GameSceneRes/Tiles/icecave/oneway";

        /// <summary>The slope sheet, frames "up" and "down".</summary>
        public const string Slope = "GameSceneRes/Tiles/icecave/slope";

        public const string Cavern = "GameSceneRes/Scenery/icecave/cavern";
        public const string Pillars = "GameSceneRes/Scenery/icecave/pillars";

        public const string Icicles = "GameSceneRes/Scenery/icecave/icicles";
        public const string Drop = "GameSceneRes/Scenery/icecave/drop";
        public const string Crystals = "GameSceneRes/Scenery/icecave/crystals";
        public const string Glint = "GameSceneRes/Scenery/icecave/glint";
        public const string FrostFlowers = "GameSceneRes/Scenery/icecave/frostflowers";
        public const string Halo = "GameSceneRes/Scenery/icecave/halo";
        public const string Pillar = "GameSceneRes/Scenery/icecave/pillar";
        public const string Icefall = "GameSceneRes/Scenery/icecave/icefall";
        public const string SnowHeap = "GameSceneRes/Scenery/icecave/snowheap";
        public const string Fish = "GameSceneRes/Scenery/icecave/fish";
        public const string Pickaxe = "GameSceneRes/Scenery/icecave/pickaxe";
        public const string LanternPost = "GameSceneRes/Scenery/icecave/lantern_post";
        public const string Lantern = "GameSceneRes/Scenery/icecave/lantern";
        public const string Flame = "GameSceneRes/Scenery/icecave/flame";
        public const string LanternGlow = "GameSceneRes/Scenery/icecave/lantern_glow";
        public const string Sparkle = "GameSceneRes/Scenery/icecave/sparkle";
        public const string SparkleFrost = "GameSceneRes/Scenery/icecave/sparkle_frost";
        public const string Sign = "GameSceneRes/Scenery/icecave/sign";
        public const string IceRock = "GameSceneRes/Scenery/icecave/icerock";
    }
}
