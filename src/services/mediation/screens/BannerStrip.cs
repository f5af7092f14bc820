using System.Numerics;
using Quobb.Engine;

namespace Quobb.Services;

/// <summary>
/// The banner: a slim strip at the bottom or top edge, centred, with a little picture and a short line, on a
/// persistent canvas of its own just below the full-screen ads. A tap on it is the banner's click; it never holds the
/// game, and the rest of the screen lets touches through.
/// </summary>
internal sealed class BannerStrip
{
    public const string RootName = "HouseAdBanner";
    public const string StripName = "HouseAdBannerStrip";

    /// <summary>Below the full-screen ad, above the game.</summary>
    public const int SortingOrder = FullScreenAdLayout.SortingOrder - 1;

    // Of the strip's height: the margin around the picture and the line's letters.
    private const float Margin = 0.1f;
    private const float FontShare = 0.42f;

    private readonly SceneObject root;
    private readonly RectTransform strip;
    private readonly RectTransform icon;
    private readonly RectTransform lineRect;
    private readonly RectTransform tag;
    private readonly Text line;
    private readonly Text tagText;

    public BannerStrip(MediationService service)
    {
        var app = service.App;
        root = UiParts.Overlay(RootName, SortingOrder);
        strip = UiParts.Element(root.Transform, StripName, new(0.5f, 0f), Vector2.Zero, new(640, 64), new(0.5f, 0f));
        UiParts.Picture(strip, app, HouseAdArt.Banner, UiParts.Cream, touchable: true);
        var button = strip.SceneObject.AddComponent<Button>();
        button.Clicked += service.BannerClicked;

        icon = UiParts.Element(strip, "HouseAdBannerPicture", new(0f, 0.5f), Vector2.Zero, Vector2.One, new(0f, 0.5f));
        UiParts.Picture(icon, app, HouseAdArt.BannerIcon, UiParts.Gold).PreserveAspect = true;
        lineRect = UiParts.Element(strip, "HouseAdBannerLine", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        line = UiParts.Label(lineRect, app, 28, UiParts.Plum, TextAnchor.MiddleLeft);
        line.Content = HouseAd.BannerLine;
        tag = UiParts.Element(strip, "HouseAdBannerTag", new(1f, 0.5f), Vector2.Zero, Vector2.One, new(1f, 0.5f));
        UiParts.Picture(tag, app, HouseAdArt.AdTag, UiParts.Plum);
        tagText = UiParts.Label(
            UiParts.Fill(tag, "HouseAdBannerTagText"),
            app,
            20,
            Color.White,
            TextAnchor.MiddleCenter
        );
        tagText.Content = "AD";
        root.SetActive(false);
    }

    public bool IsShown => root.ActiveSelf;

    public void Show(BannerSize size, int position)
    {
        var top = position == BannerPosition.Top;
        var anchor = new Vector2(0.5f, top ? 1f : 0f);
        strip.AnchorMin = strip.AnchorMax = anchor;
        strip.Pivot = anchor;
        strip.AnchoredPosition = Vector2.Zero;
        strip.SizeDelta = new(size.Width, size.Height);
        Fit(size.Height);
        root.SetActive(true);
    }

    public void Hide() => root.SetActive(false);

    /// <summary>Lays the picture, the line and the marker out for a strip of this size.</summary>
    private void Fit(float height)
    {
        var margin = height * Margin;
        var side = height - 2 * margin;
        icon.SizeDelta = new(side * 1.3f, side);
        icon.AnchoredPosition = new(margin * 2, 0);
        var tagHeight = Math.Max(18f, height * 0.32f);
        tag.SizeDelta = new(tagHeight * 1.9f, tagHeight);
        tag.AnchoredPosition = new(-margin * 2, 0);
        tagText.FontSize = tagText.ResizeTextMaxSize = (int)(tagHeight * 0.62f);
        var left = margin * 3 + side * 1.3f;
        lineRect.AnchorMax = Vector2.One;
        lineRect.OffsetMin = new(left, margin);
        lineRect.OffsetMax = new(-(margin * 2 + tagHeight * 1.9f), -margin);
        var fontSize = (int)Math.Clamp(height * FontShare, 14f, 40f);
        line.FontSize = line.ResizeTextMaxSize = fontSize;
        line.ResizeTextMinSize = Math.Max(12, fontSize * 2 / 3);
    }
}
