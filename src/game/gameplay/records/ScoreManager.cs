using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The score of the attempt in play.</summary>
public sealed class ScoreManager
{
    private const string WorldMapWord = "worldmap";

    public int score;

    private ScoreManager() { }

    public static ScoreManager GetInstance() => App.Current.Instances.GetOrCreate(() => new ScoreManager());

    /// <summary>Adds points, shown as a floating score where they were won, except on the world map.</summary>
    public void AddScore(int score, Vector3 pos, bool show)
    {
        this.score += score;
        var app = App.Current;
        if (!show || app.Scenes.Active.Name.Contains(WorldMapWord, StringComparison.OrdinalIgnoreCase))
            return;
        app.Instances.Find<IScoreTextPool>()?.CreateScoreText(score, pos);
    }

    public int GetScore() => score;

    public void Reset() => score = 0;
}

/// <summary>The pool of floating score texts; it registers itself in the game's instances.</summary>
public interface IScoreTextPool
{
    void CreateScoreText(int score, Vector3 position);
}
