using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The level-entry panel "levelInfoUi", shared by the world map and the level scenes: a card titled with the level
/// ("Level 1-3"), the stars earned in it, the three start props (heart, weapon, shield) each on a plate with its stock
/// or an add button and a tick when chosen, a button for diamonds by video, Start (Enter) and the close cross (Esc).
/// </summary>
public static class LevelEntryPanel
{
    private const float CardWidth = 1000f;
    private const float CardHeight = 740f;

    /// <summary>Raised a little, so that the banner below never covers the card.</summary>
    private const float CardY = 30f;
    private const float StarsY = 205f;
    private const float StarSize = 110f;
    private const float PropsY = -20f;
    private const float PropSpacing = 280f;
    private const float PropSize = 230f;
    private const float BottomRow = -265f;
    private const float SideButtonX = 330f;
    private const string AddDiamondsName = "addDiamonds";

    public static void Fill(ObjectBuilder panel)
    {
        var entry = panel.Target.AddComponent<LevelInfoUiController>();
        var card = PanelWidgets
            .Card("Level", CardWidth, CardHeight)
            .Rect(Anchors.Centre, y: CardY, width: CardWidth, height: CardHeight);
        entry.leveText = card.Target.Transform.Find("ribbon/title")!.SceneObject.GetComponent<Text>();
        var diamonds = ShopParts.Caption("diamondsText", "+4", 40, Anchors.Top, width: 0f);
        diamonds.Rect(Anchors.Centre, x: -SideButtonX + 70f, y: BottomRow + 60f, width: 120f, height: 60f);
        entry.diamondsTextObj = diamonds;
        diamonds.Target.SetActive(false);
        card.Holding(
            Stars(entry),
            Prop(entry, MyType.GoodsType.Heart, "heart", -PropSpacing),
            Prop(entry, MyType.GoodsType.Weapon, "weapon", 0f),
            Prop(entry, MyType.GoodsType.Shield, "shield", PropSpacing),
            AddDiamonds(entry),
            diamonds,
            PanelWidgets.MainButton("start", "Start", entry.OnStartClick, y: BottomRow),
            PanelWidgets.CloseButton(entry.CloseClick)
        );
        panel.Holding(card);
    }

    /// <summary>Three dim stars, each with its lit star over it that the panel shows when the star was earned.</summary>
    private static ObjectBuilder Stars(LevelInfoUiController entry)
    {
        var row = Make.Rect("stars").Rect(Anchors.Centre, y: StarsY, width: 3f * StarSize, height: StarSize);
        entry.starImages = new Image[StarRow.Count];
        for (var i = 0; i < StarRow.Count; i++)
        {
            // The middle star sits higher and larger, as on a podium, like every star row of the panels.
            var middle = i == 1;
            var size = middle ? StarSize * 1.2f : StarSize;
            var lit = Make.Rect("lit").Rect(Anchors.Fill).Image(Sprites.Panels.StarOn).Untouchable();
            entry.starImages[i] = lit.Target.GetComponent<Image>()!;
            row.Holding(
                Make.Rect("star" + (i + 1))
                    .Rect(Anchors.Centre, x: (i - 1) * StarSize, y: middle ? 16f : 0f, width: size, height: size)
                    .Image(Sprites.Panels.StarOff)
                    .Untouchable()
                    .Holding(lit)
            );
        }
        return row;
    }

    /// <summary>A prop's plate: its picture, its stock on a badge or an add button, and the tick of a choice.</summary>
    private static ObjectBuilder Prop(LevelInfoUiController entry, MyType.GoodsType goods, string name, float x)
    {
        var count = Make.Rect("count")
            .Rect(Anchors.Fill, y: 2f, width: -16f)
            .Label("0", 40, PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 2f)
            .Untouchable();
        var number = Make.Rect("num")
            .Rect(Anchors.BottomRight, x: 14f, y: -14f, width: 104f, height: 64f)
            .Image(Sprites.LevelUi.Badge, ImageType.Sliced)
            .Untouchable()
            .Holding(count);
        var add = Make.Rect("add")
            .Rect(Anchors.BottomRight, x: 18f, y: -18f, width: 84f, height: 84f)
            .Image(Sprites.LevelUi.Plus)
            .Untouchable();
        var chosen = Make.Rect("chosen")
            .Rect(Anchors.TopRight, x: 18f, y: 18f, width: 84f, height: 84f)
            .Image(Sprites.Shops.Check)
            .Untouchable();
        chosen.Target.SetActive(false);
        Action tap = goods switch
        {
            MyType.GoodsType.Heart => entry.HeartChoosen,
            MyType.GoodsType.Weapon => entry.WeaponChoosen,
            _ => entry.ShieldChoosen,
        };
        var plate = ShopParts
            .Pressable(name, tap)
            .Rect(Anchors.Centre, x, PropsY, PropSize, PropSize)
            .Image(Sprites.Shops.Slot, ImageType.Sliced)
            .Holding(
                PanelWidgets.Icon(ShopParts.Picture(goods), PropSize * 0.6f, yShift: 6f, name: "picture"),
                number,
                add,
                chosen
            );
        var text = count.Target.GetComponent<Text>();
        switch (goods)
        {
            case MyType.GoodsType.Heart:
                (entry.heartText, entry.heartNum, entry.heartAdd, entry.heartChoosen) = (text, number, add, chosen);
                break;
            case MyType.GoodsType.Weapon:
                (entry.weaponText, entry.weaponNum, entry.weaponAdd, entry.weaponChoosen) = (text, number, add, chosen);
                break;
            default:
                (entry.shieldText, entry.shieldNum, entry.shieldAdd, entry.shieldChoosen) = (text, number, add, chosen);
                break;
        }
        return plate;
    }

    /// <summary>
    /// The blue button for diamonds by video; each scene binds the rewarded video it offers (see
    /// <see cref="BindMapVideo"/> and <see cref="BindLevelVideo"/>), whose reward prompt then grants them.
    /// </summary>
    private static ObjectBuilder AddDiamonds(LevelInfoUiController entry) =>
        PanelWidgets
            .RoundButton(
                AddDiamondsName,
                Sprites.LevelUi.Diamond,
                entry.OnAddDiamondClick,
                x: -SideButtonX,
                y: BottomRow,
                face: Sprites.Panels.RoundBlue
            )
            .Holding(
                Make.Rect("video")
                    .Rect(Anchors.BottomRight, x: 10f, y: -6f, width: 60f, height: 60f)
                    .Image(Sprites.Shops.Video)
                    .Untouchable()
            );

    /// <summary>On the world map: the map's rewarded video, whose reward prompt leads back to the panel.</summary>
    public static void BindMapVideo(SceneObject panel)
    {
        var video = panel.AddComponent<WorldMapAdManager>();
        video.levelInfoUi = panel;
        panel.GetComponent<LevelInfoUiController>()!.AddDiamondsEvent += video.LevelInfoPlayAd;
    }

    /// <summary>In a level scene: the level's rewarded video on the button, whose reward prompt leads back.</summary>
    public static void BindLevelVideo(SceneObject panel)
    {
        var video = panel.Transform.Find("card/" + AddDiamondsName)!.SceneObject.AddComponent<LevePlayAdController>();
        video.levelInfoUi = panel;
        panel.GetComponent<LevelInfoUiController>()!.AddDiamondsEvent += video.LevelAddDiaPlayeAd;
    }
}
