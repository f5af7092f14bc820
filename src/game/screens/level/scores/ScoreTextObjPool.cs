using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The floating score texts of the whole game: a faded text waits in a free list to be used again, and a new one is
/// made from the template only when none is free.
/// </summary>
public sealed class ScoreTextObjPool
{
    public const string TemplatePath = "GameSceneRes/Prefabs/scoreText";

    /// <summary>Free texts, the longest waiting first.</summary>
    public readonly List<ScoreText> scoreTextObjPools = [];

    private readonly Lock gate = new();

    private ScoreTextObjPool() { }

    public static ScoreTextObjPool Instance
    {
        get => App.Current.Instances.GetOrCreate(() => new ScoreTextObjPool());
        set { }
    }

    /// <summary>Shows "+score" rising from the world point.</summary>
    public void CreateScoreText(int score, float pos_x, float pos_y, float pos_z)
    {
        if (TakeFree() is { } free)
        {
            free.InitText(score, pos_x, pos_y, pos_z);
            free.SceneObject.SetActive(true);
            return;
        }
        CreateSingle(score, pos_x, pos_y, pos_z);
    }

    /// <summary>Puts a faded text back for later use.</summary>
    public void SaveScoreText(ScoreText text) => scoreTextObjPools.Add(text);

    /// <summary>The first free text; texts that went with a scene are dropped on the way.</summary>
    private ScoreText? TakeFree()
    {
        lock (gate)
        {
            while (scoreTextObjPools.Count > 0)
            {
                var first = scoreTextObjPools[0];
                scoreTextObjPools.RemoveAt(0);
                if (first.IsAlive)
                    return first;
            }
            return null;
        }
    }

    private static void CreateSingle(int score, float x, float y, float z)
    {
        var app = App.Current;
        if (app.Resources.Load<Template>(TemplatePath) is not { } template)
        {
            app.Log.Error($"The floating score needs the template '{TemplatePath}'; no score is shown");
            return;
        }
        try
        {
            var made = SceneObject.Instantiate(template);
            var text = made.GetComponent<ScoreText>() ?? made.AddComponent<ScoreText>();
            text.InitText(score, x, y, z);
            made.SetActive(true);
        }
        catch (Exception error)
        {
            Console.Error.WriteLine(error);
            throw;
        }
    }
}
