using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The outcome of the attempt in play, and whether the loading overlay is up.</summary>
public sealed class GameProgressManager
{
    public bool gameOver;

    /// <summary>Share of the level covered, 0 to 1 in hundredths.</summary>
    public float progress;

    public bool vectory;
    public bool changeScene;

    private GameProgressManager() { }

    public static GameProgressManager Instance
    {
        get => App.Current.Instances.GetOrCreate(() => new GameProgressManager());
        set { }
    }

    public void ReSet()
    {
        gameOver = false;
        vectory = false;
        progress = 0f;
    }

    /// <summary>The attempt is over, lost or won.</summary>
    public bool VecOrOver() => gameOver || vectory;
}
