using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tools.Tests.Levels;

/// <summary>
/// The shipped bonus level, entered as the world map's bonus panel enters it and played with the keys only: the run
/// ends in the bonus victory panel, whose stars and score are the hero's, and its Map button leads back to the map.
/// </summary>
public sealed class BonusLevelPlayTests : IDisposable
{
    private const int LongestRun = 100;

    private readonly LevelRunner runner = new();

    [Fact]
    public void Bouns1_entered_from_its_record_is_won_with_the_keys_and_its_victory_panel_leads_back_to_the_map()
    {
        runner.Do(() =>
        {
            var entry = new SceneObject("boundsInfoUi").AddComponent<WorldMapBoundsLevelUiController>();
            entry.Init(BoundsInfoManager.Instance.GetInfo(1, 10));
            entry.OnStartClick();
            return entry.index;
        });
        runner.StepUntil(
            LevelRunner.MostLoadFrames,
            () => SceneObject.FindWithTag(Tags.Player) is not null && SceneObject.Find("gameUI") is not null
        );
        Assert.Equal("BoundsScene", runner.Do(() => runner.App.Scenes.Active.Name));
        Assert.True(runner.Do(() => BoundsInfoManager.Instance.GetInfo(1, 10).isPlayed));
        var starsBefore = runner.Do(() => StarManager.GetInstance().GetStarsNum());

        var frames = runner.RunToTheEnd(LongestRun * LevelRunner.FramesPerSecond);
        var reached = runner.Do(() => SceneObject.FindWithTag(Tags.Player)!.Transform.Position);
        Assert.True(GameProgressManager.Instance.vectory, $"Bouns1 not won after {frames} frames, at {reached}");
        Assert.False(GameProgressManager.Instance.gameOver);

        // The victory run, then the victory panel with its stars lit and its score counted.
        runner.Step(LevelRunner.FramesPerSecond * 7);
        var panels = runner.Do(() => BoundsLevelChangeUiManeger.Instance!);
        var victory = (BoundsLevelWinningUi)panels.winningUi!;
        Assert.True(victory.SceneObject.ActiveSelf);
        Assert.False(panels.gameUi!.SceneObject.ActiveSelf);
        var lit = runner.Do(() => PlayerManager.GetInstance().GetLightingPots().ToArray());
        Assert.Contains(true, lit);
        Assert.Equal(lit, victory.pots.Select(pot => pot!.Enabled));
        Assert.Equal(starsBefore + lit.Count(on => on), runner.Do(() => StarManager.GetInstance().GetStarsNum()));
        var score = runner.Do(() => ScoreManager.GetInstance().GetScore());
        Assert.Equal(score.ToString(System.Globalization.CultureInfo.InvariantCulture), victory.scoreText!.Content);

        runner.App.Input.KeyDown(Key.Enter);
        runner.Step(2);
        runner.App.Input.KeyUp(Key.Enter);
        runner.StepUntil(
            LevelRunner.MostLoadFrames,
            () => !runner.Loading() && runner.App.Scenes.Active.Name != "BoundsScene"
        );
        Assert.Equal("worldmapnosplash", runner.Do(() => runner.App.Scenes.Active.Name));
        Assert.Equal(1f, runner.Do(() => runner.App.Time.TimeScale));
        Assert.Null(runner.Do(() => BoundsLevelChangeUiManeger.Instance));
        Assert.Empty(runner.Errors);
    }

    public void Dispose() => runner.Dispose();
}
