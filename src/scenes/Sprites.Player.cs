namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The hero's cut-out parts and what it wears.</summary>
    public static class Player
    {
        private const string Parts = "GameSceneRes/Player/quobb/";
        public const string Body = Parts + "body";
        public const string Leaf = Parts + "leaf";
        public const string Scarf = Parts + "scarf";
        public const string ScarfTail = Parts + "scarf_tail";
        public const string Foot = Parts + "foot";
        public const string Hand = Parts + "hand";

        /// <summary>The sheet of faces; each frame is a mood.</summary>
        public const string Face = Parts + "face";

        public const string Shield = "GameSceneRes/Player/shield";
        public const string MagnetRing = "GameSceneRes/Player/magnet_ring";
        public const string Magnet = "GameSceneRes/Player/magnet";
    }

    /// <summary>The acorn the hero throws and the pieces it breaks into.</summary>
    public static class Weapons
    {
        public const string Acorn = "GameSceneRes/Weapons/acorn";
        public const string AcornCap = "GameSceneRes/Weapons/acorn_cap";
        public const string AcornNutLeft = "GameSceneRes/Weapons/acorn_nut_left";
        public const string AcornNutRight = "GameSceneRes/Weapons/acorn_nut_right";
    }

    /// <summary>The dust the hero raises, each a sheet played once, and the parts of a splash.</summary>
    public static class Effects
    {
        public const string RunDust = "GameSceneRes/Effects/paobuyanwu";
        public const string LandingDust = "GameSceneRes/Effects/tiaoyueluodi";
        public const string JumpPuff = "GameSceneRes/Effects/tiaoyuetengkong";
        public const string SplashDrop = "GameSceneRes/Effects/splash_drop";
        public const string SplashRing = "GameSceneRes/Effects/splash_ring";
        public const string SplashCrown = "GameSceneRes/Effects/splash_crown";
    }
}
