using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tools.Tests.Levels;

/// <summary>The hero on the slopes of the real game: built from a level source against its templates and art.</summary>
public sealed class SlopePlayTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quobb-slopes-");
    private readonly LevelRunner runner = new();

    /// <summary>A hill four cells high, up one ramp and down the other, then flat ground to the goal.</summary>
    private const string Hill = """
        # A hill of slopes to run over.
        setting forest
        flags horizontal noGiftAd
        hero GameSceneRes/Prefabs/Player/quobb hearts=3 acorns=3
        camera GameSceneRes/Prefabs/Cameras/gameCamera
        goal GameSceneRes/Prefabs/Objects/finalPointCastle
        pot GameSceneRes/Prefabs/Items/pot
        map
        ..........................
        ..........................
        ..........................
        ........./=\..............
        ......../===\.............
        .@.1.../=====\...2...3...G
        ==========================
        ==========================
        end
        """;

    [Fact]
    public void Holding_right_runs_the_hero_up_a_ramp_over_the_top_and_down_the_far_side()
    {
        var file = Path.Combine(folder.FullName, "hill.level");
        File.WriteAllText(file, Hill);
        runner.LoadSource(file);
        var hero = runner.Do(() => SceneObject.FindWithTag(Tags.Player)!.Transform);
        var highest = 0f;

        runner.App.Input.KeyDown(Key.Right);
        runner.StepUntil(
            10 * LevelRunner.FramesPerSecond,
            () =>
            {
                highest = MathF.Max(highest, hero.Position.Y);
                return hero.Position.X > 16f;
            }
        );
        runner.App.Input.KeyUp(Key.Right);

        Assert.True(hero.Position.X > 16f, $"the hero stopped at x = {hero.Position.X}");
        // Over the top of the hill: its feet rose more than two cells above the flat, without a jump.
        Assert.True(highest > 4.5f, $"the hero rose only to y = {highest}");
        Assert.InRange(hero.Position.Y, 2.4f, 3.2f);
        Assert.Empty(runner.Errors);
    }

    public void Dispose()
    {
        runner.Dispose();
        folder.Delete(recursive: true);
    }
}
