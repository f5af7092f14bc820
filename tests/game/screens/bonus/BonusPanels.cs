/*
 * Builds the bonus scene's panels for tests and hands them out as typed properties. The
 * constructor creates the registry first, then stores each new panel in it, for most of them also
 * in a property, so a test and the registry work on the same instance. Panel and Child make the
 * objects, and Open reports by name which panels are switched on.
 */
namespace Quobb.Game.Tests;

/// <summary>
/// The bonus scene's registry on "Canvas" with its nine panels, each a real panel on its own object, hidden but for
/// the play panel. The texts and images the panels fill hang under them.
/// </summary>
internal sealed class BonusPanels
{
    public BonusPanels()
    {
        var canvas = new SceneObject("Canvas");
        Registry = canvas.AddComponent<BoundsLevelChangeUiManeger>();
        Registry.gameUi = Game = Panel<BoundsLevelGameUi>("gameUI", on: true);
        Registry.pauseUi = Pause = Panel<BoundsLevelPauseUi>("pauseUi");
        Registry.winningUi = Winning = Panel<BoundsLevelWinningUi>("winningUi");
        Registry.dieUi = Die = Panel<BoundsLevelDieUi>("dieUi");
        Registry.prompt1Ui = Prompt = Panel<BoundsLevelPrompt1Ui>("prompt1Ui");
        Registry.backGroundUi = Background = Panel<BoundsLevelBackGroundUi>("backGroundUi");
        Registry.loadingUi = Panel<BoundsLevelLoadingUi>("loadingUi");
        Registry.lookAdUi = LookAd = Panel<BoundsLevelLookAdUi>("lookAdUi");
        Registry.adRewardUi = AdReward = Panel<BoundsLevelAdRewardUi>("adRewardUi");

        Game.heartImage = [Child<Image>(Game, "heart1"), Child<Image>(Game, "heart2"), Child<Image>(Game, "heart3")];
        // The order matters: the full picture is at index 0 and the empty one at index 1.
        Game.heartSprites = [Full, Empty];
        Winning.scoreText = Child<Text>(Winning, "score");
        AdReward.giftImage = Child<Image>(AdReward, "gift");
        AdReward.giftNumText = Child<Text>(AdReward, "giftNum");
    }

    /// <summary>
    /// Shared by every instance of this class; tests tell the two pictures apart by name only,
    /// since both use the same white texture.
    /// </summary>
    public static readonly Sprite Full = Picture("full");
    public static readonly Sprite Empty = Picture("empty");

    private static Sprite Picture(string name) => new(name, Texture.White, new Rect(0, 0, 1, 1), new(0.5f, 0.5f), 100f);

    public BoundsLevelChangeUiManeger Registry { get; }

    public BoundsLevelGameUi Game { get; }

    public BoundsLevelPauseUi Pause { get; }

    public BoundsLevelWinningUi Winning { get; }

    public BoundsLevelDieUi Die { get; }

    public BoundsLevelPrompt1Ui Prompt { get; }

    public BoundsLevelBackGroundUi Background { get; }

    public BoundsLevelLookAdUi LookAd { get; }

    public BoundsLevelAdRewardUi AdReward { get; }

    /// <summary>
    /// Open keeps this order, and some tests compare its result unsorted, such as the prompt before
    /// the background, so moving an entry can break them. The loading panel has no property of its
    /// own and is taken from the registry.
    /// </summary>
    public IEnumerable<BaseUi> All =>
        [Game, Pause, Winning, Die, Prompt, Background, Registry.loadingUi!, LookAd, AdReward];

    /// <summary>The names of the panels that stand open.</summary>
    public List<string> Open() =>
        [.. All.Where(panel => panel.SceneObject.ActiveSelf).Select(panel => panel.SceneObject.Name)];

    private static T Panel<T>(string name, bool on = false)
        where T : BaseUi, new()
    {
        var panel = new SceneObject(name, rectTransform: true).AddComponent<T>();
        // The component is added first and the object switched afterwards, so a hidden panel still
        // has its component attached and can be shown later.
        panel.SceneObject.SetActive(on);
        return panel;
    }

    private static T Child<T>(Component panel, string name)
        where T : Component, new()
    {
        var child = new SceneObject(name, rectTransform: true);
        // Parented before the component is added, so the text or image is already under its panel
        // when it is created.
        child.Transform.SetParent(panel.Transform, false);
        return child.AddComponent<T>();
    }
}
