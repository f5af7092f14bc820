/*
 * Resource paths for the forest's pictures, grouped so that names which other settings also use,
 * such as Sign, stay apart by class. Unlike the cave, desert and ice cave, it lists no tile
 * sheets.
 */
namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The forest setting: its two backgrounds and its decorations.</summary>
    public static class Forest
    {
        /// <summary>
        /// Each path here is written out in full with no shared prefix, so moving the folder means
        /// changing every constant.
        /// </summary>
        public const string Hills = "GameSceneRes/Scenery/forest/hills";
        public const string Treeline = "GameSceneRes/Scenery/forest/treeline";

        /// <summary>
        /// Trunk and crown have separate paths, so a whole tree needs both.
        /// </summary>
        public const string TreeTrunk = "GameSceneRes/Scenery/forest/tree_trunk";
        public const string TreeCrown = "GameSceneRes/Scenery/forest/tree_crown";
        public const string Leaf = "GameSceneRes/Scenery/forest/leaf";
        public const string Bush = "GameSceneRes/Scenery/forest/bush";
        public const string Flowers = "GameSceneRes/Scenery/forest/flowers";
        public const string Rock = "GameSceneRes/Scenery/forest/rock";
        public const string Mushroom = "GameSceneRes/Scenery/forest/mushroom";
        public const string Grass = "GameSceneRes/Scenery/forest/grass";
        public const string Sign = "GameSceneRes/Scenery/forest/sign";
        public const string Fence = "GameSceneRes/Scenery/forest/fence";
        public const string Stump = "GameSceneRes/Scenery/forest/stump";
        public const string Log = "GameSceneRes/Scenery/forest/log";
        public const string Fern = "GameSceneRes/Scenery/forest/fern";
    }
}
