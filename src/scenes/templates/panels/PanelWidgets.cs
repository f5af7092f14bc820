using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The few pieces every panel is built from: a card with a title ribbon, the big green main button (Enter), round
/// icon buttons, the close button (Esc), a count badge, a star row and a price tag. Every button answers the mouse
/// and plays the button sound.
/// </summary>
public static class PanelWidgets
{
    public const float MainWidth = 360f;
    public const float MainHeight = 120f;
    public const float RoundSize = 128f;
    public const float CloseSize = 96f;
    private const float RibbonHeight = 120f;

    /// <summary>The ribbon's share of the card's width, leaving the corners free for the close button.</summary>
    private const float RibbonShare = 0.72f;
    private const float IconShare = 0.5f;
    private const int TitleSize = 56;
    private const int CaptionSize = 52;

    public static readonly Color Cream = Color.FromHex("#FFF8E7");
    public static readonly Color Plum = Color.FromHex("#3D1F3A");

    /// <summary>A card of this size in the middle of the panel, its title on a ribbon across the top edge.</summary>
    public static ObjectBuilder Card(string title, float width, float height)
    {
        var ribbon = Make.Rect("ribbon")
            .Rect(Anchors.Top, y: RibbonHeight / 2f, width: width * RibbonShare, height: RibbonHeight)
            .Image(Sprites.Panels.Ribbon, ImageType.Sliced)
            .Untouchable()
            .Holding(
                Make.Rect("title")
                    .Rect(Anchors.Fill, y: 10f, width: -120f, height: -30f)
                    .Label(title, TitleSize, Cream)
                    .Outlined(Plum, 3f)
                    .Untouchable()
            );
        return Make.Rect("card")
            .Rect(Anchors.Centre, width: width, height: height)
            .Image(Sprites.Panels.Card, ImageType.Sliced)
            .Holding(ribbon);
    }

    /// <summary>The big green button with a caption, which Enter presses too.</summary>
    public static ObjectBuilder MainButton(string name, string caption, Action clicked, float x = 0f, float y = 0f) =>
        Pressable(name, clicked, Key.Enter)
            .Rect(Anchors.Centre, x, y, MainWidth, MainHeight)
            .Image(Sprites.Panels.Main, ImageType.Sliced)
            .Holding(
                Make.Rect("caption")
                    .Rect(Anchors.Fill, y: 4f, width: -40f, height: -20f)
                    .Label(caption, CaptionSize, Cream)
                    .Outlined(Plum, 3f)
                    .Untouchable()
            );

    /// <summary>A round button showing an icon: replay, home, next and the like.</summary>
    public static ObjectBuilder RoundButton(
        string name,
        string icon,
        Action clicked,
        float x = 0f,
        float y = 0f,
        string face = Sprites.Panels.RoundOrange
    ) =>
        Pressable(name, clicked)
            .Rect(Anchors.Centre, x, y, RoundSize, RoundSize)
            .Image(face)
            .Holding(Icon(icon, RoundSize * IconShare, yShift: 4f));

    /// <summary>The red cross on the card's top right corner, which Esc presses too.</summary>
    public static ObjectBuilder CloseButton(Action clicked) =>
        Pressable("close", clicked, Key.Escape)
            .Rect(Anchors.TopRight, x: CloseSize * 0.3f, y: CloseSize * 0.3f, width: CloseSize, height: CloseSize)
            .Image(Sprites.Panels.RoundRed)
            .Holding(Icon(Sprites.Panels.Close, CloseSize * IconShare, yShift: 3f));

    /// <summary>An icon beside a count on a dark plate, as for coins or diamonds; the count text is handed back.</summary>
    public static ObjectBuilder CountBadge(string name, string icon, float x, float y, out Text count)
    {
        var number = Make.Rect("count")
            .Rect(Anchors.Fill, x: 36f, width: -88f)
            .Label("0", 44, Cream)
            .Outlined(Plum, 2f)
            .Untouchable();
        count = number.Target.GetComponent<Text>()!;
        return Make.Rect(name)
            .Rect(Anchors.Centre, x, y, 240f, 80f)
            .Image(Sprites.LevelUi.Plate, ImageType.Sliced)
            .Untouchable()
            .Holding(
                Make.Rect("icon").Rect(Anchors.Left, x: -8f, width: 96f, height: 96f).Image(icon).Untouchable(),
                number
            );
    }

    /// <summary>Three stars in a row, the given number of them lit; <see cref="StarRow.Show"/> lights them later.</summary>
    public static ObjectBuilder Stars(float x, float y, int lit = 0)
    {
        const float size = 110f;
        var row = Make.Rect("stars").Rect(Anchors.Centre, x, y, 3f * size, size).With<StarRow>();
        var images = new Image[StarRow.Count];
        for (var i = 0; i < StarRow.Count; i++)
        {
            // The middle star sits higher and larger, as on a podium.
            var middle = i == 1;
            var star = Make.Rect("star" + (i + 1))
                .Rect(
                    Anchors.Centre,
                    x: (i - 1) * size,
                    y: middle ? 16f : 0f,
                    width: middle ? size * 1.2f : size,
                    height: middle ? size * 1.2f : size
                )
                .Image(Sprites.Panels.StarOff)
                .Untouchable();
            row.Holding(star);
            images[i] = star.Target.GetComponent<Image>()!;
        }
        var stars = row.Target.GetComponent<StarRow>()!;
        stars.stars = images;
        stars.on = Load(row, Sprites.Panels.StarOn);
        stars.off = Load(row, Sprites.Panels.StarOff);
        stars.Show(lit);
        return row;
    }

    /// <summary>A yellow tag with a price and the icon of what it is paid in.</summary>
    public static ObjectBuilder PriceTag(string name, string icon, int price, float x, float y) =>
        Make.Rect(name)
            .Rect(Anchors.Centre, x, y, 180f, 72f)
            .Image(Sprites.Panels.Tag, ImageType.Sliced)
            .Untouchable()
            .Holding(
                Make.Rect("icon").Rect(Anchors.Left, x: 10f, width: 60f, height: 60f).Image(icon).Untouchable(),
                Make.Rect("price")
                    .Rect(Anchors.Fill, x: 30f, width: -70f)
                    .Label(price.ToString(System.Globalization.CultureInfo.InvariantCulture), 40, Plum)
                    .Untouchable()
            );

    /// <summary>An icon in the middle of its parent.</summary>
    public static ObjectBuilder Icon(string icon, float size, float yShift = 0f, string name = "icon") =>
        Make.Rect(name).Rect(Anchors.Centre, y: yShift, width: size, height: size).Image(icon).Untouchable();

    private static ObjectBuilder Pressable(string name, Action clicked, params Key[] keys) =>
        Make.Rect(name).Button(clicked, keys).With<ButtonSoundController>();

    private static Sprite? Load(ObjectBuilder any, string path) => any.Target.App.Resources.Load<Sprite>(path);
}
