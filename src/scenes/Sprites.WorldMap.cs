namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>
    /// The world map: six land pictures side by side (each with its lower left corner on its land's left edge at the
    /// map's bottom), the road drawn over each, and the node pictures. Node places are in content/map/nodes.txt.
    /// </summary>
    public static class WorldMap
    {
        private const string Folder = "GameSceneRes/WorldMap/";

        /// <summary>The land picture of a world: 0 meadow, 1 forest, 2 desert, 3 ocean, 4 snow, 5 castle.</summary>
        public static string Land(int world) => Folder + "land" + world;

        /// <summary>
        /// The seam where a world's land meets the land before it (worlds 1 to 5), centred on the land's left edge and
        /// fading out on both sides.
        /// </summary>
        public static string Border(int world) => Folder + "border" + world;

        /// <summary>The road's stretch across a world's land, on the same canvas as <see cref="Land"/>.</summary>
        public static string Road(int world) => Folder + "road" + world;

        /// <summary>A level node's own picture: a locked stone disc, kept by unpassed levels 10 and 20.</summary>
        public const string Node = Folder + "node";

        public const string Bonus = Folder + "bonus";

        /// <summary>The glow shown around a tapped node.</summary>
        public const string Glow = Folder + "glow";

        /// <summary>The hero marker: Quobb standing.</summary>
        public const string Marker = Hero.Stand;

        /// <summary>One round white digit (0 to 9) of a node's number.</summary>
        public static string Digit(int digit) => Folder + "digits/" + digit;

        /// <summary>One paving step of the road between nodes.</summary>
        public const string RoadStep = Folder + "roadStep";

        /// <summary>The padlock on a closed bonus node.</summary>
        public const string Lock = Folder + "lock";

        /// <summary>A stretch of the map's edge where it meets the sea: sand, surf and shallows, hung below its top edge.</summary>
        public const string Shore = Folder + "shore";

        /// <summary>The soft shadow under the hero marker.</summary>
        public const string Shadow = Folder + "shadow";

        /// <summary>The walk of the little folk of a land: a sheet of frames.</summary>
        public static string Walker(int world) => Folder + "walker" + world;

        /// <summary>A node's colour picture ("blue", "green" or "red"), pressed ("00") or normal ("01").</summary>
        public static string LevelButton(string colour, bool pressed) =>
            "GameSceneRes/LevelButton/level" + colour + (pressed ? "00" : "01");
    }
}
