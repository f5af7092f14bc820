using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The bonus level's play panel "gameUI": the level display's hearts, progress bar, star pots, countdown and pause
/// button, the controls that move the hero, and a video button under the pause button that offers a prize once.
/// </summary>
public static class BonusPlayPanel
{
    private const float Margin = 36f;
    private const float OfferSize = 110f;

    public static ObjectBuilder Build(BoundsLevelChangeUiManeger registry)
    {
        var panel = Make.Rect(GamePanel.Name).Rect(Anchors.Fill);
        var play = panel.Target.AddComponent<BoundsLevelGameUi>();
        var hearts = GamePanel.Hearts(out var heartImages);
        var progress = GamePanel.ProgressBar(out var fill, out var percent);
        var pots = GamePanel.StarPots(out var litPots);
        panel.Holding(hearts, progress, pots, GamePanel.Countdown(), GamePanel.PauseButton(), Offer(registry));
        panel.Holding(OnScreenControls.Moves());
        panel.Holding(GamePanel.FlyingStars(litPots));

        play.heartImage = heartImages;
        play.heartSprites = [Load(panel, Sprites.LevelUi.HeartFull), Load(panel, Sprites.LevelUi.HeartEmpty)];
        (play.progressImage, play.progressText) = (fill, percent);
        return panel;
    }

    /// <summary>The offer of a video for a prize: it opens the watch-ad panel over play, and is gone once taken.</summary>
    private static ObjectBuilder Offer(BoundsLevelChangeUiManeger registry)
    {
        var offer = Make.Rect("videoOffer")
            .Rect(Anchors.TopRight, x: -Margin, y: -Margin - OfferSize - 24f, width: OfferSize, height: OfferSize)
            .Image(Sprites.Panels.RoundBlue)
            .With<ButtonSoundController>()
            .Holding(PanelWidgets.Icon(Sprites.Panels.Play, OfferSize * 0.5f, yShift: 3f))
            .Clip(Beckon(), atStart: true);
        var button = offer.Target;
        offer.Button(() =>
        {
            if (GameProgressManager.Instance.VecOrOver())
                return;
            button.SetActive(false);
            registry.lookAdUi?.Show(registry.gameUi?.SceneObject);
        });
        return offer;
    }

    /// <summary>The offer swells now and then to be noticed.</summary>
    private static AnimationClip Beckon() =>
        new("beckon", 1.4f, WrapMode.Loop)
        {
            Tracks = { Track.UniformScale("", AnimationCurve.Linear((0f, 1f), (0.2f, 1.15f), (0.4f, 1f), (1.4f, 1f))) },
        };

    private static Sprite? Load(ObjectBuilder any, string path) => any.Target.App.Resources.Load<Sprite>(path);
}
