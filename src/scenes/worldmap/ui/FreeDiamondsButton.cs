using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The free-diamond button on the main panel's right edge: a gift that swings while its diamonds wait, the amount on
/// offer beside a diamond, and the countdown on a plate beneath. It hangs straight from the main panel, which it
/// hides when it opens the free-diamond prompt.
/// </summary>
public static class FreeDiamondsButton
{
    private const float Size = 200f;
    private const float Margin = 40f;
    private const float SwingDegrees = 12f;
    private const float SwingSeconds = 1.2f;

    public static ObjectBuilder Build()
    {
        var gift = Make.Rect("picture")
            .Rect(Anchors.Centre, y: 6f, width: Size * 0.66f, height: Size * 0.66f)
            .Image(Sprites.MapUi.Gift)
            .Untouchable()
            .Clip(Swing());
        gift.Target.GetComponent<ClipPlayer>()!.PlayAutomatically = false;
        var amount = Make.Rect("amount")
            .Rect(Anchors.Left, x: -100f, y: 10f, width: 120f, height: 64f)
            .Image(Sprites.LevelUi.Plate, ImageType.Sliced)
            .Untouchable()
            .Holding(
                Make.Rect("icon")
                    .Rect(Anchors.Left, x: 0f, width: 56f, height: 56f)
                    .Image(Sprites.LevelUi.Diamond)
                    .Untouchable(),
                Make.Rect("num")
                    .Rect(Anchors.Fill, x: 24f, width: -56f)
                    .Label("5", 40, PanelWidgets.Cream)
                    .Outlined(PanelWidgets.Plum, 2f)
                    .Untouchable()
            );
        var countdown = Make.Rect("countdown")
            .Rect(Anchors.Bottom, y: -40f, width: 300f, height: 64f)
            .Image(Sprites.LevelUi.Plate, ImageType.Sliced)
            .Untouchable()
            .Holding(
                Make.Rect("time")
                    .Rect(Anchors.Fill, width: -24f)
                    .Label(WorldMapFreeDiamonds.Ready, 38, PanelWidgets.Cream)
                    .Outlined(PanelWidgets.Plum, 2f)
                    .Untouchable()
            );
        var button = Make.Rect("freeDiamonds")
            .Rect(Anchors.Right, -Margin - 50f, 20f, Size, Size)
            .Image(Sprites.Panels.RoundBlue)
            .Holding(amount, gift, countdown);
        var free = button.Target.AddComponent<WorldMapFreeDiamonds>();
        button.Button(free.OnClick).With<ButtonSoundController>();
        free.animation = gift.Target.GetComponent<ClipPlayer>();
        free.diamondNumText = amount.Target.Transform.Find("num")!.SceneObject.GetComponent<Text>();
        free.diamondTimeText = countdown.Target.Transform.Find("time")!.SceneObject.GetComponent<Text>();
        // "Come back tomorrow" is longer than a countdown: it shrinks to fit the plate.
        free.diamondTimeText!.ResizeTextForBestFit = true;
        free.diamondTimeText.ResizeTextMinSize = 20;
        free.diamondTimeText.ResizeTextMaxSize = 38;
        free.diamondTimeText.HorizontalOverflow = HorizontalWrapMode.Overflow;
        free.button = button.Target.GetComponent<Button>();
        return button;
    }

    /// <summary>The gift rocks from side to side on its base.</summary>
    private static AnimationClip Swing() =>
        new("swing", SwingSeconds, WrapMode.Loop)
        {
            Tracks =
            {
                Track.RotationZ(
                    "",
                    AnimationCurve.Smooth(
                        (0f, 0f),
                        (SwingSeconds * 0.25f, SwingDegrees),
                        (SwingSeconds * 0.75f, -SwingDegrees),
                        (SwingSeconds, 0f)
                    )
                ),
            },
        };
}
