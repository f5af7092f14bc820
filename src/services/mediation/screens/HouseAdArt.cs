using Quobb.Engine;

namespace Quobb.Services;

/// <summary>
/// The pictures and the font the house ads draw with, by resource path. A picture the content lacks is drawn as a
/// plain tinted rectangle and a missing font draws no letters, so the ads still work (and can be closed) without it.
/// </summary>
internal static class HouseAdArt
{
    public const string Font = "Fonts/Quicksand-Bold";
    public const string Hero = "Characters/Quobb/quobb/stand";
    public const string Acorn = "Characters/Quobb/acorn";

    public const string Card = "HouseAds/card";
    public const string Close = "HouseAds/close";
    public const string Countdown = "HouseAds/countdown";
    public const string AdTag = "HouseAds/ad-tag";
    public const string Glint = "HouseAds/glint";
    public const string Banner = "HouseAds/banner";
    public const string BannerIcon = "HouseAds/banner-icon";

    public const string Islands = "HouseAds/islands";
    public const string Shop = "HouseAds/shop";
    public const string StarPots = "HouseAds/star-pots";

    public static Sprite? Sprite(App app, string path)
    {
        var sprite = app.Resources.Load<Sprite>(path);
        if (sprite is null)
            app.Log.Warning($"House ads: no sprite '{path}'; drawn as a plain rectangle");
        return sprite;
    }

    public static Font? LoadFont(App app) => app.Resources.Load<Font>(Font);
}
