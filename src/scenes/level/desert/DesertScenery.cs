using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The desert's decorations, under <see cref="Folder"/>: each stands on its foot at its position, drawn just behind
/// the ground so that the sand lip hides where it meets it. The palm and the grass sway, the cactus's flower breathes,
/// a tumbleweed rolls by, a vulture circles far off and the obelisk's tip catches the sun; the rest stay still.
/// </summary>
public static class DesertScenery
{
    public const string Folder = "GameSceneRes/Prefabs/Scenery/desert/";
    public const string Cactus = Folder + "cactus";
    public const string CactusBloom = Folder + "cactusBloom";
    public const string Palm = Folder + "palm";
    public const string Grass = Folder + "grass";
    public const string Tumbleweed = Folder + "tumbleweed";
    public const string Jars = Folder + "jars";
    public const string Urn = Folder + "urn";
    public const string Pillar = Folder + "pillar";
    public const string Skull = Folder + "skull";
    public const string Obelisk = Folder + "obelisk";
    public const string Sign = Folder + "sign";
    public const string Vulture = Folder + "vulture";
    public const string Rock = Folder + "rock";

    /// <summary>The moving part of a decoration, under its root, so that the level may scale or turn the root.</summary>
    public const string Picture = ForestScenery.Picture;

    // Behind the ground's tiles (order 0): big things farthest back, the vulture behind everything of the level.
    private const int VultureOrder = -40;
    private const int BigOrder = -30;
    private const int PlantOrder = -10;

    /// <summary>Where the crown sits on the palm's trunk and the flower on its cactus, in units above the foot.</summary>
    private static readonly Vector2 CrownAt = new(0.23f, 2.92f);
    private static readonly Vector2 FlowerAt = new(0f, 0.64f);
    private static readonly Vector2 TipAt = new(0f, 2.88f);

    /// <summary>The tumbleweed's radius in units, and how far it rolls each time.</summary>
    private const float WeedRadius = 0.39f;
    private const float WeedRollsFrom = -1.6f;
    private const float WeedRollsTo = 1.6f;

    public static Catalog AddDesertScenery(this Catalog catalog) =>
        catalog
            .AddDesertBackgrounds()
            .Template(Cactus, () => Still("cactus", Sprites.Desert.Cactus, PlantOrder))
            .Template(CactusBloom, MakeCactusBloom)
            .Template(Palm, MakePalm)
            .Template(Grass, () => Swaying("grass", Sprites.Desert.Grass, Sway.Rock(Picture, 8f, 2.4f)))
            .Template(Tumbleweed, MakeTumbleweed)
            .Template(Jars, () => Still("jars", Sprites.Desert.Jars, PlantOrder))
            .Template(Urn, () => Still("urn", Sprites.Desert.Urn, PlantOrder))
            .Template(Pillar, () => Still("pillar", Sprites.Desert.Pillar, BigOrder))
            .Template(Skull, () => Still("skull", Sprites.Desert.Skull, PlantOrder))
            .Template(Obelisk, MakeObelisk)
            .Template(Sign, () => Still("sign", Sprites.Desert.Sign, PlantOrder))
            .Template(Vulture, MakeVulture)
            .Template(Rock, () => Still("rock", Sprites.Desert.Rock, PlantOrder));

    /// <summary>A date palm whose crown rocks slowly on its trunk.</summary>
    private static SceneObject MakePalm() =>
        Make.Object("palm")
            .Clip(Sway.Rock("crown", 2.5f, 7f, swings: 2))
            .Holding(
                Make.Object("trunk").Sprite(Sprites.Desert.PalmTrunk, BigOrder),
                Make.Object("crown").At(CrownAt.X, CrownAt.Y).Sprite(Sprites.Desert.PalmCrown, BigOrder + 1)
            );

    /// <summary>A barrel cactus whose flower swells and settles on its top.</summary>
    private static SceneObject MakeCactusBloom() =>
        Make.Object("cactusBloom")
            .Clip(Sway.Breathe("flower", 0.12f, 2.6f))
            .Holding(
                Make.Object(Picture).Sprite(Sprites.Desert.CactusBloom, PlantOrder),
                Make.Object("flower").At(FlowerAt.X, FlowerAt.Y).Sprite(Sprites.Desert.CactusFlower, PlantOrder + 1)
            );

    /// <summary>A tumbleweed that bounces across its patch of sand, over and over.</summary>
    private static SceneObject MakeTumbleweed() =>
        Make.Object("tumbleweed")
            .Clip(DesertMotion.Roll(Picture, WeedRollsFrom, WeedRollsTo, WeedRadius, roll: 4.5f, rest: 2.5f))
            .Holding(Make.Object(Picture).At(0f, WeedRadius).Sprite(Sprites.Desert.Tumbleweed, PlantOrder));

    /// <summary>An obelisk whose capped tip flashes with the sun now and then.</summary>
    private static SceneObject MakeObelisk() =>
        Make.Object("obelisk")
            .Clip(DesertMotion.Glint("glint", flash: 0.7f, seconds: 4f))
            .Holding(
                Make.Object(Picture).Sprite(Sprites.Desert.Obelisk, BigOrder),
                Make.Object("glint").At(TipAt.X, TipAt.Y).Sprite(Sprites.Desert.Glint, BigOrder + 1)
            );

    /// <summary>A vulture gliding round and round, far off above the dunes.</summary>
    private static SceneObject MakeVulture() =>
        Make.Object("vulture")
            .Clip(DesertMotion.Circle(Picture, radius: 2f, height: 0.5f, seconds: 12f))
            .Holding(Make.Object(Picture).Sprite(Sprites.Desert.Vulture, VultureOrder));

    private static SceneObject Swaying(string name, string sprite, AnimationClip sway) =>
        Make.Object(name).Clip(sway).Holding(Make.Object(Picture).Sprite(sprite, PlantOrder));

    private static SceneObject Still(string name, string sprite, int order) =>
        Make.Object(name).Holding(Make.Object(Picture).Sprite(sprite, order));
}
