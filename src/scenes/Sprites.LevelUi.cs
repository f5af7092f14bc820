/*
 * Names pictures for the level interface as compile-time constants joined from one folder. Nothing
 * is loaded or checked here: callers pass a path to Image, Icon or Resources.Load, so a misspelt
 * one still compiles.
 */
namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The level scene's interface: the in-level display, the on-screen controls and the dim cover.</summary>
    public static class LevelUi
    {
        /// <summary>
        /// Ends in a slash because the joins below add none: Folder + "heart/full" gives
        /// "GameSceneRes/UI/heart/full".
        /// </summary>
        private const string Folder = "GameSceneRes/UI/";

        public const string Coin = Folder + "coin";
        public const string Diamond = Folder + "diamond";
        /// <summary>
        /// BonusPlayPanel loads the full heart into heartSprites[0] and the empty one into
        /// heartSprites[1].
        /// </summary>
        public const string HeartFull = Folder + "heart/full";
        public const string HeartEmpty = Folder + "heart/empty";
        public const string Clock = Folder + "clock";
        public const string BarFrame = Folder + "bar_frame";
        public const string BarFill = Folder + "bar_fill";
        public const string Head = Folder + "head";
        public const string PotOff = Folder + "pot/off";
        public const string PotOn = Folder + "pot/on";
        public const string Button = Folder + "button/normal";
        public const string ButtonOff = Folder + "button/off";
        public const string Arrow = Folder + "icons/arrow";
        public const string Jump = Folder + "icons/jump";
        public const string Pause = Folder + "icons/pause";
        public const string Acorn = Folder + "icons/acorn";
        public const string Shield = Folder + "icons/shield";
        public const string Flag = Folder + "icons/flag";
        public const string Plus = Folder + "icons/plus";
        public const string Badge = Folder + "badge";
        public const string Plate = Folder + "plate";
        /// <summary>
        /// BonusCanvas stretches this over the whole canvas and leaves it inactive after building.
        /// </summary>
        public const string Dim = Folder + "dim";
    }
}
