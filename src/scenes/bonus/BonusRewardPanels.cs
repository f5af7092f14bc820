using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The reward prompt "prompt1Ui" after a video: four diamonds, collected with the main button.</summary>
public static class BonusPromptPanel
{
    public static void Fill(ObjectBuilder panel)
    {
        var prompt = panel.Target.AddComponent<BoundsLevelPrompt1Ui>();
        var card = PanelWidgets.Card("Reward", 720f, 480f);
        card.Holding(
            PanelWidgets.Icon(Sprites.LevelUi.Diamond, 150f, yShift: 50f),
            BonusWidgets.Line("amount", "x " + BoundsLevelPrompt1Ui.RewardDiamonds, -50f, 56),
            PanelWidgets.MainButton("collect", "Collect", prompt.Close, y: -150f)
        );
        panel.Holding(card);
    }
}

/// <summary>
/// The watch-ad panel "lookAdUi": titled with the bonus level, it offers a video for a prize; the video's reward
/// opens the prize panel over it, and the cross goes back to play.
/// </summary>
public static class BonusLookAdPanel
{
    public const string AdTag = "BoundsLookAdRewards";

    public static void Fill(ObjectBuilder panel, BoundsLevelChangeUiManeger registry)
    {
        var look = panel.Target.AddComponent<BoundsLevelLookAdUi>();
        BonusCanvas.PausesAsItOpens(panel);
        var card = PanelWidgets.Card("Bouns", 860f, 520f);
        look.titleText = card.Target.Transform.Find("ribbon/title")?.SceneObject.GetComponent<Text>();
        var prizes = Make.Rect("prizes").Rect(Anchors.Centre, y: 70f, width: 420f, height: 120f);
        string[] icons = [Sprites.LevelUi.Acorn, Sprites.LevelUi.HeartFull, Sprites.LevelUi.Clock];
        for (var i = 0; i < icons.Length; i++)
            prizes.Holding(
                PanelWidgets
                    .Icon(icons[i], 110f, name: "prize" + (i + 1))
                    .Rect(Anchors.Centre, x: (i - 1) * 140f, width: 110f, height: 110f)
            );
        card.Holding(
            prizes,
            BonusWidgets.Line("offer", "Watch a video for a prize!", -40f),
            PanelWidgets.MainButton(
                "watch",
                "Watch",
                () =>
                    AdPlayManager.Instance.PlayRewardAd(() => registry.adRewardUi?.Show(look.SceneObject), AdTag, true),
                y: -150f
            ),
            PanelWidgets.CloseButton(look.Close)
        );
        panel.Holding(card);
    }
}

/// <summary>
/// The prize panel "adRewardUi": titled with the bonus level, the prize drawn and its amount, which fly free of the
/// card onto the particle canvas as it opens and swell there until the prize is collected.
/// </summary>
public static class BonusAdRewardPanel
{
    private const float GiftSize = 300f;

    public static void Fill(ObjectBuilder panel)
    {
        var reward = panel.Target.AddComponent<BoundsLevelAdRewardUi>();
        BonusCanvas.PausesAsItOpens(panel);
        panel
            .Target.GetComponent<ClipPlayer>()!
            .Clip!.Events.Add(new(PanelOpening.Seconds * 0.9f, nameof(BoundsLevelAdRewardUi.ChangeParent)));
        var card = PanelWidgets.Card("Bouns", 860f, 560f);
        reward.titleText = card.Target.Transform.Find("ribbon/title")?.SceneObject.GetComponent<Text>();
        var gift = Make.Rect("gift")
            .Rect(Anchors.Centre, y: 30f, width: GiftSize, height: GiftSize)
            .Image(Sprites.LevelUi.Clock)
            .Untouchable()
            .Clip(Float(), atStart: true);
        gift.Target.GetComponent<ClipPlayer>()!.UnscaledTime = true;
        var amount = Make.Rect("giftNum")
            .Rect(Anchors.Centre, x: 220f, y: -40f, width: 220f, height: 90f)
            .Label("x 0", 64, BonusWidgets.Gold)
            .Outlined(PanelWidgets.Plum, 4f)
            .Untouchable();
        var collect = PanelWidgets.MainButton("collect", "Collect", reward.Close, y: -180f);
        card.Holding(BonusWidgets.Line("won", "You won", 190f, 40), gift, amount, collect);
        reward.giftImage = gift.Target.GetComponent<Image>();
        reward.giftNumText = amount.Target.GetComponent<Text>();
        reward.button = collect.Target.GetComponent<Button>();
        reward.giftSprits =
        [
            Load(panel, Sprites.LevelUi.Acorn),
            Load(panel, Sprites.LevelUi.HeartFull),
            Load(panel, Sprites.LevelUi.Clock),
        ];
        panel.Holding(card);
    }

    /// <summary>The prize bobs and rocks where it floats.</summary>
    private static AnimationClip Float() =>
        new("float", 1.6f, WrapMode.Loop)
        {
            Tracks = { Track.RotationZ("", AnimationCurve.Smooth((0f, -8f), (0.8f, 8f), (1.6f, -8f))) },
        };

    private static Sprite? Load(ObjectBuilder any, string path) => any.Target.App.Resources.Load<Sprite>(path);
}
