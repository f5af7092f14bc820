using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The level-start panel "levelStartUi", up when the level scene starts: the level's title on a banner over a dim
/// cover while the level settles, then either play or the gift offer "adUi" (a gift that a video wins) and the prize
/// "rewardUi", whose picture flies to its counter in the in-level display.
/// </summary>
public static class LevelStartPanel
{
    public const string Name = LevelCanvas.LevelStartName;
    public const string OfferName = "adUi";
    public const string PrizeName = "rewardUi";

    private const float BannerWidth = 1100f;
    private const float BannerHeight = 220f;
    private const int BannerTitleSize = 96;
    private const float OfferWidth = 900f;
    private const float OfferHeight = 640f;
    private const float PrizeWidth = 720f;
    private const float PrizeHeight = 600f;
    private const float GiftSize = 280f;
    private const float RaysSize = 380f;
    private const float PrizeSize = 320f;

    /// <summary>The banner drops in and settles, and swells away when the title has been shown.</summary>
    private const float DropSeconds = 0.45f;

    private const float AwaySeconds = LoadingUiController.LeaveSeconds;

    /// <summary>Fills the panel, binds its buttons and shows it for the scene's start.</summary>
    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher)
    {
        var start = panel.Target.AddComponent<LoadingUiController>();
        var background = Background();
        var banner = Banner(out var title);
        var offer = Offer(start);
        var prize = Prize(switcher);
        panel.Holding(background, banner, offer, prize);
        offer.Target.SetActive(false);
        prize.Target.SetActive(false);

        start.backgroundAni = background.Target.GetComponent<ClipPlayer>();
        start.animations = [banner.Target.GetComponent<ClipPlayer>()!];
        start.wordText = title;
        start.adUi = offer;
        start.rewardUi = prize;
    }

    /// <summary>Shows the filled panel, as the level scene does when it starts.</summary>
    public static void ShowAtStart(SceneObject panel) => panel.SetActive(true);

    /// <summary>The dim cover behind the banner, which fades as the panel leaves.</summary>
    private static ObjectBuilder Background() =>
        Make.Rect("background")
            .Rect(Anchors.Fill)
            .Image(Sprites.LevelUi.Dim)
            .With<CanvasGroup>()
            .Clip(Fade("leave", AwaySeconds), atStart: true)
            .Paused();

    private static ObjectBuilder Banner(out Text title)
    {
        var label = Make.Rect("title")
            .Rect(Anchors.Fill, y: 12f, width: -200f, height: -50f)
            .Label("Level", BannerTitleSize, PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 4f)
            .Untouchable();
        title = label.Target.GetComponent<Text>()!;
        var ribbon = Make.Rect("ribbon")
            .Rect(Anchors.Fill)
            .Image(Sprites.Panels.Ribbon, ImageType.Sliced)
            .Untouchable()
            .Holding(label)
            .Clip(Drop(), atStart: true);
        return Make.Rect("banner")
            .Rect(Anchors.Centre, y: 80f, width: BannerWidth, height: BannerHeight)
            .With<CanvasGroup>()
            .Holding(ribbon)
            .Clip(Away(), atStart: true)
            .Paused();
    }

    /// <summary>The gift offer: a card titled with the level, a gift in a glow, and the watch and close buttons.</summary>
    private static ObjectBuilder Offer(LoadingUiController start)
    {
        var offer = Make.Rect(OfferName).Rect(Anchors.Fill).Opening();
        var gifts = offer.Target.AddComponent<GiftAdUiController>();
        var card = PanelWidgets.Card("Level", OfferWidth, OfferHeight);
        gifts.leveinfoText = card.Target.Transform.Find("ribbon/title")!.SceneObject.GetComponent<Text>();
        card.Holding(
            Rays(y: 60f),
            Make.Rect("gift")
                .Rect(Anchors.Centre, y: 60f, width: GiftSize, height: GiftSize)
                .Image(Sprites.LevelStart.Gift)
                .Untouchable()
                .Clip(Wobble(), atStart: true),
            Make.Rect("tip")
                .Rect(Anchors.Centre, y: -120f, width: OfferWidth - 120f, height: 70f)
                .Label("Watch a video for a gift!", 50, PanelWidgets.Plum)
                .Untouchable(),
            PanelWidgets.MainButton("watch", "Watch", start.OnPlayAdClick, y: -235f),
            PanelWidgets.CloseButton(gifts.Close)
        );
        return offer.Holding(card);
    }

    /// <summary>The prize: a card with the prize picture in a glow and its amount; the picture flies off by itself.</summary>
    private static ObjectBuilder Prize(ChaneUiControllers switcher)
    {
        var prize = Make.Rect(PrizeName).Rect(Anchors.Fill).Opening();
        var reward = prize.Target.AddComponent<GiftRewardUiController>();
        var card = PanelWidgets.Card("Your gift!", PrizeWidth, PrizeHeight).Holding(Rays(y: 20f));
        reward.leveinfoText = card.Target.Transform.Find("ribbon/title")!.SceneObject.GetComponent<Text>();
        // The picture and its amount hang on the panel itself, centred like the canvases they move to.
        var picture = Make.Rect("giftImage")
            .Rect(Anchors.Centre, y: 20f, width: PrizeSize, height: PrizeSize)
            .Image(Sprites.LevelUi.Acorn)
            .Untouchable()
            .With<GiftRewardFly>(fly => fly.targets = Targets(switcher));
        picture.Target.GetComponent<Image>()!.PreserveAspect = true;
        var amount = Make.Rect("giftNum")
            .Rect(Anchors.Centre, y: -190f, width: 400f, height: 110f)
            .Label("x 4", 84, PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 4f)
            .Untouchable();
        reward.giftImage = picture.Target.GetComponent<Image>();
        reward.giftNumText = amount.Target.GetComponent<Text>();
        reward.giftSprits =
        [
            Load(prize, Sprites.LevelUi.Acorn),
            Load(prize, Sprites.LevelUi.HeartFull),
            Load(prize, Sprites.LevelUi.Clock),
        ];
        return prize.Holding(card, picture, amount);
    }

    /// <summary>Where each kind of prize lands in the display: the weapons counter, the hearts, the countdown.</summary>
    private static SceneObject?[] Targets(ChaneUiControllers switcher)
    {
        var display = switcher.gameUi?.Transform;
        return
        [
            display?.Find("weapon_icon/acorn")?.SceneObject,
            display?.Find("hearts/heart2")?.SceneObject,
            display?.Find("timer/clock")?.SceneObject,
        ];
    }

    /// <summary>A slow turning glow behind a gift.</summary>
    private static ObjectBuilder Rays(float y) =>
        Make.Rect("rays")
            .Rect(Anchors.Centre, y: y, width: RaysSize, height: RaysSize)
            .Image(Sprites.LevelStart.Rays)
            .Untouchable()
            .Spin(-8f);

    private static AnimationClip Fade(string name, float seconds) =>
        new(name, seconds)
        {
            Tracks =
            {
                Track.Float<CanvasGroup>("", (g, a) => g.Alpha = a, AnimationCurve.Linear((0f, 1f), (seconds, 0f))),
            },
        };

    private static AnimationClip Drop() =>
        new("drop", DropSeconds)
        {
            Tracks =
            {
                Track.UniformScale(
                    "",
                    AnimationCurve.Linear((0f, 0.3f), (DropSeconds * 0.6f, 1.08f), (DropSeconds, 1f))
                ),
            },
        };

    private static AnimationClip Away() =>
        new("away", AwaySeconds)
        {
            Tracks =
            {
                Track.UniformScale(
                    "",
                    AnimationCurve.Linear((0f, 1f), (AwaySeconds * 0.4f, 1.1f), (AwaySeconds, 0.6f))
                ),
                Track.Float<CanvasGroup>(
                    "",
                    (g, a) => g.Alpha = a,
                    AnimationCurve.Linear((0f, 1f), (AwaySeconds * 0.4f, 1f), (AwaySeconds, 0f))
                ),
            },
        };

    /// <summary>The gift rocks and swells a little, over and over, asking to be opened.</summary>
    private static AnimationClip Wobble() =>
        new("wobble", 1.2f, WrapMode.Loop)
        {
            Tracks =
            {
                Track.RotationZ(
                    "",
                    AnimationCurve.Smooth((0f, 0f), (0.15f, 8f), (0.3f, -8f), (0.45f, 4f), (0.6f, 0f), (1.2f, 0f))
                ),
                Track.UniformScale("", AnimationCurve.Smooth((0f, 1f), (0.3f, 1.06f), (0.6f, 1f), (1.2f, 1f))),
            },
        };

    /// <summary>Keeps the clip player from playing its clip at start; it waits to be played.</summary>
    private static ObjectBuilder Paused(this ObjectBuilder builder)
    {
        builder.Target.GetComponent<ClipPlayer>()!.PlayAutomatically = false;
        return builder;
    }

    private static Sprite? Load(ObjectBuilder any, string path) => any.Target.App.Resources.Load<Sprite>(path);
}
