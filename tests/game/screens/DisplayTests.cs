/*
 * Checks that the on-screen display follows the game's state: counts, hearts, progress bar, star
 * pots and star total. Each test builds bare components, sets values in the shared managers and
 * steps the game, because the components bring their texts and images up to date during a frame.
 * The constructor starts a game in its own folder for each test, and Dispose ends it again.
 */
namespace Quobb.Game.Tests;

public sealed class DisplayTests : IDisposable
{
    private readonly GameFolder folder = new();
    private readonly App game;

    public DisplayTests() => game = folder.Start();

    private static Text NewText(string name) => new SceneObject(name, rectTransform: true).AddComponent<Text>();

    private static Image NewImage(string name) => new SceneObject(name, rectTransform: true).AddComponent<Image>();

    /// <summary>
    /// Both sprites share one texture and differ only in name, which is what the heart test
    /// compares.
    /// </summary>
    private static readonly Sprite Full = new("full", Texture.White, new Rect(0, 0, 1, 1), Vector2.Zero, 128f);
    private static readonly Sprite Empty = new("empty", Texture.White, new Rect(0, 0, 1, 1), Vector2.Zero, 128f);

    /// <summary>
    /// Wires up the fields by hand as a scene would. The order of heartSprites matters: the full
    /// heart comes first and the empty one second.
    /// </summary>
    private UiControllers Display()
    {
        var display = new SceneObject("gameUI", rectTransform: true).AddComponent<UiControllers>();
        display.bloodImage = [NewImage("heart1"), NewImage("heart2"), NewImage("heart3")];
        display.heartSprites = [Full, Empty];
        display.coinsText = NewText("coins");
        display.diamondsText = NewText("diamonds");
        display.weaponsText = NewText("weapons");
        display.progressImage = NewImage("bar");
        display.progressText = NewText("percent");
        return display;
    }

    /// <summary>
    /// Zeros are put in front of the number as text, sign included, so -3 gets the two zeros of a
    /// one-digit number and reads "00-3".
    /// </summary>
    [Theory]
    [InlineData(0, "000")]
    [InlineData(7, "007")]
    [InlineData(42, "042")]
    [InlineData(150, "150")]
    [InlineData(-3, "00-3")]
    public void Counts_read_in_three_digits_on_the_display_and_on_any_screen(int count, string shown)
    {
        var display = Display();
        var coinsElsewhere = new SceneObject("shop coins").AddComponent<CoinsText>();
        coinsElsewhere.text = NewText("shop coins text");
        var diamondsElsewhere = NewText("shop diamonds");
        // DiamondsText is given no text field and uses the Text on its own object, whereas
        // CoinsText is handed one on another object.
        diamondsElsewhere.SceneObject.AddComponent<DiamondsText>();
        // Cutting the current stock minus the wanted count leaves exactly that count. For -3 it
        // cuts three more than there is.
        CoinsManager.GetInstance().CutCoins(CoinsManager.GetInstance().GetCoins() - count);
        DiamondsManager.GetInstance().CutDiamonds(DiamondsManager.GetInstance().GetDiamonds() - count);
        PlayerManager.GetInstance().SetWeapon(count);

        game.Step();

        Assert.Equal(
            [shown, shown, shown, shown, shown],
            [
                display.coinsText!.Content,
                display.diamondsText!.Content,
                display.weaponsText!.Content,
                coinsElsewhere.text.Content,
                diamondsElsewhere.Content,
            ]
        );
    }

    /// <summary>
    /// Hearts fill from the left, so 2 gives two full and one empty. Counts outside 0 to 3 show
    /// every heart empty, even 4, which does not count as full.
    /// </summary>
    [Theory]
    [InlineData(3, "full full full")]
    [InlineData(2, "full full empty")]
    [InlineData(1, "full empty empty")]
    [InlineData(0, "empty empty empty")]
    [InlineData(-1, "empty empty empty")]
    [InlineData(4, "empty empty empty")]
    public void The_hearts_show_the_heros_hearts(int hearts, string shown)
    {
        var display = Display();
        PlayerManager.GetInstance().SetBlood(hearts);

        game.Step();

        Assert.Equal(shown, string.Join(' ', display.bloodImage.Select(heart => heart.Sprite!.Name)));
    }

    [Fact]
    public void The_progress_bar_fills_as_the_hero_goes_and_its_head_rides_at_the_filled_end()
    {
        var display = Display();
        var bar = display.progressImage!.SceneObject.RectTransform!;
        bar.SizeDelta = new Vector2(600f, 40f);
        var head = new SceneObject("head", rectTransform: true).AddComponent<ProgressHead>();
        head.rect = head.SceneObject.RectTransform;
        // In a bar 600 wide, -300 is the left end, where the head belongs at zero progress.
        head.rect!.AnchoredPosition = new Vector2(-300f, 12f);
        head.progressRect = bar;
        head.progressImage = display.progressImage;
        game.Step();

        GameProgressManager.Instance.progress = 0.57f;
        game.Step();

        Assert.Equal(("57%", 0.57f), (display.progressText!.Content, display.progressImage.FillAmount));
        // The head moves by the filled share of the bar's width, 600 × 0.57 = 342, from -300 to
        // 42. Its height of 12 stays as it was.
        Assert.Equal(new Vector2(-300f + 600f * 0.57f, 12f), head.rect.AnchoredPosition);
    }

    [Fact]
    public void The_progress_bar_goes_for_good_in_a_level_that_runs_neither_across_nor_up()
    {
        var flags = new SceneObject("GameManagers").AddComponent<LevelManager>();
        var bar = new SceneObject("progress").AddComponent<HideProgress>().SceneObject;
        // A frame with the flag unset shows that the bar stays in an ordinary level.
        game.Step();
        Assert.True(bar.ActiveSelf);

        flags.notHorAndVer = true;
        game.Step();
        // Clearing the flag again must not bring the bar back, so hiding it is final.
        flags.notHorAndVer = false;
        game.Step();

        Assert.False(bar.ActiveSelf);
    }

    [Fact]
    public void The_star_pots_light_as_the_hero_lights_them_and_the_star_total_reads_out_of_300()
    {
        var pots = Enumerable
            .Range(1, 3)
            .Select(i =>
            {
                var pot = new SceneObject("pot" + i, rectTransform: true).AddComponent<StarsUi>();
                // Pot indexes count from 1, matching the number given to LightUpPot.
                pot.index = i;
                pot.pot = pot.SceneObject.AddComponent<Image>();
                return pot;
            })
            .ToArray();
        var total = NewText("stars");
        total.SceneObject.AddComponent<StarsText>();
        // The player's state is reset before a pot is lit; the other way round the reset could
        // undo the lighting.
        PlayerManager.GetInstance().ReSetPlayerInfo(1, null);
        StarManager.GetInstance().AddStar(12);

        PlayerManager.GetInstance().LightUpPot(2);
        game.Step();

        // Lighting pot 2 switches on that pot's image alone, not the ones before it.
        Assert.Equal([false, true, false], pots.Select(pot => pot.pot!.Enabled));
        Assert.Equal("12/300", total.Content);
    }

    public void Dispose()
    {
        game.Dispose();
        folder.Dispose();
    }
}
