using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The bonus victory panel "winningUi": three star pots that light one after the other as the panel opens, each
/// star landing in its slot, then the level score counting up; a video for diamonds, and the way to the map.
/// </summary>
public static class BonusVictoryPanel
{
    /// <summary>The clip each pot plays as it lights.</summary>
    private const string PopClipName = "pop";

    private const float PotSize = 130f;
    private const float FirstStarSeconds = 0.45f;
    private const float StarGapSeconds = 0.3f;
    private const float BottomRow = -200f;

    public static void Fill(ObjectBuilder panel)
    {
        var victory = panel.Target.AddComponent<BoundsLevelWinningUi>();
        var card = PanelWidgets.Card("Well done!", 900f, 640f);
        var pots = Make.Rect("pots").Rect(Anchors.Centre, y: 150f, width: 3 * (PotSize + 30f), height: PotSize);
        var lit = new Image?[3];
        for (var i = 0; i < 3; i++)
        {
            var pot = Make.Rect("lit").Rect(Anchors.Fill).Image(Sprites.Panels.StarOn).Untouchable().Glints(PotSize);
            pot.Clip(StarLanding.Clip(PopClipName, PotSize), atStart: true);
            pot.Target.GetComponent<ClipPlayer>()!.PlayAutomatically = false;
            pot.Target.GetComponent<ClipPlayer>()!.UnscaledTime = true;
            lit[i] = pot.Target.GetComponent<Image>();
            lit[i]!.Enabled = false;
            pots.Holding(
                Make.Rect("pot" + (i + 1))
                    .Rect(Anchors.Centre, x: (i - 1) * (PotSize + 30f), width: PotSize, height: PotSize)
                    .Image(Sprites.Panels.StarOff)
                    .Untouchable()
                    .Holding(pot)
            );
        }
        var score = Make.Rect("score")
            .Rect(Anchors.Centre, y: -40f, width: 600f, height: 140f)
            .Label("0", 90, BonusWidgets.Gold)
            .Outlined(PanelWidgets.Plum, 4f)
            .Untouchable();
        card.Holding(
            pots,
            BonusWidgets.Line("scoreCaption", "Score", 50f, 38),
            score,
            RewardVideo.Button(victory.PlayeAd, x: -250f, y: BottomRow + 20f),
            PanelWidgets.MainButton("map", "Map", victory.ToWordMap, x: 110f, y: BottomRow)
        );
        StarLanding.BehindRibbon(pots);
        victory.pots = lit;
        victory.scoreText = score.Target.GetComponent<Text>();
        panel.Holding(card);
        LightsAsItOpens(panel);
    }

    /// <summary>
    /// The panel's opening runs on into the stars, lit one by one, and the start of the count, so that opening the
    /// panel plays them all.
    /// </summary>
    private static void LightsAsItOpens(ObjectBuilder panel)
    {
        var player = panel.Target.GetComponent<ClipPlayer>()!;
        var open = player.Clip!;
        var counted = FirstStarSeconds + 3 * StarGapSeconds;
        var opening = new AnimationClip("openAndLight", counted + 0.05f);
        opening.Tracks.AddRange(open.Tracks);
        for (var i = 0; i < 3; i++)
            opening.Events.Add(
                new(FirstStarSeconds + i * StarGapSeconds, nameof(BoundsLevelWinningUi.LightSingleStar)) { Int = i + 1 }
            );
        opening.Events.Add(new(counted, nameof(BoundsLevelWinningUi.CountScores)));
        player.Clip = opening;
    }
}
