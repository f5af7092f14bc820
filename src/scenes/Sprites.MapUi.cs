/*
 * Joins the map interface's picture paths from one folder at compile time. Gift and Video also
 * exist in sibling classes with other paths, so the class a caller names decides which picture it
 * gets.
 */
namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The world map's own panels: the main panel's icons, the free-diamond gift and the settings switches.</summary>
    public static class MapUi
    {
        private const string Folder = "GameSceneRes/UI/Map/";

        public const string Shop = Folder + "icons/shop";
        public const string Locate = Folder + "icons/locate";
        public const string Settings = Folder + "icons/settings";
        public const string Video = Folder + "icons/video";
        public const string Vibrate = Folder + "icons/vibrate";
        public const string Language = Folder + "icons/language";
        public const string Gift = Folder + "gift";
        /// <summary>
        /// The switch states share a subfolder, while the knob lies directly in Folder.
        /// </summary>
        public const string SwitchOff = Folder + "switch/off";
        public const string SwitchOn = Folder + "switch/on";
        public const string Knob = Folder + "knob";
    }
}
