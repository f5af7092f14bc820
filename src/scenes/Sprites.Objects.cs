/*
 * Gives the level objects' pictures constant paths under one folder, joined at compile time.
 * Objects drawn from several pictures, such as the portal, the water and the castle, have a
 * separate path for each part, and this class sets neither their layout nor their drawing order.
 */
namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>Springs, portals, hazards, water, walls and the goal castle.</summary>
    public static class Objects
    {
        private const string Folder = "GameSceneRes/Objects/";

        public const string Spring = Folder + "spring";
        public const string PortalFrame = Folder + "portal_frame";
        public const string PortalSwirl = Folder + "portal_swirl";
        public const string Spikes = Folder + "spikes";
        public const string Lava = Folder + "lava";
        public const string WaterBody = Folder + "water_body";
        public const string WaterSurface = Folder + "water_surface";
        public const string WaterShine = Folder + "water_shine";
        /// <summary>
        /// The wall paths are in camel case, unlike the underscored names around them, and must
        /// match the resource's own spelling.
        /// </summary>
        public const string ClimbWall = Folder + "climbWall";
        public const string SeeThroughWall = Folder + "seeThroughWall";
        public const string CastleKeep = Folder + "castle_keep";
        public const string CastleWindows = Folder + "castle_windows";
        public const string CastleTower = Folder + "castle_tower";
        /// <summary>
        /// The door's two states are separate pictures in a subfolder, not frames of one sheet.
        /// </summary>
        public const string CastleDoorClosed = Folder + "castle_door/closed";
        public const string CastleDoorOpen = Folder + "castle_door/open";
        public const string CastlePole = Folder + "castle_pole";
        public const string CastleFlag = Folder + "castle_flag";
        public const string CastleConfetti = Folder + "castle_confetti";
    }
}
