/*
 * Starts the app on the title scene and lets tests move it on frame by frame while counting the
 * time that has passed. Tests should advance it through Step or RunUntil, because a direct
 * App.Step leaves Seconds behind. The callback given to either runs after each frame, which is
 * when Started can tell what that frame began to play.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests;

/// <summary>The title over the world map on the built content, run as the edition of the identifier given.</summary>
public sealed class TitleGame : IDisposable
{
    /// <summary>
    /// Each instance has a data folder of its own, so nothing stored by one test reaches another.
    /// </summary>
    private readonly string data = Directory.CreateTempSubdirectory("quobb-title-").FullName;

    public TitleGame(string identifier = Editions.First)
    {
        App = new App(
            new AppOptions
            {
                DataFolder = data,
                ContentFolder = Path.Combine(SceneGame.RepositoryRoot(), "artifacts", "content"),
                Catalog = GameCatalog.Create(),
                StrictCallbacks = true,
                Identifier = identifier,
            }
        );
        App.WithCurrent(() => App.Scenes.Load(WorldMapScene.TitleName));
        // This frame goes to the app directly, so Seconds is still 0 when the test begins.
        App.Step();
    }

    public App App { get; }

    /// <summary>Seconds since the title scene started, by its frames.</summary>
    public float Seconds { get; private set; }

    public SceneObject? Find(string name)
    {
        SceneObject? found = null;
        App.WithCurrent(() => found = SceneObject.Find(name));
        return found;
    }

    public SceneObject MainPanel
    {
        get
        {
            SceneObject? main = null;
            App.WithCurrent(() => main = WorldMapUiControllers.OnCanvas()!.mainUi);
            return main!;
        }
    }

    public void Step(Action? eachFrame = null)
    {
        App.Step();
        // Counted before the callback runs, so the callback sees the time of the frame just
        // finished.
        Seconds += 1f / 60f;
        eachFrame?.Invoke();
    }

    public void RunUntil(float seconds, Action? eachFrame = null)
    {
        // The margin is far smaller than a frame and absorbs the rounding of the summed frame
        // times, which could otherwise add a frame. A time already reached runs nothing.
        while (Seconds < seconds - 0.001f)
            Step(eachFrame);
    }

    /// <summary>The clips the last frame started, by name.</summary>
    public List<string> Started()
    {
        var heard = new List<string>();
        foreach (var command in App.Audio.Queue.Commands)
            if (command.Kind == SoundCommandKind.Start)
                heard.Add(command.Clip!.Name);
        return heard;
    }

    public void Dispose()
    {
        // The app goes first, so that it has let go of its files before the folder is deleted; a
        // folder that still cannot be deleted is left behind.
        App.Dispose();
        try
        {
            Directory.Delete(data, recursive: true);
        }
        catch (IOException) { }
    }
}
