using Quobb.Engine;
using Quobb.Tool;

namespace Quobb.Tools.Tests.Levels;

/// <summary>
/// The proof's pilot on the repository's built content, for tests that play a level with the keys only: it holds
/// right, jumps at walls, gaps and enemies, presses again in the air and in water (<see cref="Pilot"/>). What does
/// not get where it should fails the test.
/// </summary>
public sealed class LevelRunner : IDisposable
{
    public const int MostLoadFrames = Pilot.MostLoadFrames;
    public const int FramesPerSecond = Pilot.FramesPerSecond;

    public readonly Pilot Pilot = new(ContentFolder);

    public static string ContentFolder => Path.Combine(LevelWorkshop.RepositoryRoot(), "artifacts", "content");

    public App App => Pilot.App;

    public List<string> Errors => Pilot.Errors;

    /// <summary>Opens the level through the loader and waits until the hero stands in it.</summary>
    public void Load(string level) => Assert.True(Pilot.Load(level), $"{level} did not get into play");

    /// <summary>Builds a level source against the game's own templates and art, and opens it as the loader would.</summary>
    public void LoadSource(string file) =>
        Assert.True(
            Pilot.Load(Path.GetFileNameWithoutExtension(file), Pilot.Build(file, ContentFolder)),
            $"{file} did not get into play"
        );

    /// <summary>Runs the level until it is won or lost, or until the frames run out; gives the frames it took.</summary>
    public int RunToTheEnd(int mostFrames) => Pilot.RunToTheEnd(mostFrames);

    public bool Loading() => Pilot.Loading();

    public T Do<T>(Func<T> action) => Pilot.Do(action);

    public void Step(int frames) => Pilot.Step(frames);

    public void StepUntil(int mostFrames, Func<bool> done) =>
        Assert.True(Pilot.StepUntil(mostFrames, done), "the game did not get there in time");

    public void Dispose() => Pilot.Dispose();
}
