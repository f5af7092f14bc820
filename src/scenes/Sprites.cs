/*
 * Groups picture paths by where they are used, in nested classes of one partial class. The
 * constants here are complete paths, with no shared folder constant.
 */
namespace Quobb.Scenes;

/// <summary>The resource paths of the sprites that code names; each is an SVG under content/art.</summary>
public static partial class Sprites
{
    public static class Hero
    {
        /// <summary>
        /// WorldMap.Marker is defined as this constant, so changing the path also changes the map's
        /// hero marker.
        /// </summary>
        public const string Stand = "Characters/Quobb/quobb/stand";
        public const string Blink = "Characters/Quobb/quobb/blink";
        /// <summary>
        /// LevelUi and Weapons each have an Acorn with another path.
        /// </summary>
        public const string Acorn = "Characters/Quobb/acorn";
    }

    public static class Splash
    {
        public const string Logo = "Splash/logo";
        public const string Sky = "Splash/sky";
        public const string Cloud = "Splash/cloud";
        public const string Hills = "Splash/hills";
        public const string Island = "Splash/island";
    }

    public static class Global
    {
        public const string Toast = "Global/toast";
        public const string FpsBacking = "Global/fps_backing";
        /// <summary>
        /// Separate from LevelUi's BarFrame and BarFill, which lie under "GameSceneRes/UI/".
        /// </summary>
        public const string BarFrame = "Global/bar_frame";
        public const string BarFill = "Global/bar_fill";
        public const string CoverSky = "Global/cover_sky";
        public const string CoverGround = "Global/cover_ground";
        public const string Runner = "Global/quobb_run";
    }
}
