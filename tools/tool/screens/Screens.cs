/*
 * Lists the pictures the shots command can take, as data that ShotsCommand.Shoot plays out. For
 * each entry Shoot starts a new game, loads Scene and, if there is a Stage, steps once and runs
 * it; only then does it step Frames times and save the picture. Frames therefore leaves out
 * whatever steps the stage takes itself. Name serves both as the PNG's file name and as the text
 * that --only matches by case-sensitive prefix, so it must be unique and fit for a file name. With
 * joins the fixed list, the showcase levels and the template galleries, in that order.
 */
namespace Quobb.Tool;

/// <summary>
/// A screen of the game that can be photographed: the scene it shows, how long to let it settle, and what to put on
/// it first, once the scene has loaded (run with the game current; it may step the game itself). The game runs as the
/// edition of the identifier given, or as the first.
/// </summary>
public sealed record ScreenShot(
    string Name,
    string Scene,
    int Frames,
    Action<Quobb.Engine.App>? Stage = null,
    string? Identifier = null
);

/// <summary>The screens the shots command knows, in the order it draws them.</summary>
public static class Screens
{
    /// <summary>
    /// The scene an entry starts from, which need not be the one in its picture: the MapUiStaging
    /// entries start here, step until the ads are initialised, and only then load the world map
    /// themselves. Changing such an entry to start on the map would skip the path those stages are
    /// written for.
    /// </summary>
    private const string Splash = Quobb.Scenes.SplashScene.Name;
    /// <summary>
    /// Frames for the title count from the load when there is no stage, so LandedFrames is 240
    /// steps in all. Title-Parting first spends one step before its stage and 217 inside Tap, then
    /// its own 24, which makes 242.
    /// </summary>
    private const string Title = Quobb.Scenes.WorldMapScene.TitleName;

