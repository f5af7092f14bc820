using System.Numerics;

namespace Quobb.Services;

/// <summary>
/// A sprite of the game drawn over an ad's illustration: where its feet stand and how tall it is, in fractions of the
/// picture from its lower left, and how far it leans, in degrees (anticlockwise).
/// </summary>
internal sealed record HouseAdSprite(string Sprite, Vector2 At, float Height, float Turn = 0f);

/// <summary>
/// One of the game's own house ads: its illustration, what it says, and the game's own sprites that stand in it, the
/// hero first. The illustrations leave the hero and the acorns out, so they are never drawn twice.
/// </summary>
internal sealed record HouseAd(string Picture, string Headline, string Line, HouseAdSprite[] Sprites)
{
    /// <summary>The ads in the order they take turns.</summary>
    public static readonly HouseAd[] All =
    [
        new(
            HouseAdArt.Islands,
            "Six worlds in the sky!",
            "Hop across floating islands with Quobb and find every secret.",
            [new(HouseAdArt.Hero, new(0.5f, 0.325f), 0.36f), new(HouseAdArt.Acorn, new(0.425f, 0.325f), 0.07f, 15f)]
        ),
        new(
            HouseAdArt.Shop,
            "New props at the shop",
            "Trade your shiny coins for shields, magnets and more.",
            [
                new(HouseAdArt.Hero, new(0.26f, 0.13f), 0.38f),
                new(HouseAdArt.Acorn, new(0.052f, 0.272f), 0.08f, 14f),
                new(HouseAdArt.Acorn, new(0.08f, 0.278f), 0.08f, -4f),
                new(HouseAdArt.Acorn, new(0.107f, 0.272f), 0.08f, -18f),
            ]
        ),
        new(
            HouseAdArt.StarPots,
            "Light every star pot",
            "Find and light the three star pots hidden in every level.",
            [new(HouseAdArt.Hero, new(0.5f, 0.16f), 0.36f)]
        ),
    ];

    /// <summary>What the banner says, next to its little picture.</summary>
    public const string BannerLine = "Quobb's shop has new props. Take a look!";
}
