namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The pictures of the failure, defeat and winning panels that the shared panel art lacks.</summary>
    public static class LoseWin
    {
        private const string Sheet = "GameSceneRes/UI/Panels/losewin/";

        public const string Video = Sheet + "video";
        public const string RingBack = Sheet + "ring_back";
        public const string RingFill = Sheet + "ring_fill";
        public const string BrokenHeart = Sheet + "heart_broken";
    }
}
