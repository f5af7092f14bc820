namespace Quobb.Scenes;

/// <summary>The resource paths of the sprites that code names; each is an SVG under content/art.</summary>
public static class Sprites
{
    public static class Hero
    {
        public const string Stand = "Characters/Quobb/quobb/stand";
        public const string Blink = "Characters/Quobb/quobb/blink";
        public const string Acorn = "Characters/Quobb/acorn";
    }

    public static class Splash
    {
        public const string Logo = "Splash/logo";
        public const string Sky = "Splash/sky";
        public const string Cloud = "Splash/cloud";
        public const string Hills = "Splash/hills";
        public const string Island = "Splash/island";
    }
}
