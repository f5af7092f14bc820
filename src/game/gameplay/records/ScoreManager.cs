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
        ScoreTextObjPool.Instance.CreateScoreText(score, pos.X, pos.Y, pos.Z);
    }

    public int GetScore() => score;

    public void Reset() => score = 0;
}
