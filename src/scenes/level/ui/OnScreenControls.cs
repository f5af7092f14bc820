/*
 * Builds the touch controls as scene objects and hands them back as an array, leaving the caller
 * to place them in a panel. Build joins the movement buttons with one row of prop buttons, while
 * Moves gives the movement buttons alone and needs no panel. Round and Prop make the two button
 * shapes; Throw and Props then attach the game's components and wire clicks to them. A component
 * has to be on its button before its click method can be bound, so that order runs through the
 * wiring. No state is kept between calls.
 */
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The on-screen controls of the game panel: left and right at the bottom left, throw and jump at the bottom right,
/// and the four prop buttons in a row at the top right. Round, soft and see-through, so the level shows beneath; each has
/// its keys (arrows or A and D, Space or up, J or X, 1 to 4).
/// </summary>
public static class OnScreenControls
{
    /// <summary>
    /// Serves both as the distance from the screen edges and as the gap between neighbours: the
    /// right button starts at 40 + 190 + 40 = 270.
    /// </summary>
    private const float Margin = 40f;
    private const float MoveSize = 190f;
    private const float JumpSize = 220f;
    private const float ThrowSize = 170f;
    /// <summary>
    /// Props and Prop both add a gap of 16 to this, making slots 128 wide; change the gap in both
    /// places or the buttons no longer match the row's width.
    /// </summary>
    private const float PropSize = 112f;
    private const float PropsBelowTop = 170f;

    private static readonly Color Cream = Color.FromHex("#FFF8E7");
    private static readonly Color Plum = Color.FromHex("#3D1F3A");

    /// <summary>
    /// The movement buttons come first and the prop row last, as a single object holding its four
    /// buttons. The panel is passed on because each prop controller takes it as its currentUi.
    /// </summary>
    public static SceneObject[] Build(SceneObject gamePanel) => [.. Moves(), Props(gamePanel)];

    /// <summary>The controls that move the hero: left, right, jump and throw, without the prop buttons.</summary>
    public static SceneObject[] Moves() =>
        [
            Round("left", Anchors.BottomLeft, Margin, Margin, MoveSize, Sprites.LevelUi.Arrow).With<LeftBtn>(),
            Round(
                    "right",
                    Anchors.BottomLeft,
                    Margin * 2 + MoveSize,
                    Margin,
                    MoveSize,
                    Sprites.LevelUi.Arrow,
                    mirrored: true
                )
                .With<RightBtn>(),
            Round("jump", Anchors.BottomRight, -Margin, Margin, JumpSize, Sprites.LevelUi.Jump).With<JumpBtn>(),
            Throw(),
        ];

    private static ObjectBuilder Round(
        string name,
        Anchors corner,
        float x,
        float y,
        float size,
        string icon,
        bool mirrored = false
    )
    {
        var picture = Make.Rect("icon")
            .Rect(Anchors.Centre, width: size * 0.5f, height: size * 0.5f)
            .Image(icon)
            .Untouchable();
        // Only the icon is flipped, so one arrow picture serves both directions and the button's
        // face keeps its scale.
        if (mirrored)
            picture.Scale(-1f, 1f);
        return Make.Rect(name).Rect(corner, x, y, size, size).Image(Sprites.LevelUi.Button).Holding(picture);
    }

    private static ObjectBuilder Throw()
    {
        // Stands one margin left of jump, at -(80 + 220) = -300. The extra 20 of height puts its
        // centre at 60 + 85 = 145, near jump's 40 + 110 = 150.
        var button = Round(
            "throw",
            Anchors.BottomRight,
            -Margin * 2 - JumpSize,
            Margin + 20f,
            ThrowSize,
            Sprites.LevelUi.Acorn
        );
        // Added before the button is made clickable, since the click handler is a method of this
        // very instance.
        var attack = button.Target.AddComponent<AttackBtn>();
        attack.weaponButtonImage = button.Target.GetComponent<Image>();
        attack.enableWeaponButtonSprite = Load(button, Sprites.LevelUi.Button);
        attack.disableWeaponButtonSprite = Load(button, Sprites.LevelUi.ButtonOff);
        return button.Button(attack.OnClick);
    }

