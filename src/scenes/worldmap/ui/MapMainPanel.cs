using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The main panel "mainUi": the map's own buttons along its edges, leaving the middle of the map and the banner's
/// strips (the middle of the top and bottom edges) clear. The counts at the top left, the diamond count with its "+",
/// and the video for diamonds under them; shop and settings at the top right, the free diamonds on the right edge,
/// locate at the bottom left and the big "Play" (Enter) at the bottom right. The middle of the left edge stays clear,
/// for the map opens there on the first nodes with the hero marker.
/// </summary>
public static class MapMainPanel
{
    /// <summary>Distance of every button from the screen's edge, in reference pixels.</summary>
    private const float Margin = 40f;
    private const float BadgeWidth = 240f;
    private const float BadgeHeight = 80f;
    private const float PlusSize = 84f;
    private const float RowGap = 24f;

    /// <summary>The "+" reaches this far past the diamond count's right end.</summary>
    private const float PlusReach = PlusSize - 12f;

    /// <summary>The video button's top edge: the third row of the stack, under the two counts.</summary>
    private const float AdTop = -Margin - 2f * (BadgeHeight + RowGap);
    private const float WorthWidth = 160f;
    private const float WorthGap = 4f;

    public static void Fill(ObjectBuilder panel, SceneObject dim)
    {
        var main = panel.Target.AddComponent<WorldMapMainUiController>();
        main.background = dim;
        main.wordMapCamera = SceneObject.FindObjectOfType<WordMapCamera>(includeInactive: true);
        var play = panel.Target.AddComponent<WorldMapPlayButton>();
        panel.Holding(
            Diamonds(main),
            Coins(),
            AdForDiamonds(main),
            PanelWidgets
                .RoundButton("setting", Sprites.MapUi.Settings, main.SettingClick, face: Sprites.Panels.RoundBlue)
                .Rect(Anchors.TopRight, -Margin, -Margin + 8f, PanelWidgets.RoundSize, PanelWidgets.RoundSize),
            PanelWidgets
                .RoundButton("shop", Sprites.MapUi.Shop, main.ShopClick)
                .Rect(
                    Anchors.TopRight,
                    -Margin - PanelWidgets.RoundSize - RowGap,
                    -Margin + 8f,
                    PanelWidgets.RoundSize,
                    PanelWidgets.RoundSize
                ),
            PanelWidgets
                .RoundButton("locate", Sprites.MapUi.Locate, main.LocalClick, face: Sprites.Panels.RoundBlue)
                .Rect(Anchors.BottomLeft, Margin, Margin, PanelWidgets.RoundSize, PanelWidgets.RoundSize),
            FreeDiamondsButton.Build(),
            PanelWidgets
                .MainButton("play", "Play", play.PlayClick)
                .Rect(Anchors.BottomRight, -Margin, Margin, PanelWidgets.MainWidth, PanelWidgets.MainHeight)
        );
    }

    /// <summary>The diamond count with its "+" beside it, which asks for a video worth diamonds.</summary>
    private static ObjectBuilder Diamonds(WorldMapMainUiController main)
    {
        var badge = PanelWidgets
            .CountBadge("diamonds", Sprites.LevelUi.Diamond, 0f, 0f, out var count)
            .Rect(Anchors.TopLeft, Margin + 8f, -Margin, BadgeWidth, BadgeHeight);
        count.SceneObject.AddComponent<DiamondsText>();
        var plus = PanelWidgets
            .RoundButton("addDiamonds", Sprites.LevelUi.Plus, main.AddDiamondsClick, face: Sprites.Panels.RoundOrange)
            .Rect(Anchors.Right, PlusReach, 0f, PlusSize, PlusSize);
        ((RectTransform)plus.Target.Transform.Find("icon")!).SizeDelta = new(PlusSize * 0.5f, PlusSize * 0.5f);
        return badge.Holding(plus);
    }

    private static ObjectBuilder Coins()
    {
        var badge = PanelWidgets
            .CountBadge("coins", Sprites.LevelUi.Coin, 0f, 0f, out var count)
            .Rect(Anchors.TopLeft, Margin + 8f, -Margin - BadgeHeight - RowGap, BadgeWidth, BadgeHeight);
        badge.Target.AddComponent<CoinsText>().text = count;
        return badge;
    }

    /// <summary>The video button under the two counts, with what it is worth on its right.</summary>
    private static ObjectBuilder AdForDiamonds(WorldMapMainUiController main)
    {
        var worth = Make.Rect("worth")
            .Rect(Anchors.Right, x: WorthWidth + WorthGap, width: WorthWidth, height: 64f)
            .Image(Sprites.LevelUi.Plate, ImageType.Sliced)
            .Untouchable()
            .Holding(
                Make.Rect("icon")
                    .Rect(Anchors.Left, x: 4f, width: 60f, height: 60f)
                    .Image(Sprites.LevelUi.Diamond)
                    .Untouchable(),
                Make.Rect("amount")
                    .Rect(Anchors.Fill, x: 28f, width: -64f)
                    .Label("+" + WorldMapPrompt01Controller.RewardDiamonds, 40, PanelWidgets.Cream)
                    .Outlined(PanelWidgets.Plum, 2f)
                    .Untouchable()
            );
        return PanelWidgets
            .RoundButton("lookAd", Sprites.MapUi.Video, main.LookAd)
            .Rect(Anchors.TopLeft, Margin + 8f, AdTop, PanelWidgets.RoundSize, PanelWidgets.RoundSize)
            .Holding(worth);
    }
}
