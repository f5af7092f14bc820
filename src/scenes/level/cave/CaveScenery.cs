using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The cave's decorations, under <see cref="Folder"/>: each stands on its foot at its position, drawn behind the
/// ground so that the mossy lip hides where it meets the rock. Things that hang (roots, a dripping stalactite) hang
/// from a unit above their foot, the ceiling over the cell they are placed in. Mushrooms pulse, crystals glint,
/// flames flicker, roots sway and water drips; stone, wood and bones stay still.
/// </summary>
public static class CaveScenery
{
    public const string Folder = "GameSceneRes/Prefabs/Scenery/cave/";
    public const string Stalagmite = Folder + "stalagmite";
    public const string Mushrooms = Folder + "mushrooms";
    public const string Crystals = Folder + "crystals";
    public const string Roots = Folder + "roots";
    public const string Drip = Folder + "drip";
    public const string Lantern = Folder + "lantern";
    public const string Torch = Folder + "torch";
    public const string Cart = Folder + "cart";
    public const string Rails = Folder + "rails";
    public const string Bones = Folder + "bones";
    public const string Sign = Folder + "sign";
    public const string Boulder = Folder + "boulder";
    public const string Pickaxe = Folder + "pickaxe";

    /// <summary>The still part of a decoration, under its root, so that the level may scale or turn the root.</summary>
    public const string Picture = ForestScenery.Picture;

    public const string GlowPart = "glow";
    public const string FlamePart = "flame";
    public const string GlintPart = "glint";
    public const string DropPart = "drop";

    // Behind the ground's tiles (order 0): big things farthest back, lights behind what they light.
    private const int BigOrder = -30;
    private const int PlantOrder = -10;

    /// <summary>Where a hanging decoration's ceiling is, in world units above its foot.</summary>
    private const float Ceiling = 1f;

    /// <summary>The size of the mushrooms' light, against its picture.</summary>
    private const float MushroomGlow = 0.9f;

    /// <summary>Where a dripstone's tip is, under its ceiling, and how far its drops fall.</summary>
    private const float DripTipDepth = 0.72f;
    private const float DropFall = 1.6f;

    public static Catalog AddCaveScenery(this Catalog catalog) =>
        catalog
            .AddCaveBackgrounds()
            .Template(Stalagmite, () => Still("stalagmite", Sprites.Cave.Stalagmite, BigOrder))
            .Template(Mushrooms, MakeMushrooms)
            .Template(Crystals, MakeCrystals)
            .Template(Roots, MakeRoots)
            .Template(Drip, MakeDrip)
            .Template(Lantern, () => Lit("lantern", Sprites.Cave.Lantern, new(0.22f, 1.12f), 0.55f, 1f, 1.3f))
            .Template(Torch, () => Lit("torch", Sprites.Cave.Torch, new(-0.02f, 1.06f), 1.9f, 1.2f, 1.1f))
            .Template(Cart, () => Still("cart", Sprites.Cave.Cart, BigOrder))
            .Template(Rails, () => Still("rails", Sprites.Cave.Rails, PlantOrder))
            .Template(Bones, () => Still("bones", Sprites.Cave.Bones, PlantOrder))
            .Template(Sign, () => Still("sign", Sprites.Cave.Sign, PlantOrder))
            .Template(Boulder, () => Still("boulder", Sprites.Cave.Boulder, PlantOrder))
            .Template(Pickaxe, () => Still("pickaxe", Sprites.Cave.Pickaxe, PlantOrder));

    /// <summary>Glowing mushrooms in a warm light that swells and dims.</summary>
    private static SceneObject MakeMushrooms() =>
        Make.Object("mushrooms")
            .Clip(CaveMotions.Pulse(GlowPart, MushroomGlow, Picture, 2.8f))
            .Holding(
                Make.Object(GlowPart).At(0.1f, 0.4f).Scale(MushroomGlow).Sprite(Sprites.Cave.Glow, PlantOrder - 1),
                Make.Object(Picture).Sprite(Sprites.Cave.Mushrooms, PlantOrder)
            );

    /// <summary>Amber crystals in their own soft light, with a sparkle that flashes at the tallest tip.</summary>
    private static SceneObject MakeCrystals() =>
        Make.Object("crystals")
            .Clip(CaveMotions.Glint(GlintPart, GlowPart, 3.4f))
            .Holding(
                Make.Object(GlowPart).At(0f, 0.45f).Scale(0.85f).Sprite(Sprites.Cave.Glow, PlantOrder - 1),
                Make.Object(Picture).Sprite(Sprites.Cave.Crystals, PlantOrder),
                Make.Object(GlintPart).At(0.04f, 0.86f).Sprite(Sprites.Cave.Glint, PlantOrder + 1)
            );

    /// <summary>Roots hanging through the ceiling, swaying slowly about where they come through.</summary>
    private static SceneObject MakeRoots() =>
        Make.Object("roots")
            .Clip(Sway.Rock(Picture, 2.5f, 4.2f))
            .Holding(Make.Object(Picture).At(0f, Ceiling).Sprite(Sprites.Cave.Roots, PlantOrder));

    /// <summary>A small stalactite on the ceiling whose drop swells at the tip, falls and fades.</summary>
    private static SceneObject MakeDrip()
    {
        var tip = new Vector2(0.02f, Ceiling - DripTipDepth);
        return Make.Object("drip")
            .Clip(CaveMotions.Drip(DropPart, tip, tip - new Vector2(0f, DropFall), 2.6f))
            .Holding(
                Make.Object(Picture).At(0f, Ceiling).Sprite(Sprites.Cave.Dripstone, PlantOrder),
                Make.Object(DropPart).At(tip.X, tip.Y).Sprite(Sprites.Cave.Drop, PlantOrder + 1)
            );
    }

    /// <summary>A light on a stand: its flame flickers at <paramref name="flame"/> and its warm halo wavers.</summary>
    private static SceneObject Lit(
        string name,
        string sprite,
        Vector2 flame,
        float flameSize,
        float glowSize,
        float seconds
    ) =>
        Make.Object(name)
            .Clip(CaveMotions.Flicker(FlamePart, flameSize, GlowPart, seconds))
            .Holding(
                Make.Object(GlowPart)
                    .At(flame.X, flame.Y + 0.12f)
                    .Scale(glowSize)
                    .Sprite(Sprites.Cave.Glow, PlantOrder - 1),
                Make.Object(Picture).Sprite(sprite, PlantOrder),
                Make.Object(FlamePart).At(flame.X, flame.Y).Scale(flameSize).Sprite(Sprites.Cave.Flame, PlantOrder + 1)
            );

    private static SceneObject Still(string name, string sprite, int order) =>
        Make.Object(name).Holding(Make.Object(Picture).Sprite(sprite, order));
}
