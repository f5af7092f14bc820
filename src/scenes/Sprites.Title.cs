namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The title over the world map: the name of each edition, its clouds and the tap hint's backing.</summary>
    public static class Title
    {
        public const string NameEnglish = "SplashBanner/nameImage_EN";
        public const string NameKestovar = "SplashBanner/nameImage_Kestovar";
        public const string CloudBank = "SplashBanner/cloud_bank";
        public const string CloudPuff = "SplashBanner/cloud_puff";
        public const string HintBacking = "SplashBanner/tap_backing";
    }
}
