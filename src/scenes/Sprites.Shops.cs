namespace Quobb.Scenes;

public static partial class Sprites
{
    /// <summary>The level-entry panel's and the shops' own pictures: the offer plate and its marks.</summary>
    public static class Shops
    {
        private const string Folder = "GameSceneRes/UI/Shops/";

        /// <summary>A light plate that holds one prop or one offer (nine-sliced).</summary>
        public const string Slot = Folder + "slot";

        /// <summary>The main button greyed, for an offer the diamonds do not cover (nine-sliced).</summary>
        public const string ButtonOff = Folder + "button_off";

        /// <summary>The green tick of a chosen prop.</summary>
        public const string Check = Folder + "icons/check";

        /// <summary>A screen with a play mark: what a video pays for.</summary>
        public const string Video = Folder + "icons/video";

        /// <summary>The orange burst that carries a discount.</summary>
        public const string Sale = Folder + "icons/sale";
    }
}
