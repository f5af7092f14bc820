/*
 * Puts the level scene into play and checks that the display on its canvas follows the managers
 * behind it: records, pause and quick-shop panels, coin and star flights, and floating scores.
 * Each test starts from a new game that IntoPlay has taken past the level-start panel, changes a
 * manager or taps a key, lets frames run and reads the result. The managers are reached through
 * static members, so calls to them go through On or Do, which make this test's app the current
 * one.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level;

public sealed class GameSceneTests : IDisposable
{
    private static readonly string[] Hearts = ["heart1", "heart2", "heart3"];

    private readonly SceneGame game = new SceneGame(GameScene.Name).IntoPlay();

    /// <summary>
    /// The result leaves the callback through a captured local; the default is only a placeholder
    /// until read has run.
    /// </summary>
    private T On<T>(Func<T> read)
    {
        T value = default!;
        game.App.WithCurrent(() => value = read());
        return value;
    }

    private void Do(Action act) => game.App.WithCurrent(act);

    /// <summary>
    /// Looks a piece up by its path below the canvas. Tests also ask for panels that are switched
    /// off, so the lookup has to find those too; a wrong path fails on the null.
    /// </summary>
    private SceneObject Part(string path) =>
        On(() => SceneObject.Find(CanvasBuilder.CanvasName)!.Transform.Find(path)!.SceneObject);

    private ChaneUiControllers Switcher => On(() => ChaneUiControllers.OnCanvas()!);

    /// <summary>
    /// Press and release each get their own step, so the game sees the key down for one whole
    /// frame. Two frames have passed when this returns.
    /// </summary>
    private void Tap(Key key)
    {
        game.App.Input.KeyDown(key);
        game.App.Step();
        game.App.Input.KeyUp(key);
        game.App.Step();
    }

    [Fact]
    public void The_display_shows_the_records_of_the_level_in_play()
    {
        Do(() =>
        {
            // Two hearts and seven weapons: the first two heart pictures must be full and the
            // third empty, and the weapon count is padded to "007".
            PlayerManager.GetInstance().InitData(2, 7, 0f, 0f);
            var coins = CoinsManager.GetInstance();
            // CutCoins takes the amount to remove, so cutting all but 42 leaves 42 whatever the
            // level started with.
            coins.CutCoins(coins.GetCoins() - 42);
            GameProgressManager.Instance.progress = 0.25f;
        });
        game.Run(0.1f);

        Assert.Equal("042", Part("gameUI/coin_icon/count").GetComponent<Text>()!.Content);
        Assert.Equal("007", Part("gameUI/weapon_icon/count").GetComponent<Text>()!.Content);
        Assert.Equal("25%", Part("gameUI/progress/percent").GetComponent<Text>()!.Content);
        Assert.Equal(
            [Sprites.LevelUi.HeartFull, Sprites.LevelUi.HeartFull, Sprites.LevelUi.HeartEmpty],
            Hearts.Select(h => Part("gameUI/hearts/" + h).GetComponent<Image>()!.Sprite!.Name)
        );
    }

    [Fact]
    public void Escape_opens_the_pause_panel_which_stands_the_game_still_until_play_resumes()
    {
        game.Run(0.1f);

        Tap(Key.Escape);

        Assert.Equal(
            (true, true, false),
            (Part("pauseUi").ActiveSelf, Part("backGroundUi").ActiveSelf, Part("gameUI").ActiveSelf)
        );
        // The panel is still opening right after the tap, so the standstill is checked once that
        // has had time to finish.
        game.Run(0.4f);
        Assert.Equal(0f, game.App.Time.TimeScale);

        Do(() => Switcher.PauseToGame());
        game.App.Step();

        Assert.Equal(
            (false, false, true),
            (Part("pauseUi").ActiveSelf, Part("backGroundUi").ActiveSelf, Part("gameUI").ActiveSelf)
        );
        Assert.Equal(1f, game.App.Time.TimeScale);
    }

    [Fact]
    public void A_prop_with_no_stock_opens_the_quick_shop_over_the_game_panel()
    {
        // Removes exactly as many props as there are, which leaves a stock of zero whatever the
        // start was.
        Do(() =>
            AddBloodPropManager.GetInstance().CutBloodProps(AddBloodPropManager.GetInstance().GetAddBloodPropsNum())
        );
        game.Run(0.1f);

        Tap(Key.Digit1);

        Assert.Equal((true, false), (Part("immediateShopUi").ActiveSelf, Part("gameUI").ActiveSelf));
        // The switcher remembers the panel the shop was opened over.
        Assert.Same(Part("gameUI"), Switcher.immediateShopLastUi);
    }

    [Fact]
    public void A_hundred_coins_fly_into_the_diamond_icon_as_one_diamond()
    {
        var before = On(() => DiamondsManager.GetInstance().GetDiamonds());
        // Tops the coins up to exactly 100: with 30 in hand it adds 70. The exchange then has to
        // leave 0 coins, with no remainder to allow for.
        Do(() => CoinsManager.GetInstance().AddCoins(100 - CoinsManager.GetInstance().GetCoins()));
        game.Run(0.5f);
        // Half a second in, the diamond is still on its way; after 1.5 more it has to have landed
        // and been switched off.
        Assert.True(Part("gameUI/jumpDiamonds").ActiveSelf);

        game.Run(1.5f);

        Assert.Equal(before + 1, On(() => DiamondsManager.GetInstance().GetDiamonds()));
        Assert.Equal(0, On(() => CoinsManager.GetInstance().GetCoins()));
        Assert.False(Part("gameUI/jumpDiamonds").ActiveSelf);
        var landed = Part("gameUI/jumpDiamonds").Transform.Position;
        var icon = Part("gameUI/diamond_icon/diamond").Transform.Position;
        // Only x and y are compared, so a difference in depth between the flying diamond and the
        // icon does not matter.
        Assert.True(Vector2.Distance(new(landed.X, landed.Y), new(icon.X, icon.Y)) < 0.05f);
    }

    [Fact]
    public void Points_won_rise_as_a_floating_score_on_the_canvas_that_lasts_across_scenes()
    {
        Do(() => ScoreManager.GetInstance().AddScore(300, Vector3.Zero, true));
        game.Run(0.1f);

        var text = On(() => SceneObject.FindObjectOfType<ScoreText>()!);
        Assert.Equal("+300", text.text!.Content);
        Assert.Equal(ScoreText.GlobalCanvasName, text.Transform.Parent!.Name);
    }

    [Fact]
    public void A_star_from_a_taken_pot_flies_to_its_place_in_the_display_and_lights_it()
    {
        Do(() => PlayerManager.GetInstance().ReSetPlayerInfo(1, null));
        game.Run(0.1f);

        // Stars are numbered from 1: star 2 sets the second entry of the lighting array, index 1,
        // and lights pot2.
        Do(() => SceneObject.Find("flyStars")!.GetComponent<IFlyStars>()!.GetStar(2)!.Init(new(900f, 500f), 2));
        game.Run(1f);

        Assert.Equal([false, true, false], On(() => PlayerManager.GetInstance().GetLightingPots()));
        Assert.True(Part("gameUI/starPots/pot2/lit").GetComponent<Image>()!.Enabled);
        Assert.False(Part("gameUI/starPots/pot1/lit").GetComponent<Image>()!.Enabled);
    }

    [Fact]
    public void A_replay_of_the_level_keeps_the_one_canvas_that_floating_scores_live_on()
    {
        // The score comes first so that its canvas already exists when the level loads again; a
        // second one built by the reload would make the count 2.
        Do(() => ScoreManager.GetInstance().AddScore(100, Vector3.Zero, true));
        game.Run(0.1f);

        Do(() => game.App.Scenes.Load(GameScene.Name));
        game.Run(0.1f);

        var canvases = On(() =>
        {
            var all = new List<Canvas>();
            SceneObject.FindObjectsOfType(all);
            // Counted by name, because the level has a canvas of its own as well.
            return all.Count(c => c.SceneObject.Name == ScoreText.GlobalCanvasName);
        });
        Assert.Equal(1, canvases);
        // The old score may have been switched off by now, so inactive objects are searched too.
        // Its text is still the one from before the reload.
        Assert.Equal("+100", On(() => SceneObject.FindObjectOfType<ScoreText>(includeInactive: true)!.text!.Content));
    }

    public void Dispose() => game.Dispose();
}
