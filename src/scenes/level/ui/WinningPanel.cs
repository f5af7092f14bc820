using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The winning panel "winningUi": a card titled "Level complete!" whose clip pops it open, lights the stars of the
/// pots lit in this attempt one by one (each with its own chime) and then counts the score up. Next (the main button,
/// Enter) goes on to the next level through the world map; the world map, a replay and a video for diamonds sit beside.
/// </summary>
public static class WinningPanel
{
    public const string ClipName = "win";
    public const string StarClipName = "pop";

    /// <summary>When the panel's clip lights each star and starts the count, in seconds from its opening.</summary>
    public static readonly float[] StarTimes = [0.45f, 0.85f, 1.25f];

    public const float CountTime = 1.65f;

    private const float ClipSeconds = 1.7f;

    /// <summary>When a star reports its end and chimes: just after it lands (<see cref="StarLanding.Landed"/>).</summary>
    private const float StarPopSeconds = 0.35f;
    private const float StarSize = 150f;
    private const float CardWidth = 1000f;
    private const float CardHeight = 700f;
    private const float BottomRow = -200f;
    private const float SideButtonX = 340f;

    private static readonly MyType.SoundAndMusic[] StarSounds =
    [
        MyType.SoundAndMusic.UI_starcount_1,
        MyType.SoundAndMusic.UI_starcount_2,
        MyType.SoundAndMusic.UI_starcount_3,
    ];

    public static void Fill(ObjectBuilder panel, ChaneUiControllers switcher)
    {
        var winning = panel.Target.AddComponent<WinningUiController>();
        var score = Make.Rect("score")
            .Rect(Anchors.Centre, y: -50f, width: 520f, height: 130f)
            .Label("0", 84, PanelWidgets.Plum)
            .Untouchable();
        winning.scoreText = score.Target.GetComponent<Text>();
        var card = PanelWidgets.Card("Level complete!", CardWidth, CardHeight);
        var stars = Stars(winning);
        card.Holding(
            stars,
            Make.Rect("scoreCaption")
                .Rect(Anchors.Centre, y: 30f, width: 300f, height: 56f)
                .Label("Score", 44, PanelWidgets.Plum)
                .Untouchable(),
            score,
            PanelWidgets.RoundButton("home", Sprites.Panels.Home, winning.ToWordMap, x: -SideButtonX, y: BottomRow),
            PanelWidgets.RoundButton(
                "replay",
                Sprites.Panels.Replay,
                winning.RePlay,
                x: -SideButtonX + PanelWidgets.RoundSize + 24f,
                y: BottomRow
            ),
            PanelWidgets.MainButton("next", "Next", winning.ToNextLevel, x: 60f, y: BottomRow),
            RewardVideo.Button(winning.GetDiamonds, x: SideButtonX + 40f, y: BottomRow)
        );
        StarLanding.BehindRibbon(stars);
        panel.Holding(card);
        WithStarsAndCount(panel.Target.GetComponent<ClipPlayer>()!);
    }

    /// <summary>Three dim star slots, each with its gold star, hidden until the panel's clip lights it.</summary>
    private static ObjectBuilder Stars(WinningUiController winning)
    {
        var row = Make.Rect("stars").Rect(Anchors.Centre, y: 170f, width: 3f * StarSize, height: StarSize);
        winning.pots = new Image[StarSounds.Length];
        for (var i = 0; i < StarSounds.Length; i++)
        {
            // The middle star sits higher and larger, as on a podium.
            var size = i == 1 ? StarSize * 1.25f : StarSize;
            var star = Make.Rect("star").Rect(Anchors.Fill).Image(Sprites.Panels.StarOn).Untouchable().Glints(size);
            var image = star.Target.GetComponent<Image>()!;
            star.Clip(StarClip(size));
            star.Target.GetComponent<ClipPlayer>()!.PlayAutomatically = false;
            image.Enabled = false;
            var sound = StarSounds[i];
            star.With<WinningStarController>(controller =>
            {
                controller.star = image;
                controller.sound = sound;
            });
            winning.pots[i] = image;
            row.Holding(
                Make.Rect("slot" + (i + 1))
                    .Rect(Anchors.Centre, x: (i - 1) * StarSize * 1.1f, y: i == 1 ? 24f : 0f, width: size, height: size)
                    .Image(Sprites.Panels.StarOff)
                    .Untouchable()
                    .Holding(star)
            );
        }
        return row;
    }

    /// <summary>
    /// A star's landing: it drops into its slot, lands with a squash and a bounce and throws its glints, reporting
    /// its start and, as it settles, its end.
    /// </summary>
    private static AnimationClip StarClip(float size) =>
        StarLanding.Clip(
            StarClipName,
            size,
            new(0f, nameof(WinningStarController.OnStart)),
            new(StarPopSeconds, nameof(WinningStarController.OnEnd))
        );

    /// <summary>
    /// Makes the panel's opening its whole sequence: the same pop and fade, then the three stars and the count-up.
    /// </summary>
    private static void WithStarsAndCount(ClipPlayer player)
    {
        var clip = new AnimationClip(ClipName, ClipSeconds);
        clip.Tracks.AddRange(player.Clip!.Tracks);
        for (var i = 0; i < StarTimes.Length; i++)
            clip.Events.Add(new(StarTimes[i], nameof(WinningUiController.LightSingleStart)) { Int = i + 1 });
        clip.Events.Add(new(CountTime, nameof(WinningUiController.CountScores)));
        player.Clip = clip;
    }
}