    /// <summary>
    /// Built once, when the class is first used, so the calls to MapStaging.Seam and
    /// EffectsStaging.Screens run then, before any game of the command has started; only the stages
    /// they hand over run later, inside a game. Range(1, 5) gives worlds 1 to 5, hence
    /// WorldMap-Seam1 to WorldMap-Seam5. A shared prefix groups entries for --only: "Panel-Winning"
    /// draws three pictures, the plain one, Stars and Done. Entries with the same stage differ by
    /// Frames alone, as Panel-Winning and Panel-Winning-Done do, catching one sequence at two
    /// moments, so a change to that stage's timing shifts both.
    /// </summary>
    public static readonly ScreenShot[] All =
    [
        new("Splash", Splash, Frames: 30),
        new("HouseAd-Rewarded", Splash, Frames: HouseAdStaging.MidCountdownFrames, HouseAdStaging.Rewarded),
        new("HouseAd-Rewarded-Earned", Splash, Frames: HouseAdStaging.EarnedFrames, HouseAdStaging.Rewarded),
        new("HouseAd-Interstitial", Splash, Frames: 30, HouseAdStaging.Interstitial),
        new("HouseAd-Shop", Splash, Frames: 30, app => HouseAdStaging.Interstitial(app, turn: 1)),
        new("HouseAd-StarPots", Splash, Frames: 30, app => HouseAdStaging.Interstitial(app, turn: 2)),
        new("Banner", Splash, Frames: 30, HouseAdStaging.Banner),
        new("Toast", Splash, Frames: HouseAdStaging.ToastFrames, HouseAdStaging.Toast),
        new("Loading", Splash, Frames: 2, HouseAdStaging.Loading),
        new("GameScene", Splash, Frames: 30, LevelStaging.InLevel),
        new("GameScene-Exchange", Splash, Frames: 26, LevelStaging.Exchange),
        new("Panel-Pause", Splash, Frames: 40, LevelStaging.Pause),
        new("Panel-LevelStart", Splash, Frames: 40, LevelStartStaging.LevelStart),
        new("Panel-GiftOffer", Splash, Frames: 40, LevelStartStaging.GiftOffer),
        new("Panel-GiftPrize", Splash, Frames: 30, LevelStartStaging.GiftPrize),
        new("Panel-Tutorial", Splash, Frames: 40, LevelStartStaging.Tutorial),
        new("Panel-Tutorial-DoubleJump", Splash, Frames: 40, LevelStartStaging.DoubleJump),
        new("Panel-LevelEntry", Splash, Frames: 40, ShopStaging.LevelEntry),
        new("Panel-LevelEntry-Empty", Splash, Frames: 40, ShopStaging.LevelEntryEmpty),
        new("Panel-QuickShop-Heart", Splash, Frames: 40, ShopStaging.QuickShopHeart),
        new("Panel-QuickShop-Shield", Splash, Frames: 40, ShopStaging.QuickShopShield),
        new("Panel-Shop", Splash, Frames: 40, ShopStaging.Shop),
        new("Panel-Failure", Splash, Frames: 40, LoseWinStaging.Failure),
        new("Panel-Failure-Free", Splash, Frames: 40, LoseWinStaging.FreeFailure),
        new("Panel-Defeat", Splash, Frames: 40, LoseWinStaging.Defeat),
        new("Panel-RewardPrompt", Splash, Frames: 40, LoseWinStaging.RewardPrompt),
        new("Panel-Winning", Splash, Frames: LoseWinStaging.WinningMidCountFrames, LoseWinStaging.Winning),
        new("Panel-Winning-Stars", Splash, Frames: LoseWinStaging.WinningLandingFrames, LoseWinStaging.WinningAllStars),
        new("Panel-Winning-Done", Splash, Frames: LoseWinStaging.WinningDoneFrames, LoseWinStaging.Winning),
        new("Bonus-Start", Splash, Frames: 40, BonusStaging.InLevel),
        new("Bonus-Play", Splash, Frames: 30, BonusStaging.Play),
        new("Bonus-Pause", Splash, Frames: 40, BonusStaging.Pause),
        new("Bonus-Defeat", Splash, Frames: 40, BonusStaging.Defeat),
        new("Bonus-Victory", Splash, Frames: 200, BonusStaging.Victory),
        new("Bonus-AdReward", Splash, Frames: 40, BonusStaging.AdReward),
        new("Map-BonusEntry", Quobb.Scenes.WorldMapScene.Name, Frames: 40, BonusStaging.Entry),
        new("WorldMap", Quobb.Scenes.WorldMapScene.Name, Frames: 150),
        new("WorldMap-Progress", Quobb.Scenes.WorldMapScene.Name, Frames: MapStaging.MidHopFrames, MapStaging.Progress),
        new("WorldMap-Zoomed", Quobb.Scenes.WorldMapScene.Name, Frames: 60, MapStaging.ZoomedOut),
        .. Enumerable
            .Range(1, 5)
            .Select(world => new ScreenShot(
                $"WorldMap-Seam{world}",
                Quobb.Scenes.WorldMapScene.Name,
                Frames: 30,
                MapStaging.Seam(world)
            )),
        new("Map-Main", Splash, Frames: 30, MapUiStaging.MainPanel),
        new("Map-Settings", Splash, Frames: 40, MapUiStaging.Settings),
        new("Map-RewardPrompt", Splash, Frames: 40, MapUiStaging.RewardPrompt),
        new("Map-FreeDiamonds", Splash, Frames: 40, MapUiStaging.FreeDiamonds),
        new("Map-FreeDiamonds-Wait", Splash, Frames: 40, MapUiStaging.FreeDiamondsWait),
        new("Title", Title, Frames: TitleStaging.LandedFrames),
        new("Title-Kestovar", Title, Frames: TitleStaging.LandedFrames, Identifier: Quobb.Game.Editions.Second),
        new("Title-Parting", Title, Frames: TitleStaging.PartingFrames, TitleStaging.Tap),
        .. EffectsStaging.Screens(Quobb.Scenes.TemplateGallery.Name),
    ];

    /// <summary>Frames for the galleries' animations to get going: a second.</summary>
    private const int GalleryFrames = 60;

    /// <summary>Every screen: the game's own, a busy moment of each setting, then a gallery of each folder of templates, named after the folder.</summary>
    public static IEnumerable<ScreenShot> With(Quobb.Engine.Catalog catalog) =>
        All.Concat(ShowcaseStaging.Screens())
            .Concat(
                Quobb
                    .Scenes.TemplateGallery.Folders(catalog)
                    .Select(folder => new ScreenShot(
                        "Templates-" + folder.Replace('/', '-'),
                        Quobb.Scenes.TemplateGallery.Name,
                        GalleryFrames,
                        app => Quobb.Scenes.TemplateGallery.Show(app, folder)
                    ))
            );
}
