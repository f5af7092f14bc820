namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The cave setting: its tiles, its two backgrounds and its decorations.</summary>
    public static class Cave
    {
        /// <summary>The ground tile set: the frames a cell's neighbourhood is put together from.</summary>
        public const string Ground = "GameSceneRes/Tiles/cave/ground";

        /// <summary>The back walls' tile set, the same frames as the ground's.</summary>
        public const string Back = "GameSceneRes/Tiles/cave/back";

        /// <summary>The one-way ledge sheet, frames "left", "middle", "right" and "single".</summary>
        public const string Oneway = "GameSceneRes/Tiles/cave/oneway";

        /// <summary>The slope sheet, frames "up" and "down".</summary>
        public const string Slope = "GameSceneRes/Tiles/cave/slope";

        public const string Cavern = "GameSceneRes/Scenery/cave/cavern";
        public const string Pillars = "GameSceneRes/Scenery/cave/pillars";

        public const string Stalagmite = "GameSceneRes/Scenery/cave/stalagmite";
        public const string Mushrooms = "GameSceneRes/Scenery/cave/mushrooms";
        public const string Crystals = "GameSceneRes/Scenery/cave/crystals";
        public const string Roots = "GameSceneRes/Scenery/cave/roots";
        public const string Dripstone = "GameSceneRes/Scenery/cave/dripstone";
        public const string Drop = "GameSceneRes/Scenery/cave/drop";
        public const string Lantern = "GameSceneRes/Scenery/cave/lantern";
        public const string Torch = "GameSceneRes/Scenery/cave/torch";
        public const string Flame = "GameSceneRes/Scenery/cave/flame";
        public const string Glow = "GameSceneRes/Scenery/cave/glow";
        public const string Glint = "GameSceneRes/Scenery/cave/glint";
        public const string Cart = "GameSceneRes/Scenery/cave/cart";
        public const string Rails = "GameSceneRes/Scenery/cave/rails";
        public const string Bones = "GameSceneRes/Scenery/cave/bones";
        public const string Sign = "GameSceneRes/Scenery/cave/sign";
        public const string Boulder = "GameSceneRes/Scenery/cave/boulder";
        public const string Pickaxe = "GameSceneRes/Scenery/cave/pickaxe";
    }
}
