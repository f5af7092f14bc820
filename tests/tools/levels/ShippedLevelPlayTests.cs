using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tools.Tests.Levels;

/// <summary>
/// The shipped levels after the first, each played from its built file by a player who only holds right and jumps:
/// every one can be won that way, in the time a clean run should take, and the win is saved.
/// </summary>
public sealed class ShippedLevelPlayTests : IDisposable
{
    /// <summary>A clean run of a level takes this long, in seconds.</summary>
    private const int ShortestRun = 25;
    private const int LongestRun = 100;

    private readonly LevelRunner runner = new();

    [Theory]
    [InlineData("world0-2", 0, 1)]
    [InlineData("world0-3", 0, 2)]
    [InlineData("world0-4", 0, 3)]
    [InlineData("world0-5", 0, 4)]
    [InlineData("world1-1", 1, 0)]
    public void A_quick_run_with_the_keys_wins_the_level_and_it_is_saved_as_passed(string level, int world, int index)
    {
        runner.Load(level);
        var frames = runner.RunToTheEnd(LongestRun * LevelRunner.FramesPerSecond);

        var reached = runner.Do(() => SceneObject.FindWithTag(Tags.Player)!.Transform.Position);
        Assert.True(GameProgressManager.Instance.vectory, $"{level} not won after {frames} frames, at {reached}");
        Assert.False(GameProgressManager.Instance.gameOver);
        Assert.InRange(frames / LevelRunner.FramesPerSecond, ShortestRun, LongestRun);
        // The victory run, the castle's celebration and the saving take a few seconds.
        runner.Step(LevelRunner.FramesPerSecond * 6);
        Assert.True(runner.Do(() => WorldInfoManager.Instance.worlds.worldInfos[world].leveInfos[index].passed));
        Assert.Empty(runner.Errors);
    }

    public void Dispose() => runner.Dispose();
}
