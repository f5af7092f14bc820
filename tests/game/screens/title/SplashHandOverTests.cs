namespace Quobb.Game.Tests;

public sealed class SplashHandOverTests
{
    private const string Lobby = "Lobby";

    /// <summary>
    /// The first scene with its hand-over, and the title it hands over to; the lobby stands for a launch that takes
    /// a while before the splash is reached.
    /// </summary>
    private static Catalog Scenes() =>
        new Catalog()
            .Scene(Lobby, _ => { })
            .Scene(Splash.SceneName, _ => new SceneObject("Splash").AddComponent<Splash>())
            .Scene(Splash.NextScene, _ => { });

    [Theory]
    // A quick launch: the splash shows until two seconds after the start.
    [InlineData(0, 2.0f)]
    [InlineData(60, 2.0f)]
    // A slow launch: once two seconds have gone by, the title follows a tenth of a second after the splash wakes.
    [InlineData(120, 2.1f)]
    [InlineData(300, 5.1f)]
    public void The_splash_hands_over_to_the_title_two_seconds_after_launch_or_just_after_it_wakes(
        int framesBeforeSplash,
        float titleAtSeconds
    )
    {
        using var folder = new GameFolder();
        using var game = folder.Start(catalog: Scenes(), firstScene: Lobby);
        game.Steps(framesBeforeSplash);
        game.WithCurrent(() => game.Scenes.Load(Splash.SceneName));

        var frames = framesBeforeSplash;
        while (game.Scenes.Active.Name != Splash.NextScene && frames < 1000)
        {
            game.Step();
            frames++;
        }

        Assert.InRange(frames / 60f, titleAtSeconds - 0.04f, titleAtSeconds + 0.04f);
    }
}
