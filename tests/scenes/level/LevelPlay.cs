using Quobb.Game;

namespace Quobb.Scenes.Tests.Level;

/// <summary>Getting a level scene past its level-start panel.</summary>
internal static class LevelPlay
{
    /// <summary>Hands over from the level-start panel to play at once, as the panel does once the level has settled.</summary>
    public static SceneGame IntoPlay(this SceneGame game)
    {
        game.App.WithCurrent(() =>
            ChaneUiControllers.OnCanvas()!.ChangeToGameUi(SceneObject.Find(LevelCanvas.LevelStartName))
        );
        game.App.Step();
        return game;
    }
}
