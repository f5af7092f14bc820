/*
 * Builds the in-level display as a tree of objects and wires its moving parts to the controllers
 * that drive them. Build is the entry: it calls the part builders, collects the images and texts
 * they give back through out parameters, and stores them on the UiControllers it put on the
 * panel's root. Parts with a controller of their own, such as the timer, the star pots and the
 * progress head, are wired where they are made. StarPots has to run before FlyingStars, which
 * pairs one star with each lit image.
 */
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The game panel "gameUI": the in-level display along the top (hearts and counters on the left, the progress bar
/// with Quobb's head and the star pots in the middle, the countdown and the pause button on the right) and the
/// on-screen controls at the bottom corners, with the prop buttons in a row at the top right.
/// </summary>
public static class GamePanel
{
    public const string Name = "gameUI";

    /// <summary>
    /// Space kept from the screen's edges. It is negated for offsets down from the top or in from
    /// the right, since y grows upwards and x to the right.
    /// </summary>
    private const float Margin = 36f;
    /// <summary>
    /// Also sets how far down the counters lie, so a bigger heart pushes their row lower.
    /// </summary>
    private const float HeartSize = 84f;
    private const float IconSize = 76f;
    /// <summary>
    /// The head's starting place and the star pots' offset are worked out from this too, so they
    /// move with the bar's ends.
    /// </summary>
    private const float BarWidth = 560f;
    private const float BarHeight = 44f;
    private const float HeadSize = 84f;

    private static readonly Color Cream = Color.FromHex("#FFF8E7");
    private static readonly Color Plum = Color.FromHex("#3D1F3A");

    public static SceneObject Build()
    {
        var panel = Make.Rect(Name).Rect(Anchors.Fill);
        // Added early but filled in only at the end of the method, once the parts it refers to
        // exist.
        var display = panel.Target.AddComponent<UiControllers>();
        panel.Target.AddComponent<GameUiController>();

        var hearts = Hearts(out var heartImages);
        var coins = Counter(
            CoinsToDiamondsController.CoinIconName,
            CoinsToDiamondsController.CoinName,
            Sprites.LevelUi.Coin,
            0,
            out var coinsText
        );
        var diamonds = Counter(
            CoinsToDiamondsController.DiamondIconName,
            CoinsToDiamondsController.DiamondName,
            Sprites.LevelUi.Diamond,
            1,
            out var diamondsText
        );
        var weapons = Counter("weapon_icon", "acorn", Sprites.LevelUi.Acorn, 2, out var weaponsText);
        var progress = ProgressBar(out var fill, out var percent);
        // As large as a counter's icon, so that it matches the diamond in the row.
        var flying = Make.Rect(CoinsToDiamondsController.FlightName)
            .Rect(Anchors.Centre, width: IconSize, height: IconSize)
            .Image(Sprites.LevelUi.Diamond)
            .Untouchable();
        var pots = StarPots(out var litPots);
        panel.Holding(hearts, coins, diamonds, weapons, progress, pots, Countdown(), PauseButton());
        panel.Holding(OnScreenControls.Build(panel));
        panel.Holding(flying, FlyingStars(litPots));
        // Starts inactive, so no stray diamond shows in the middle of the screen before a flight
        // begins.
        flying.Target.SetActive(false);

        display.bloodImage = heartImages;
        // The order carries the meaning: index 0 is the full heart, index 1 the empty one.
        display.heartSprites = [Load(panel, Sprites.LevelUi.HeartFull), Load(panel, Sprites.LevelUi.HeartEmpty)];
        (display.coinsText, display.diamondsText, display.weaponsText) = (coinsText, diamondsText, weaponsText);
        (display.progressImage, display.progressText) = (fill, percent);
        return panel;
    }

    internal static ObjectBuilder Hearts(out Image[] images)
    {
        var row = Make.Rect("hearts")
            .Rect(Anchors.TopLeft, x: Margin, y: -Margin, width: 3 * HeartSize, height: HeartSize);
        // The count of three stands in the row's width, in this array and in the loop, so the
        // three must change together.
        images = new Image[3];
        for (var i = 0; i < 3; i++)
        {
            // Names count from 1 and the array from 0: "heart1", the leftmost, is images[0].
            // Hearts start at x 0, 90 and 180, which is the size of 84 plus a gap of 6.
            var heart = Make.Rect("heart" + (i + 1))
                .Rect(Anchors.TopLeft, x: i * (HeartSize + 6f), width: HeartSize, height: HeartSize)
                .Image(Sprites.LevelUi.HeartFull)
                .Untouchable();
            row.Holding(heart);
            images[i] = heart.Target.GetComponent<Image>()!;
        }
        return row;
    }

    /// <summary>An icon with its count on a soft plate, one of the row under the hearts.</summary>
    private static ObjectBuilder Counter(string name, string iconName, string sprite, int slot, out Text count)
    {
        var label = Make.Rect("count")
            .Rect(Anchors.Left, x: IconSize + 4f, width: 110f, height: 60f)
            .Label("000", 46, Cream, TextAnchor.MiddleLeft)
            .Outlined(Plum, 3f)
            .Untouchable();
        // Label has already put a Text on this object, so the lookup finds one; asked for before
        // Label, it would give null.
        count = label.Target.GetComponent<Text>()!;
        var icon = Make.Rect(iconName)
            .Rect(Anchors.Left, width: IconSize, height: IconSize)
            .Image(sprite)
            .Untouchable()
            .Clip(Pulse(iconName), atStart: true);
        // Keeps the pulse from running as the panel opens; it waits until code plays it.
        icon.Target.GetComponent<ClipPlayer>()!.PlayAutomatically = false;
        // Slots lie 210 apart and are 200 wide, which leaves a gap of 10: slots 0, 1 and 2 start
        // at x 36, 246 and 456. The top is at -36 - 84 - 14 = -134, just under the hearts.
        return Make.Rect(name)
            .Rect(Anchors.TopLeft, x: Margin + slot * 210f, y: -Margin - HeartSize - 14f, width: 200f, height: 64f)
            .Holding(
                Make.Rect("plate")
                    .Rect(Anchors.Left, x: 30f, width: 170f, height: 56f)
                    .Image(Sprites.LevelUi.Plate, ImageType.Sliced)
                    .Untouchable(),
                icon,
                label
            );
    }

    /// <summary>A short swell of the icon, played when coins turn into a diamond.</summary>
    private static AnimationClip Pulse(string name) =>
        new("pulse", 0.3f)
        {
            Tracks = { Track.UniformScale("", AnimationCurve.Linear((0f, 1f), (0.12f, 1.3f), (0.3f, 1f))) },
        };

    internal static ObjectBuilder ProgressBar(out Image fill, out Text percent)
    {
        // The negative sizes shrink the fill inside its frame, to 544 by 28 in a bar of 560 by 44,
        // so the frame's rim stays visible.
        var fillObject = Make.Rect("fill")
            .Rect(Anchors.Fill, width: -16f, height: -16f)
            .Image(Sprites.LevelUi.BarFill)
            .Fill(FillMethod.Horizontal, FillOrigins.Left, amount: 0f)
            .Untouchable();
        fill = fillObject.Target.GetComponent<Image>()!;
        var frame = Make.Rect("bar")
            .Rect(Anchors.Centre, width: BarWidth, height: BarHeight)
            .Image(Sprites.LevelUi.BarFrame, ImageType.Sliced)
            .Untouchable()
            .Holding(fillObject);
        var label = Make.Rect("percent")
            .Rect(Anchors.Centre, y: -48f, width: 200f, height: 44f)
            .Label("0%", 34, Cream)
            .Outlined(Plum, 3f)
            .Untouchable();
        percent = label.Target.GetComponent<Text>()!;
        // Begins at x -280, the bar's left end, which agrees with a fill amount of 0.
        var head = Make.Rect("head")
            .Rect(Anchors.Centre, x: -BarWidth / 2f, y: 4f, width: HeadSize, height: HeadSize)
            .Image(Sprites.LevelUi.Head)
            .Untouchable();
        // A lambda may not capture an out parameter, so the image goes through a local.
        var barImage = fill;
        head.With<ProgressHead>(h =>
        {
            h.rect = head.Target.RectTransform;
            h.progressRect = frame.Target.RectTransform;
            h.progressImage = barImage;
        });
        // Wider than the bar by one head, 644 in all, so that half the head fits past either end.
        return Make.Rect("progress")
            .Rect(Anchors.Top, y: -Margin - 10f, width: BarWidth + HeadSize, height: 120f)
            .With<HideProgress>()
            .Holding(frame, label, head);
    }

    /// <summary>The three star pots right of the bar, lit as the hero lights them.</summary>
    internal static ObjectBuilder StarPots(out Image[] lit)
    {
        lit = new Image[3];
        // Not "pots": that name is the level's group of star pots, which the level builder finds by name.
        var pots = Make.Rect("starPots")
            .Rect(Anchors.Top, x: BarWidth / 2f + 120f, y: -Margin - 20f, width: 3 * 64f, height: 64f);
        // Runs from 1 because the pots' names and StarsUi.index count from 1; the lit array and
        // the x offsets take i - 1.
        for (var i = 1; i <= 3; i++)
        {
            // The lit picture is a child that fills the unlit pot, so showing or hiding it alone
            // changes how the pot looks.
            var shine = Make.Rect("lit").Rect(Anchors.Fill).Image(Sprites.LevelUi.PotOn).Untouchable();
            lit[i - 1] = shine.Target.GetComponent<Image>()!;
            // A for loop has one variable shared by its lambdas; without this copy, a lambda run
            // after the loop would read 4.
            var index = i;
            var slot = Make.Rect("pot" + i)
                .Rect(Anchors.Left, x: (i - 1) * 64f, width: 60f, height: 60f)
                .Image(Sprites.LevelUi.PotOff)
                .Untouchable()
                .Holding(shine)
                .With<StarsUi>(star =>
                {
                    star.index = index;
                    star.pot = shine.Target.GetComponent<Image>();
                });
            pots.Holding(slot);
        }
        return pots;
    }

    /// <summary>"flyStars": one star for each pot, waiting hidden to fly from a taken pot to its place here.</summary>
    internal static ObjectBuilder FlyingStars(Image[] litPots)
    {
        // Sized by the pots handed in, so star i belongs to litPots[i] and the two arrays stay in
        // step.
        var stars = new SceneObject[litPots.Length];
        for (var i = 0; i < litPots.Length; i++)
        {
            // Fetched before the lambda, because litPots[i] evaluated after the loop would index
            // past the end.
            var pot = litPots[i];
            stars[i] = Make.Rect("flyStar" + (i + 1))
                .Rect(Anchors.Centre, width: 72f, height: 72f)
                .Image(Sprites.LevelUi.PotOn)
                .Untouchable()
                .With<FlyStarsController>(star => star.lightPot = pot);
            stars[i].SetActive(false);
        }
        return Make.Rect(PotsTriggerController.FlyStarsName)
            .Rect(Anchors.Fill)
            .Holding(stars)
            .With<FlyStars>(group => group.flyStars = stars);
    }

    internal static ObjectBuilder Countdown()
    {
        var text = Make.Rect("time")
            .Rect(Anchors.Left, x: 86f, width: 150f, height: 70f)
            .Label("150s", 48, Cream, TextAnchor.MiddleLeft)
            .Outlined(Plum, 3f)
            .Untouchable();
        // The right edge lies 186 from the screen's side: the pause button takes the stretch from
        // 36 to 146, and 40 stays free between them.
        var timer = Make.Rect("timer")
            .Rect(Anchors.TopRight, x: -Margin - 150f, y: -Margin, width: 250f, height: 84f)
            .Holding(
                Make.Rect("plate")
                    .Rect(Anchors.Left, x: 30f, width: 220f, height: 64f)
                    .Image(Sprites.LevelUi.Plate, ImageType.Sliced)
                    .Untouchable(),
                Make.Rect("clock")
                    .Rect(Anchors.Left, width: 84f, height: 84f)
                    .Image(Sprites.LevelUi.Clock)
                    .Untouchable(),
                text
            )
            .Clip(Alarm(), atStart: true);
        // The alarm must wait for the timer to play it, not sound off when the level opens.
        timer.Target.GetComponent<ClipPlayer>()!.PlayAutomatically = false;
        return timer.With<TimerController>(t =>
        {
            t.timeText = text.Target.GetComponent<Text>();
            // Listed from the highest down, in the order a falling count meets them: sparse at
            // first, then every number from 5 to 1.
            t.timePoints = [30, 20, 10, 5, 4, 3, 2, 1];
            t.ani = timer.Target.GetComponent<ClipPlayer>();
        });
    }

    /// <summary>The countdown's alarm: it shakes and swells for a moment.</summary>
    private static AnimationClip Alarm() =>
        new(TimerController.AlarmClip, 0.6f)
        {
            Tracks =
            {
                Track.UniformScale(
                    "",
                    AnimationCurve.Linear((0f, 1f), (0.15f, 1.25f), (0.3f, 1f), (0.45f, 1.15f), (0.6f, 1f))
                ),
            },
        };

    /// <summary>
    /// Reacts to a press and to Escape alike. The icon on top is untouchable, so a press on it
    /// reaches the button beneath.
    /// </summary>
    internal static ObjectBuilder PauseButton() =>
        Make.Rect("pause")
            .Rect(Anchors.TopRight, x: -Margin, y: -Margin + 4f, width: 110f, height: 110f)
            .Image(Sprites.LevelUi.Button)
            .With<UiToPause>()
            .With<KeyBinding>(keys => keys.Keys = [Key.Escape])
            .Holding(
                Make.Rect("icon")
                    .Rect(Anchors.Centre, width: 56f, height: 56f)
                    .Image(Sprites.LevelUi.Pause)
                    .Untouchable()
            );

    /// <summary>
    /// Any object already built will do, as it only gives the way to the app's resources. The
    /// result may be null, so a caller can't count on a sprite.
    /// </summary>
    private static Sprite? Load(ObjectBuilder any, string path) => any.Target.App.Resources.Load<Sprite>(path);
}
