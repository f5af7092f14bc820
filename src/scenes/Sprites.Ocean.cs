namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The ocean setting: its tile sets, its backgrounds above and under the water, and its decorations.</summary>
    public static class Ocean
    {
        /// <summary>The ground tile set: coral rock under a sandy lip, frames "block", "top", "fill", "inner" and so on.</summary>
        public const string Ground = "GameSceneRes/Tiles/ocean/ground";

        /// <summary>The reef rock of the walls behind the playing field, in the ground's frames.</summary>
        public const string Back = "GameSceneRes/Tiles/ocean/back";

        /// <summary>The dock planks of the one-way ledges, frames "left", "middle", "right" and "single".</summary>
        public const string Oneway = "GameSceneRes/Tiles/ocean/oneway";

        /// <summary>The sandy slopes, frames "up" and "down".</summary>
        public const string Slope = "GameSceneRes/Tiles/ocean/slope";

        public const string Sky = "GameSceneRes/Scenery/ocean/sky";
        public const string Beach = "GameSceneRes/Scenery/ocean/beach";
        public const string Deep = "GameSceneRes/Scenery/ocean/deep";
        public const string Reef = "GameSceneRes/Scenery/ocean/reef";

        public const string Seaweed = "GameSceneRes/Scenery/ocean/seaweed";
        public const string Kelp = "GameSceneRes/Scenery/ocean/kelp";
        public const string CoralBranch = "GameSceneRes/Scenery/ocean/coral_branch";
        public const string CoralFan = "GameSceneRes/Scenery/ocean/coral_fan";
        public const string CoralTube = "GameSceneRes/Scenery/ocean/coral_tube";
        public const string CoralBrain = "GameSceneRes/Scenery/ocean/coral_brain";
        public const string Anemone = "GameSceneRes/Scenery/ocean/anemone";

        /// <summary>The rising bubbles, a sheet of frames a tenth of a second apart that loops.</summary>
        public const string Bubbles = "GameSceneRes/Scenery/ocean/bubbles";

        public const string Vent = "GameSceneRes/Scenery/ocean/vent";
        public const string Shells = "GameSceneRes/Scenery/ocean/shells";
        public const string Starfish = "GameSceneRes/Scenery/ocean/starfish";
        public const string PalmTrunk = "GameSceneRes/Scenery/ocean/palm_trunk";
        public const string PalmCrown = "GameSceneRes/Scenery/ocean/palm_crown";
        public const string Chest = "GameSceneRes/Scenery/ocean/chest";
        public const string Anchor = "GameSceneRes/Scenery/ocean/anchor";
        public const string Buoy = "GameSceneRes/Scenery/ocean/buoy";
        public const string Timber = "GameSceneRes/Scenery/ocean/timber";
        public const string Sign = "GameSceneRes/Scenery/ocean/sign";
    }
}
