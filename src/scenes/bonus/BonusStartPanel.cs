/*
 * Builds the bonus start screen from nested parts, so that each motion has an object of its own:
 * the heading flies, the ribbon inside it pops in, and the title rides along with both. The
 * entrance clips keep their automatic start. The panel's fade and the heading's flight lose it in
 * Waiting and go to BoundsLevelLoadingUi, along with the title's Text; both last that class's
 * ClosingSeconds, so they run in step.
 */
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The bonus level's start screen "loadingUi": over a plum cover, a ribbon with the bonus level's title ("Bouns 3")
/// and a line of stars that swing in; then the title flies up and the cover fades, and play begins.
/// </summary>
public static class BonusStartPanel
{
    private const float RibbonWidth = 900f;
    private const float RibbonHeight = 200f;
    private const float TitleY = 60f;
    private const int TitleSize = 110;
    private const int LineSize = 48;

    /// <summary>How long the title and stars take to come in, in seconds.</summary>
    private const float EntranceSeconds = 0.6f;

    private static readonly Color Cover = Color.FromHex("#3D1F3AE6");
    private static readonly Color Gold = Color.FromHex("#FFD45C");

    public static ObjectBuilder Build()
    {
        var panel = Make.Rect(BonusCanvas.StartName).Rect(Anchors.Fill).Image(Sprites.LevelUi.Dim);
        panel.Target.GetComponent<Image>()!.Color = Cover;
        // The group has to be on the panel, since FadeOut writes its Alpha; through it the
        // heading, line and stars fade together with the cover.
        panel.With<CanvasGroup>().Clip(FadeOut(), atStart: true);
        // Sized against the ribbon it fills: 900 by 200 less 80 and 40 leaves 820 by 160 for the
        // text.
        var title = Make.Rect("title")
            .Rect(Anchors.Fill, y: 10f, width: -80f, height: -40f)
            .Label("Bouns", TitleSize, PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 4f)
            .Untouchable();
        var ribbon = Make.Rect("ribbon")
            .Rect(Anchors.Fill)
            .Image(Sprites.Panels.Ribbon, ImageType.Sliced)
            .Untouchable()
            .Holding(title)
            .Clip(PopIn(), atStart: true);
        // TitleY is also the first key of FlyUp, so the heading leaves from where it stood,
        // without a jump.
        var heading = Make.Rect("heading")
            .Rect(Anchors.Centre, y: TitleY, width: RibbonWidth, height: RibbonHeight)
            .Holding(ribbon)
            .Clip(FlyUp(), atStart: true);
        var line = Make.Rect("line")
            .Rect(Anchors.Centre, y: -110f, width: 900f, height: 70f)
            .Label("Collect all you can!", LineSize, Gold)
            .Outlined(PanelWidgets.Plum, 3f)
            .Untouchable()
            .Clip(PopIn(), atStart: true);
        var stars = PanelWidgets.Stars(0f, 230f, lit: 3).Clip(Swing(), atStart: true);
        panel.Holding(stars, heading, line);

        var start = panel.Target.AddComponent<BoundsLevelLoadingUi>();
        start.worldText = title.Target.GetComponent<Text>();
        start.animations = [Waiting(panel), Waiting(heading)];
        return panel;
    }

    /// <summary>The part's clip player, holding its default clip back for the start screen to play as it closes.</summary>
    private static ClipPlayer Waiting(ObjectBuilder part)
    {
        // Works only on a part that Clip has already been called on; otherwise there is no player
        // to find.
        var player = part.Target.GetComponent<ClipPlayer>()!;
        player.PlayAutomatically = false;
        return player;
    }

    /// <summary>
    /// Overshoots before it settles: the scale reaches 1.1 at 0.42 s, then eases back to 1 at 0.6
    /// s.
    /// </summary>
    private static AnimationClip PopIn() =>
        new("popIn", EntranceSeconds)
        {
            Tracks =
            {
                Track.UniformScale(
                    "",
                    AnimationCurve.Linear((0f, 0f), (EntranceSeconds * 0.7f, 1.1f), (EntranceSeconds, 1f))
                ),
            },
        };

    /// <summary>
    /// The first and last keys are both -6 degrees, so the loop closes without a jerk.
    /// </summary>
    private static AnimationClip Swing() =>
        new("swing", 1.6f, WrapMode.Loop)
        {
            Tracks = { Track.RotationZ("", AnimationCurve.Smooth((0f, -6f), (0.8f, 6f), (1.6f, -6f))) },
        };

    /// <summary>
    /// Only y has a curve: it climbs from 60 to 700 over the closing time.
    /// </summary>
    private static AnimationClip FlyUp() =>
        new("flyUp", BoundsLevelLoadingUi.ClosingSeconds)
        {
            Tracks =
            {
                Track.LocalPosition(
                    "",
                    null,
                    AnimationCurve.Linear((0f, TitleY), (BoundsLevelLoadingUi.ClosingSeconds, 700f))
                ),
            },
        };

    private static AnimationClip FadeOut() =>
        new("fadeOut", BoundsLevelLoadingUi.ClosingSeconds)
        {
            Tracks =
            {
                Track.Float<CanvasGroup>(
                    "",
                    (group, alpha) => group.Alpha = alpha,
                    AnimationCurve.Linear((0f, 1f), (BoundsLevelLoadingUi.ClosingSeconds, 0f))
                ),
            },
        };
}
