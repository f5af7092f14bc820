/*
 * Resource paths for the castle's pictures, joined at compile time from one folder prefix. They
 * are plain text, so a misspelt path still compiles, and an assembly built against them keeps the
 * old value until it is rebuilt.
 */
namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The castle setting: its two backgrounds and its decorations.</summary>
    public static class Castle
    {
        /// <summary>
        /// Must keep its closing slash, since the names are joined straight on: "sky" gives
        /// "GameSceneRes/Scenery/castle/sky".
        /// </summary>
        private const string Scenery = "GameSceneRes/Scenery/castle/";

        public const string Sky = Scenery + "sky";
        public const string Battlements = Scenery + "battlements";

        /// <summary>
        /// Shares its last part with Cave.Torch; only the folder tells the two paths apart.
        /// </summary>
        public const string Torch = Scenery + "torch";

        /// <summary>A flame's sheet, three shapes that flicker in a loop.</summary>
        public const string Flame = Scenery + "flame";

        public const string Glow = Scenery + "glow";
        public const string Brazier = Scenery + "brazier";
        public const string Banner = Scenery + "banner";
        public const string Chain = Scenery + "chain";
        public const string Cobweb = Scenery + "cobweb";
        public const string Armour = Scenery + "armour";
        public const string Barrels = Scenery + "barrels";
        public const string Pillar = Scenery + "pillar";
        public const string Throne = Scenery + "throne";
        public const string Sign = Scenery + "sign";
        public const string Window = Scenery + "window";
        public const string Moonbeam = Scenery + "moonbeam";
        public const string Ember = Scenery + "ember";
        public const string Heat = Scenery + "heat";
    }
}
