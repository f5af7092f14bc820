/*
 * Lists the snow setting's pictures as full literal paths, since they lie under two roots:
 * Tiles/snow for the ground set and Scenery/snow for backgrounds and decorations. Ocean follows
 * the same split.
 */
namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The snow setting: its tiles, its two backgrounds and its decorations.</summary>
    public static class Snow
    {
        /// <summary>
        /// These four names match the first four in Ocean, and the paths differ just in the
        /// setting's folder, so keep the two sets in step when renaming one.
        /// </summary>
        public const string Ground = "GameSceneRes/Tiles/snow/ground";
        public const string Back = "GameSceneRes/Tiles/snow/back";
        public const string Oneway = "GameSceneRes/Tiles/snow/oneway";
        public const string Slope = "GameSceneRes/Tiles/snow/slope";

        public const string Mountains = "GameSceneRes/Scenery/snow/mountains";
        /// <summary>
        /// One letter apart from Pine below, which is a different picture; mixing them up still
        /// compiles.
        /// </summary>
        public const string Pines = "GameSceneRes/Scenery/snow/pines";

        public const string Pine = "GameSceneRes/Scenery/snow/pine";
        public const string Puff = "GameSceneRes/Scenery/snow/puff";
        public const string Snowman = "GameSceneRes/Scenery/snow/snowman";
        public const string Bush = "GameSceneRes/Scenery/snow/bush";
        public const string Icicles = "GameSceneRes/Scenery/snow/icicles";
        public const string Drop = "GameSceneRes/Scenery/snow/drop";
        public const string Igloo = "GameSceneRes/Scenery/snow/igloo";
        /// <summary>
        /// The glow has its own path, as the lantern's does, so it can be drawn apart from the
        /// object it belongs to.
        /// </summary>
        public const string IglooGlow = "GameSceneRes/Scenery/snow/igloo_glow";
        public const string Sign = "GameSceneRes/Scenery/snow/sign";
        public const string Sled = "GameSceneRes/Scenery/snow/sled";
        public const string Lantern = "GameSceneRes/Scenery/snow/lantern";
        public const string LanternGlow = "GameSceneRes/Scenery/snow/lantern_glow";
        public const string Flake = "GameSceneRes/Scenery/snow/flake";
        public const string Crystal = "GameSceneRes/Scenery/snow/crystal";
        public const string Glint = "GameSceneRes/Scenery/snow/glint";
        public const string Drift = "GameSceneRes/Scenery/snow/drift";
        public const string Rock = "GameSceneRes/Scenery/snow/rock";
        public const string Reeds = "GameSceneRes/Scenery/snow/reeds";
    }
}