    /// <summary>Heart, weapon, shield and flag, each with its stock badge, or a plus while the stock is empty.</summary>
    private static ObjectBuilder Props(SceneObject gamePanel)
    {
        // Under the clock and the pause button, over the sky: at the height of the ground they would hide what comes
        // into view at the right.
        var row = Make.Rect("props")
            .Rect(Anchors.TopRight, x: -Margin, y: -PropsBelowTop, width: 4 * (PropSize + 16f), height: PropSize);
        var heart = Prop(row, 0, "heartProp", Sprites.LevelUi.HeartFull, Key.Digit1, out var heartBadges);
        var heartPulse = heart.Clip(Swing(), atStart: true).Target.GetComponent<ClipPlayer>()!;
        // The clip is set to play at start, so the player is switched off here to keep the button
        // still; the controller receives it as ani.
        heartPulse.Enabled = false;
        heart.With<AddBloodPropController>(p =>
        {
            (p.currentUi, p.canAddBlood, p.canPlayAnimation, p.ani) = (gamePanel, true, true, heartPulse);
            (p.addBloodText, p.numberObj, p.addButtonObj) = heartBadges;
        });
        // Prop makes the button with no click action because the controller doesn't exist yet; the
        // handler joins once With has added it.
        heart.Target.GetComponent<Button>()!.Clicked += heart
            .Target.GetComponent<AddBloodPropController>()!
            .OnAddBloodBtnClick;

        var weapon = Prop(row, 1, "weaponProp", Sprites.LevelUi.Acorn, Key.Digit2, out var weaponBadges);
        // Swing makes a new clip on each call and this button has its own player, so its pulse
        // runs apart from the heart's.
        var weaponPulse = weapon.Clip(Swing(), atStart: true).Target.GetComponent<ClipPlayer>()!;
        weaponPulse.Enabled = false;
        weapon.With<AddWeaponPropController>(p =>
        {
            (p.currentUi, p.canAddWeapon, p.canPlayAnimation, p.ani) = (gamePanel, true, true, weaponPulse);
            (p.addWeaponText, p.numberObj, p.addButtonObj) = weaponBadges;
        });
        weapon.Target.GetComponent<Button>()!.Clicked += weapon
            .Target.GetComponent<AddWeaponPropController>()!
            .OnAddWeaponBtnClick;

        var shield = Prop(row, 2, "shieldProp", Sprites.LevelUi.Shield, Key.Digit3, out var shieldBadges);
        // Shield and flag are given no pulse, only the panel, their permission to add and their
        // badges.
        shield.With<ShieldController>(p =>
        {
            (p.currentUi, p.canAddShield) = (gamePanel, true);
            (p.shieldText, p.numberObj, p.addButtonObj) = shieldBadges;
        });
        shield.Target.GetComponent<Button>()!.Clicked += shield
            .Target.GetComponent<ShieldController>()!
            .OnAddShieldBtnClick;

        var flag = Prop(row, 3, "flagProp", Sprites.LevelUi.Flag, Key.Digit4, out var flagBadges);
        flag.With<FlagController>(p =>
        {
            (p.currentUi, p.canAddFlag) = (gamePanel, true);
            (p.flagText, p.numberObj, p.addButtonObj) = flagBadges;
        });
        flag.Target.GetComponent<Button>()!.Clicked += flag.Target.GetComponent<FlagController>()!.OnFlagBtnClick;
        return row;
    }

    /// <summary>
    /// Makes one prop button, adds it to the row and hands back its badge parts in the order count,
    /// number, plus, which the callers' tuple assignments rely on.
    /// </summary>
    private static ObjectBuilder Prop(
        ObjectBuilder row,
        int slot,
        string name,
        string icon,
        Key key,
        out (Text Count, SceneObject Number, SceneObject Add) badges
    )
    {
        var count = Make.Rect("count").Rect(Anchors.Fill).Label("0", 30, Cream).Outlined(Plum, 2f).Untouchable();
        var number = Make.Rect("number")
            .Rect(Anchors.TopRight, x: 8f, y: 8f, width: 56f, height: 42f)
            .Image(Sprites.LevelUi.Badge, ImageType.Sliced)
            .Untouchable()
            .Holding(count);
        // Shares the number badge's corner, 8 beyond the button's top right. Both are built
        // active, and the controller gets both objects.
        var add = Make.Rect("add")
            .Rect(Anchors.TopRight, x: 8f, y: 8f, width: 46f, height: 46f)
            .Image(Sprites.LevelUi.Plus)
            .Untouchable();
        // Slots count from the right: slot 0 is at the row's right edge and slot 3 at -3 * 128 =
        // -384.
        var button = Make.Rect(name)
            .Rect(Anchors.Right, x: -slot * (PropSize + 16f), width: PropSize, height: PropSize)
            .Image(Sprites.LevelUi.Button)
            .Button(null, key)
            .With<ButtonSoundController>()
            .Holding(
                Make.Rect("icon")
                    .Rect(Anchors.Centre, width: PropSize * 0.58f, height: PropSize * 0.58f)
                    .Image(icon)
                    .Untouchable(),
                number,
                add
            );
        row.Holding(button);
        badges = (count.Target.GetComponent<Text>()!, number, add);
        return button;
    }

    /// <summary>A prop button's call for attention: it rocks from side to side.</summary>
    private static AnimationClip Swing() =>
        new("swing", 0.8f, WrapMode.Loop)
        {
            Tracks = { Track.UniformScale("", AnimationCurve.Linear((0f, 1f), (0.4f, 1.12f), (0.8f, 1f))) },
        };

    /// <summary>
    /// The builder serves only to reach the app's resources, so any object of the same app will do.
    /// The result may be null.
    /// </summary>
    private static Sprite? Load(ObjectBuilder any, string path) => any.Target.App.Resources.Load<Sprite>(path);
}
