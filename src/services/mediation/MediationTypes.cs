namespace Quobb.Services;

/// <summary>The kinds of ad the mediation service serves, by the names it is initialised with.</summary>
public static class MediationAdUnits
{
    public const string RewardedVideo = "rewardedvideo";
    public const string Interstitial = "interstitial";
    public const string Banner = "banner";
}

/// <summary>Why the service could not load or show an ad.</summary>
public readonly record struct MediationError(int Code, string Description)
{
    public const int NotInitialised = 508;
    public const int NoAdsToShow = 509;
    public const int LoadFailed = 510;
    public const int ShowFailed = 520;

    public override string ToString() => $"{Code} {Description}";
}

/// <summary>The placement a rewarded video was shown for, and the reward it grants.</summary>
public sealed record MediationPlacement(string PlacementName, string RewardName, int RewardAmount)
{
    public static readonly MediationPlacement Default = new("DefaultRewardedVideo", "Virtual Item", 1);
}

/// <summary>Where the banner sits on the screen, in the service's numbering.</summary>
public static class BannerPosition
{
    public const int Top = 1;
    public const int Bottom = 2;
}

/// <summary>
/// The size of a banner in screen units of the 1920 × 1080 screen: one of the service's predefined sizes by name, or
/// a custom width and height. Every predefined size is a slim strip, narrower than the screen.
/// </summary>
public sealed record BannerSize(string Name, int Width, int Height)
{
    public const string CustomName = "CUSTOM";

    public static readonly BannerSize Smart = new("SMART", 820, 72);
    public static readonly BannerSize Banner = new("BANNER", 640, 64);
    public static readonly BannerSize Large = new("LARGE", 640, 100);

    private static readonly BannerSize[] Predefined = [Smart, Banner, Large];

    /// <summary>The predefined size of that name (case does not matter), or the plain banner for a name it lacks.</summary>
    public static BannerSize Named(string name)
    {
        foreach (var size in Predefined)
            if (string.Equals(size.Name, name, StringComparison.OrdinalIgnoreCase))
                return size;
        return Banner;
    }

    public static BannerSize Custom(int width, int height) => new(CustomName, width, height);

    /// <summary>The widest and tallest a banner is drawn, so that it stays a strip clear of the game's controls.</summary>
    public const int MostWidth = 960;
    public const int MostHeight = 120;

    /// <summary>
    /// The size the banner is drawn at: a custom size with no area gets the plain banner, and one larger than a slim
    /// strip is cut down to one.
    /// </summary>
    public BannerSize Drawn =>
        Width > 0 && Height > 0
            ? this with
            {
                Width = Math.Min(Width, MostWidth),
                Height = Math.Min(Height, MostHeight),
            }
            : Banner;
}

/// <summary>Loads and shows that tests make fail, each for as long as it is set.</summary>
public sealed class MediationFailures
{
    public bool RewardedVideoLoad { get; set; }
    public bool RewardedVideoShow { get; set; }
    public bool InterstitialLoad { get; set; }
    public bool InterstitialShow { get; set; }
    public bool BannerLoad { get; set; }
}
