/*
 * Holds the moving and changing platforms' picture paths, joined from one folder at compile time.
 * How a platform moves or breaks is not decided here.
 */
namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The platforms that move, float, fade, sink or crumble.</summary>
    public static class Platforms
    {
        private const string Folder = "GameSceneRes/Platforms/";

        public const string MovingPlank = Folder + "moving_plank";
        public const string MovingCog = Folder + "moving_cog";
        public const string Floating = Folder + "floating";
        public const string Fading = Folder + "fading";
        public const string Descending = Folder + "descending";
        public const string DescendingBlock = Folder + "descendingBlock";
        public const string Sinking = Folder + "sinking";
        /// <summary>
        /// This path is also the folder prefix of the five below: "crumbling" names a picture,
        /// "crumbling/rest" one beneath it.
        /// </summary>
        public const string Crumbling = Folder + "crumbling";
        public const string CrumblingRest = Folder + "crumbling/rest";
        public const string CrumblingShine = Folder + "crumbling/shine";
        /// <summary>
        /// Each crack number is its own constant, so another stage needs another line here.
        /// </summary>
        public const string CrumblingCrack1 = Folder + "crumbling/crack1";
        public const string CrumblingCrack2 = Folder + "crumbling/crack2";
        public const string CrumblingCrack3 = Folder + "crumbling/crack3";
    }
}
