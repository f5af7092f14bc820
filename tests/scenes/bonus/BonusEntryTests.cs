/*
 * Checks what the world map's bonus panel does with Enter and with Escape. Each test gets its own
 * SceneGame on the map scene, opens the panel through Open, sends a key through Tap and then reads
 * the managers through On, which runs the read with the app as the current one. Frames must be run
 * between these steps, because the panel and the input are only worked on while the app steps.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Bonus;

public sealed class BonusEntryTests : IDisposable
{
    private readonly SceneGame game = new(WorldMapScene.Name);

    private T On<T>(Func<T> read)
    {
        T value = default!;
        game.App.WithCurrent(() => value = read());
        return value;
    }

    /// <summary>
    /// Down and up each get three frames (0.05 s at 60 a second), so the press and the release are
    /// seen apart.
    /// </summary>
    private void Tap(Key key)
    {
        game.App.Input.KeyDown(key);
        game.Run(0.05f);
        game.App.Input.KeyUp(key);
        game.Run(0.05f);
    }

    private SceneObject Panel => On(() => WorldMapUiControllers.OnCanvas()!.boundsInfoUi!);

    private void Open(int world, int maxLevel, int stars) =>
        game.App.WithCurrent(() =>
        {
            var record = BoundsInfoManager.Instance.GetInfo(world, maxLevel);
            record.lightingStarsNum = stars;
            WorldMapUiControllers.OnCanvas()!.ChangeToBounsInfoUi(record);
        });

    [Fact]
    public void Enter_on_the_bonus_panel_marks_the_bonus_level_played_and_loads_it_by_its_number()
    {
        Open(1, 20, 27);
        game.Run(0.5f);
        Assert.Equal("27/30", Panel.Transform.Find("card/stars/record")!.SceneObject.GetComponent<Text>()!.Content);

        Tap(Key.Enter);

        Assert.Equal("Bouns2", On(() => LoadingSceneManager.Instance.sceneName));
        // World 1 with level 20 is the second record, index 1, hence the number 2 in "Bouns2".
        Assert.Equal(
            [false, true, false],
            On(() => BoundsInfoManager.Instance.boundsInfos.bounds.Take(3).Select(b => b.isPlayed).ToArray())
        );
        Assert.Equal(2, On(() => BonusNumber.Of(SceneInitInfoManager.GetInstance().GetBoundsInfo()!)));
    }

    [Fact]
    public void Escape_on_the_bonus_panel_goes_back_to_the_map_without_entering()
    {
        Open(2, 10, 30);
        game.Run(0.5f);

        Tap(Key.Escape);

        Assert.False(Panel.ActiveSelf);
        Assert.True(On(() => WorldMapUiControllers.OnCanvas()!.mainUi!.ActiveSelf));
        Assert.Null(On(() => LoadingSceneManager.Instance.sceneName));
        Assert.False(On(() => BoundsInfoManager.Instance.GetInfo(2, 10).isPlayed));
    }

    public void Dispose() => game.Dispose();
}
