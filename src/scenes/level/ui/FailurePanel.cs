using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The failure panel "failureUi": the revive offer after a lost attempt. A card titled "Continue?" shows how far the
/// attempt came and a countdown; the main button (Enter) revives for diamonds, or for nothing in a no-gift level, the
/// video button revives after a rewarded video, and the close cross (Esc) gives up. When the countdown runs out the
/// defeat panel follows.
/// </summary>
public static class FailurePanel
{
    /// <summary>How long the offer waits before the defeat panel follows, in seconds of game time.</summary>
    public const int CountdownSeconds = 9;

    public const string CountdownClipName = "countdown";

    private const float CardWidth = 900f;
    private const float CardHeight = 620f;
    private const float BottomRow = -190f;
    private const float SideButtonX = 310f;
    private const float RingSize = 170f;

    /// <summary>How far each second's number swells as it appears.</summary>
    private const float TickSwell = 1.3f;

    private const float TickSettleSeconds = 0.3f;

    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher)
    {
        var failure = panel.Target.AddComponent<FailureUiController>();
        var card = PanelWidgets.Card("Continue?", CardWidth, CardHeight);
        card.Holding(
            LevelProgress.Bar(y: 150f, out failure.progressText, out failure.progresssImage),
            Countdown(failure),
            ReviveButton(failure),
            PanelWidgets.RoundButton(
                "video",
                Sprites.LoseWin.Video,
                failure.AdButtonClick,
                x: SideButtonX,
                y: BottomRow
            ),
            PanelWidgets
                .Icon(Sprites.LoseWin.BrokenHeart, 120f, name: "heart")
                .Rect(Anchors.Centre, x: -SideButtonX, y: BottomRow, width: 120f, height: 120f),
            PanelWidgets.CloseButton(failure.OnGiveUp)
        );
        panel.Holding(card);
    }

    /// <summary>The main button: "Revive" with the cost and a diamond, or "Free revive" in a no-gift level.</summary>
    private static ObjectBuilder ReviveButton(FailureUiController failure)
    {
        var paid = Make.Rect("paid")
            .Rect(Anchors.Centre, x: -72f, y: 4f, width: 180f, height: 80f)
            .Label("Revive", 46, PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 3f)
            .Untouchable();
        var cost = Make.Rect("cost")
            .Rect(Anchors.Centre, x: 64f, y: 4f, width: 96f, height: 80f)
            .Label("-10", 46, PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 3f)
            .Untouchable();
        var diamond = PanelWidgets
            .Icon(Sprites.LevelUi.Diamond, 58f, name: "diamond")
            .Rect(Anchors.Centre, x: 132f, y: 4f, width: 58f, height: 58f);
        var free = Make.Rect("free")
            .Rect(Anchors.Fill, y: 4f, width: -40f, height: -20f)
            .Label("Free revive", 46, PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 3f)
            .Untouchable();
        failure.relifeTextObjNeedDiamonds = paid.Target;
        failure.relifeDiamondsText = cost.Target.GetComponent<Text>();
        failure.diamondImageObj = diamond.Target;
        failure.relifeTextObjUnNeedDiamonds = free.Target;
        free.Target.SetActive(false);
        return PanelWidgets
            .MainButton("revive", "", failure.OnResurrectionButtonClick, y: BottomRow)
            .Holding(paid, cost, diamond, free);
    }

    /// <summary>
    /// A ring that drains over the countdown with the seconds left in it; the clip plays each time the panel opens,
    /// on game time, so that a video watched for a revive holds it.
    /// </summary>
    private static ObjectBuilder Countdown(FailureUiController failure)
    {
        var number = Make.Rect("number")
            .Rect(Anchors.Centre, y: 2f, width: RingSize * 0.7f, height: RingSize * 0.6f)
            .Label(Digits[CountdownSeconds], 72, PanelWidgets.Plum)
            .Untouchable();
        var ring = Make.Rect(CountdownClipName)
            .Rect(Anchors.Centre, y: -10f, width: RingSize, height: RingSize)
            .Image(Sprites.LoseWin.RingBack)
            .Untouchable()
            .Holding(
                Make.Rect("fill")
                    .Rect(Anchors.Fill)
                    .Image(Sprites.LoseWin.RingFill)
                    .Fill(FillMethod.Radial360, origin: 2, amount: 1f)
                    .Untouchable(),
                number
            )
            .With<FailureTimeCount>(count => count.OnAniEndEvent += failure.ChangeToDieUi)
            .Clip(CountdownClip());
        return ring;
    }

    private static AnimationClip CountdownClip()
    {
        var swell = new List<(float, float)>();
        for (var second = 0; second < CountdownSeconds; second++)
        {
            swell.Add((second, TickSwell));
            swell.Add((second + TickSettleSeconds, 1f));
        }
        return new AnimationClip(CountdownClipName, CountdownSeconds)
        {
            Tracks =
            {
                Track.Float<Image>(
                    "fill",
                    (image, left) => image.FillAmount = left,
                    AnimationCurve.Linear((0f, 1f), (CountdownSeconds, 0f))
                ),
                Track.Float<Text>(
                    "number",
                    (text, left) => text.Content = Digits[Math.Clamp((int)MathF.Ceiling(left), 0, CountdownSeconds)],
                    AnimationCurve.Linear((0f, CountdownSeconds), (CountdownSeconds, 0f))
                ),
                Track.UniformScale("number", AnimationCurve.Linear([.. swell])),
            },
            Events =
            {
                new(0f, nameof(FailureTimeCount.OnStart)),
                new(CountdownSeconds, nameof(FailureTimeCount.OnEnd)),
            },
        };
    }
}
