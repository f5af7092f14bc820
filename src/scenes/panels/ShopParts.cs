using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>The pieces the level-entry panel and the two shops share: goods pictures, offer plates and buttons.</summary>
internal static class ShopParts
{
    /// <summary>How a line of text reads on the cream card.</summary>
    public const int SmallSize = 36;

    /// <summary>The picture of a kind of prop, as the levels show it.</summary>
    public static string Picture(MyType.GoodsType goods) =>
        goods switch
        {
            MyType.GoodsType.Heart => Sprites.Items.Heart,
            MyType.GoodsType.Weapon => Sprites.Items.Weapon,
            MyType.GoodsType.Shield => Sprites.Items.Shield,
            _ => Sprites.LevelUi.Flag,
        };

    /// <summary>A light plate in the card that holds one prop or one offer.</summary>
    public static ObjectBuilder Plate(string name, float x, float y, float width, float height) =>
        Make.Rect(name).Rect(Anchors.Centre, x, y, width, height).Image(Sprites.Shops.Slot, ImageType.Sliced);

    /// <summary>A text on the card in the panels' dark ink.</summary>
    public static ObjectBuilder Ink(string name, string text, int size, float x, float y, float width, float height) =>
        Make.Rect(name).Rect(Anchors.Centre, x, y, width, height).Label(text, size, PanelWidgets.Plum).Untouchable();

    /// <summary>A light text edged in ink, for buttons and badges.</summary>
    public static ObjectBuilder Caption(
        string name,
        string text,
        int size,
        Anchors anchors,
        float x = 0f,
        float width = 0f
    ) =>
        Make.Rect(name)
            .Rect(anchors, x: x, y: 3f, width: width, height: 0f)
            .Label(text, size, PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 3f)
            .Untouchable();

    /// <summary>A pressable element that answers the mouse and plays the button sound.</summary>
    public static ObjectBuilder Pressable(string name, Action clicked) =>
        Make.Rect(name).Button(clicked).With<ButtonSoundController>();

    /// <summary>The orange burst with a discount in it; its text is handed back.</summary>
    public static ObjectBuilder SaleBadge(string name, float x, float y, float size, out Text text)
    {
        var label = Make.Rect("off")
            .Rect(Anchors.Fill, y: 2f)
            .Label("-10%", (int)(size * 0.25f), PanelWidgets.Cream)
            .Outlined(PanelWidgets.Plum, 2f)
            .Untouchable();
        text = label.Target.GetComponent<Text>()!;
        return Make.Rect(name)
            .Rect(Anchors.Centre, x, y, size, size)
            .Image(Sprites.Shops.Sale)
            .Untouchable()
            .Holding(label);
    }

    /// <summary>
    /// Diamonds for a video from the level-entry panel, through the advertisement the scene's canvas gave the panel:
    /// the world map's on the map, the level's own in a level scene. Either opens the scene's reward prompt over the
    /// panel, and closing it grants them.
    /// </summary>
    public static void PlayAdForDiamonds(SceneObject panel)
    {
        if (panel.GetComponent<WorldMapAdManager>() is { } map)
            map.LevelInfoPlayAd();
        else
            panel.GetComponent<LevePlayAdController>()?.LevelAddDiaPlayeAd();
    }

    public static Sprite? Load(ObjectBuilder any, string path) => any.Target.App.Resources.Load<Sprite>(path);
}
