using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The first picture of the game: the title over a soft sky, and Quobb breathing on a little island. The interface
/// root that lives for the whole run is made here, so that toasts and the loading cover exist from launch, and so
/// is the start-up object that brings up analytics, the remote configuration and the ads. Two seconds after the
/// launch the title over the world map takes its place.
/// </summary>
public static class SplashScene
{
    public const string Name = Game.Splash.SceneName;

    /// <summary>The object that moves the game on to the title after two seconds.</summary>
    public const string HandOverName = "Splash";

    private static readonly Color SkyColor = Color.FromHex("#BFE6FF");

    private const float GrassY = -3f;
    private const float IslandScale = 1.5f;
    private const float HeroScale = 1.7f;

    public static void Build(Scene scene)
    {
        Make.Camera(SkyColor);
        Make.SoundCache();
        Backdrop();
        Make.Object("Island").Sprite(Sprites.Splash.Island, order: 0).At(0f, GrassY).Scale(IslandScale);
        Make.Object("Acorn")
            .Sprite(Sprites.Hero.Acorn, order: 1)
            .At(1.7f, GrassY + 0.36f)
            .Scale(IslandScale)
            .Turn(-18f);
        Make.Object("Acorn").Sprite(Sprites.Hero.Acorn, order: 1).At(2.25f, GrassY + 0.34f).Scale(1.2f).Turn(24f);
        Make.Object("Quobb")
            .Sprite(Sprites.Hero.Stand, order: 2)
            .At(-0.2f, GrassY)
            .Scale(HeroScale)
            .With<BreatheAndBlink>();
        Make.Object("Logo").Sprite(Sprites.Splash.Logo, order: 10).At(0f, 2.3f);
        GlobalOverlay.Build();
        Make.Object("GameConfigManager").With<GameConfigManager>().With<AdTimeManager>();
        Make.Object(HandOverName).With<Splash>();
    }

    private static void Backdrop()
    {
        Make.Object("Sky").Sprite(Sprites.Splash.Sky, order: -100);
        Make.Object("Cloud").Sprite(Sprites.Splash.Cloud, order: -90).At(-7.6f, 3.9f).Scale(1.2f);
        Make.Object("Cloud").Sprite(Sprites.Splash.Cloud, order: -90).At(7.9f, 4.7f).Scale(0.9f);
        Make.Object("Cloud").Sprite(Sprites.Splash.Cloud, order: -90).At(6.1f, -0.2f).Scale(0.7f).Mirrored();
        Make.Object("Cloud").Sprite(Sprites.Splash.Cloud, order: -90).At(-6.4f, -0.9f).Scale(0.8f);
        Make.Object("Hills").Sprite(Sprites.Splash.Hills, order: -80).At(0f, -Make.ViewHalfHeight);
    }
}
