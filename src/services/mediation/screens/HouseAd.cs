using System.Numerics;

namespace Quobb.Services;

/// <summary>
/// One of the game's own house ads: its illustration, what it says, and where the hero stands in the picture (the
/// hero is the game's own sprite, drawn over the illustration), in fractions of the picture from its lower left.
/// </summary>
internal sealed record HouseAd(string Picture, string Headline, string Line, Vector2 HeroAt, float HeroHeight)
{
    /// <summary>The ads in the order they take turns.</summary>
    public static readonly HouseAd[] All =
    [
        new(
            HouseAdArt.Islands,
            "Six worlds in the sky!",
            "Hop across floating islands with Quobb and find every secret.",
            new(0.5f, 0.325f),
            0.36f
        ),
        new(
            HouseAdArt.Shop,
            "New props at the shop",
            "Trade your shiny coins for shields, magnets and more.",
            new(0.26f, 0.13f),
            0.38f
        ),
        new(
            HouseAdArt.StarPots,
            "Light every star pot",
            "Find and light the three star pots hidden in every level.",
            new(0.5f, 0.16f),
            0.36f
        ),
    ];

    /// <summary>What the banner says, next to its little picture.</summary>
    public const string BannerLine = "Quobb's shop has new props. Take a look!";
}
