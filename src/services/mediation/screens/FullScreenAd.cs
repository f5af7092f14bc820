using System.Numerics;
using Quobb.Engine;
using L = Quobb.Services.FullScreenAdLayout;

namespace Quobb.Services;

/// <summary>
/// The full-screen house ad: a dim backdrop that takes every touch, and a card with an illustrated ad of the game, its
/// "AD" marker, a headline and a line, a close button (Escape presses it too) and, for a rewarded video, the countdown
/// badge. It lives on a persistent canvas of its own and holds the front of the game while it is up.
/// </summary>
internal sealed class FullScreenAd
{
    public const string RootName = "HouseAd";
    public const string PictureName = "HouseAdPicture";
    public const string CloseName = "HouseAdClose";
    public const string CountdownName = "HouseAdCountdown";

    private readonly MediationService service;
    private readonly SceneObject root;
    private readonly RectTransform card;
    private readonly Image picture;
    private readonly List<Image> standing = [];
    private readonly RectTransform art;
    private readonly Text headline;
    private readonly Text line;
    private readonly AdCountdown countdown;
    private readonly CardSpring spring;
    private int nextAd;

    public FullScreenAd(MediationService service)
    {
        this.service = service;
        var app = service.App;
        root = UiParts.Overlay(RootName, L.SortingOrder);

        var backdrop = UiParts.Fill(root.Transform, "HouseAdBackdrop");
        UiParts.Picture(backdrop, app, "", UiParts.Plum with { A = 0.78f }, touchable: true);

        card = UiParts.Element(root.Transform, "HouseAdCard", new(0.5f, 0.5f), Vector2.Zero, L.CardSize);
        UiParts.Picture(card, app, HouseAdArt.Card, UiParts.Cream, touchable: true);

        art = UiParts.Element(card, PictureName, new(0.5f, 1f), new(0, -L.PictureTop), L.PictureSize, new(0.5f, 1f));
        picture = UiParts.Picture(art, app, "", Color.FromHex("#BFE6FF"), touchable: true);
        var click = art.SceneObject.AddComponent<Button>();
        click.Colors = click.Colors with { Highlighted = Color.White };
        click.Clicked += service.AdClicked;

        // The sprites that stand in the picture sit first, under the marker and the badge.
        var most = HouseAd.All.Max(ad => ad.Sprites.Length);
        for (var i = 0; i < most; i++)
        {
            var rect = UiParts.Element(
                art,
                $"HouseAdSprite{i}",
                Vector2.Zero,
                Vector2.Zero,
                Vector2.Zero,
                new(0.5f, 0f)
            );
            var image = rect.SceneObject.AddComponent<Image>();
            image.RaycastTarget = false;
            image.PreserveAspect = true;
            standing.Add(image);
        }

        var tag = UiParts.Element(art, "HouseAdTag", new(0f, 1f), new(22, -22), L.AdTagSize, new(0f, 1f));
        UiParts.Picture(tag, app, HouseAdArt.AdTag, UiParts.Plum);
        UiParts
            .Label(UiParts.Fill(tag, "HouseAdTagText"), app, L.AdTagFont, Color.White, TextAnchor.MiddleCenter)
            .Content = "AD";

        countdown = AdCountdown.Make(service, art);

        var head = UiParts.Element(card, "HouseAdHeadline", new(0.5f, 0f), new(0, L.HeadlineBottom), L.HeadlineSize);
        head.Pivot = new(0.5f, 0f);
        headline = UiParts.Label(head, app, L.HeadlineFont, UiParts.Plum, TextAnchor.MiddleCenter);
        var text = UiParts.Element(card, "HouseAdLine", new(0.5f, 0f), new(0, L.LineBottom), L.LineSize);
        text.Pivot = new(0.5f, 0f);
        line = UiParts.Label(text, app, L.LineFont, Color.FromHex("#6B4A66"), TextAnchor.MiddleCenter);

        var close = UiParts.Element(card, CloseName, Vector2.One, L.CloseInset, L.CloseSize);
        UiParts.Picture(close, app, HouseAdArt.Close, Color.FromHex("#FF8C2A"), touchable: true);
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.Keys = [Key.Escape];
        closeButton.Clicked += service.CloseAd;

        spring = root.AddComponent<CardSpring>();
        spring.Card = card;
        root.SetActive(false);
    }

    public bool IsOpen => root.ActiveSelf;

    /// <summary>Shows the next ad in turn and holds the game still beneath it.</summary>
    public void Open(HouseAdKind kind)
    {
        var ad = HouseAd.All[nextAd];
        nextAd = (nextAd + 1) % HouseAd.All.Length;
        Show(ad);
        countdown.Reset(kind == HouseAdKind.RewardedVideo);
        root.SetActive(true);
        spring.Restart();
        var app = service.App;
        // Something else in front (a second ad cannot be, the service refuses it) keeps its hold.
        if (app.Front is null)
            app.Hold(root);
    }

    public void Close()
    {
        var app = service.App;
        if (app.Front == root)
            app.Release();
        root.SetActive(false);
    }

    private void Show(HouseAd ad)
    {
        var app = service.App;
        picture.Sprite = HouseAdArt.Sprite(app, ad.Picture);
        picture.Color = picture.Sprite is null ? Color.FromHex("#BFE6FF") : Color.White;
        for (var i = 0; i < standing.Count; i++)
        {
            var image = standing[i];
            image.SceneObject.SetActive(i < ad.Sprites.Length);
            if (i < ad.Sprites.Length)
                Stand(image, ad.Sprites[i]);
        }
        headline.Content = ad.Headline;
        line.Content = ad.Line;
    }

    private void Stand(Image image, HouseAdSprite placed)
    {
        image.Sprite = HouseAdArt.Sprite(service.App, placed.Sprite);
        image.Color = image.Sprite is null ? UiParts.Plum : Color.White;
        var height = L.PictureSize.Y * placed.Height;
        var aspect = image.Sprite is { Pixels: var p } && p.Height > 0 ? p.Width / p.Height : 1f;
        var rect = image.RectTransform;
        rect.AnchorMin = rect.AnchorMax = placed.At;
        rect.SizeDelta = new(height * aspect, height);
        rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, placed.Turn * MathF.PI / 180f);
    }
}
