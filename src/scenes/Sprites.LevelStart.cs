namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The level-start panel's gift offer and the tutorial panel's fixed double-jump picture.</summary>
    public static class LevelStart
    {
        private const string Folder = "GameSceneRes/UI/";

        public const string Gift = Folder + "LevelStart/gift";
        public const string Rays = Folder + "LevelStart/rays";
        public const string DoubleJump = Folder + "Tutorial/double_jump";
    }
}
