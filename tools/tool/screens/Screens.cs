namespace Quobb.Tool;

/// <summary>A screen of the game that can be photographed: the scene it shows and how long to let it settle.</summary>
public sealed record ScreenShot(string Name, string Scene, int Frames);

/// <summary>The screens the shots command knows, in the order it draws them.</summary>
public static class Screens
{
    public static readonly ScreenShot[] All = [new("Splash", Quobb.Scenes.SplashScene.Name, Frames: 30)];
}
