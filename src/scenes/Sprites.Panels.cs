/*
 * Collects the shared panel pictures as compile-time paths, which panel builders combine: the
 * bonus video offer, for instance, lays Play over RoundBlue. Inside Sprites the bare name Panels
 * means this class, not the one whose Add method BonusCanvas calls.
 */
namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The pictures the panels are built from: card, ribbon, buttons, price tag and their icons.</summary>
    public static class Panels
    {
        /// <summary>
        /// LoseWin spells out this same folder in its own constant, so moving the folder means
        /// changing both.
        /// </summary>
        private const string Folder = "GameSceneRes/UI/Panels/";

        public const string Card = Folder + "card";
        public const string Ribbon = Folder + "ribbon";
        public const string Main = Folder + "main";
        public const string RoundOrange = Folder + "round/orange";
        public const string RoundBlue = Folder + "round/blue";
        public const string RoundRed = Folder + "round/red";
        public const string Tag = Folder + "tag";
        public const string Play = Folder + "icons/play";
        public const string Replay = Folder + "icons/replay";
        public const string Home = Folder + "icons/home";
        public const string Next = Folder + "icons/next";
        public const string Close = Folder + "icons/close";
        public const string Sound = Folder + "icons/sound";
        public const string Music = Folder + "icons/music";
        public const string Off = Folder + "icons/off";
        /// <summary>
        /// BonusEntryPanel shows this beside its star count.
        /// </summary>
        public const string StarOn = Folder + "icons/star_on";
        public const string StarOff = Folder + "icons/star_off";
    }
}
