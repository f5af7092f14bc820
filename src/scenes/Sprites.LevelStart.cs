namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The level-start panel's gift offer and the tutorial panel's fixed double-jump picture.</summary>
    public static class LevelStart
    {
        private const string Folder = "GameSceneRes/UI/";

        public const string Gift = Folder + "LevelStart/gift";
        public const string Rays = Folder + "LevelStart/rays";

        /// <summary>The same card as the levels' own double-jump hint, so that the two never drift apart.</summary>
        public const string DoubleJump = "GameSceneRes/Tutorial/doubleJump";
    }
}
