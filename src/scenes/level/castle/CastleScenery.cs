using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The castle's decorations, under <see cref="Folder"/>: each stands on its foot at its position, its picture on the
/// child <see cref="Picture"/>, drawn behind the ground so that the moss lip hides where it meets the floor. What hangs
/// on a wall (torches, banners, chains, the window, cobwebs) hangs at its height above the floor it is placed on.
/// Flames flicker, banners and chains sway, the moonlight breathes and sparks rise from the heat.
/// </summary>
public static class CastleScenery
{
    public const string Folder = "GameSceneRes/Prefabs/Scenery/castle/";
    public const string Torch = Folder + "torch";
    public const string Brazier = Folder + "brazier";
    public const string Banner = Folder + "banner";
    public const string Chain = Folder + "chain";
    public const string Cobweb = Folder + "cobweb";
    public const string Armour = Folder + "armour";
    public const string Barrels = Folder + "barrels";
    public const string Pillar = Folder + "pillar";
    public const string Throne = Folder + "throne";
    public const string Window = Folder + "window";
    public const string Embers = Folder + "embers";
    public const string Sign = Folder + "sign";

    /// <summary>The part of a decoration that shows (and moves), under its root, so that the level may scale the root.</summary>
    public const string Picture = "picture";

    // Behind the ground's tiles (order 0): the pillar and the window farthest back, the furniture in front of them. A
    // level draws decorations at -10 or below, so the parts of one keep their order under that.
    private const int BigOrder = -30;
    private const int ThingOrder = -10;

    /// <summary>How high above the floor a wall torch's sconce is fixed, in world units.</summary>
    private const float TorchHeight = 1.1f;

    /// <summary>Where the torch's flame stands on its sconce, in world units from the sconce's foot.</summary>
    private const float FlameX = 0.094f,
        FlameY = 0.64f;

    /// <summary>The top of the brazier's bowl above the floor, where its fire stands, in world units.</summary>
    private const float BrazierFire = 0.9f;

    /// <summary>Where a banner's rod and a chain's hook are fixed above the floor, in world units.</summary>
    private const float BannerHeight = 2.7f;
    private const float ChainHeight = 3f;

    /// <summary>The window's sill above the floor, in world units.</summary>
    private const float WindowSill = 0.8f;

    /// <summary>Where the sparks hang when they are still: the lowest, and the step between them, in world units.</summary>
    private const float EmberRestHeight = 0.5f;
    private const float EmberRestStep = 0.25f;

    private const float FlameFramesPerSecond = 9f;
    private const int EmberCount = 6;

    public static Catalog AddCastleScenery(this Catalog catalog) =>
        catalog
            .AddCastleBackgrounds()
            .Template(Torch, MakeTorch)
            .Template(Brazier, MakeBrazier)
            .Template(Banner, () => Hanging("banner", Sprites.Castle.Banner, BannerHeight, 2.5f, 4.2f))
            .Template(Chain, () => Hanging("chain", Sprites.Castle.Chain, ChainHeight, 3f, 5.3f))
            .Template(Cobweb, MakeCobweb)
            .Template(Window, MakeWindow)
            .Template(Embers, MakeEmbers)
            .Template(Pillar, () => Still("pillar", Sprites.Castle.Pillar, BigOrder))
            .Template(Armour, () => Still("armour", Sprites.Castle.Armour, ThingOrder))
            .Template(Barrels, () => Still("barrels", Sprites.Castle.Barrels, ThingOrder))
            .Template(Throne, () => Still("throne", Sprites.Castle.Throne, ThingOrder))
            .Template(Sign, () => Still("sign", Sprites.Castle.Sign, ThingOrder));

    /// <summary>A torch in its sconce on the wall, its flame flickering in the warm light it throws.</summary>
    private static SceneObject MakeTorch() =>
        Make.Object("torch")
            .Clip(CastleClips.Flicker(Picture + "/flame", Picture + "/glow", 1.3f))
            .Holding(
                Make.Object(Picture)
                    .At(0f, TorchHeight)
                    .Sprite(Sprites.Castle.Torch, ThingOrder - 2)
                    .Holding(
                        Make.Object("glow").At(FlameX, FlameY + 0.25f).Sprite(Sprites.Castle.Glow, ThingOrder - 3),
                        Make.Object("flame")
                            .At(FlameX, FlameY)
                            .Sheet(Sprites.Castle.Flame, FlameFramesPerSecond, ThingOrder - 1)
                    )
            );

    /// <summary>An iron brazier on the floor, a big fire flickering over its coals.</summary>
    private static SceneObject MakeBrazier() =>
        Make.Object("brazier")
            .Clip(CastleClips.Flicker(Picture + "/flame", Picture + "/glow", 1.1f, flameScale: 1.7f))
            .Holding(
                Make.Object(Picture)
                    .Sprite(Sprites.Castle.Brazier, ThingOrder)
                    .Holding(
                        Make.Object("glow")
                            .At(0f, BrazierFire + 0.4f)
                            .Scale(1.6f)
                            .Sprite(Sprites.Castle.Glow, ThingOrder - 2),
                        Make.Object("flame")
                            .At(0f, BrazierFire - 0.12f)
                            .Scale(1.7f)
                            .Sheet(Sprites.Castle.Flame, FlameFramesPerSecond, ThingOrder - 1)
                    )
            );

    /// <summary>Something hanging from a point high on the wall, swinging gently about it.</summary>
    private static SceneObject Hanging(string name, string sprite, float height, float degrees, float seconds) =>
        Make.Object(name)
            .Clip(Sway.Rock(Picture, degrees, seconds))
            .Holding(Make.Object(Picture).At(0f, height).Sprite(sprite, BigOrder + 1));

    /// <summary>A cobweb in the upper corner of the cell it is placed in, stirring in a draught.</summary>
    private static SceneObject MakeCobweb() =>
        Make.Object("cobweb")
            .Clip(Sway.Breathe(Picture, 0.04f, 3.6f))
            .Holding(Make.Object(Picture).At(-0.5f, 1f).Sprite(Sprites.Castle.Cobweb, ThingOrder));

    /// <summary>A tall arched window with the moon in it, its light falling slantwise and slowly breathing.</summary>
    private static SceneObject MakeWindow() =>
        Make.Object("window")
            .Clip(CastleClips.Glow(Picture + "/moonlight", 0.55f, 5f))
            .Holding(
                Make.Object(Picture)
                    .At(0f, WindowSill)
                    .Sprite(Sprites.Castle.Window, BigOrder)
                    .Holding(Make.Object("moonlight").At(-0.45f, 1.6f).Sprite(Sprites.Castle.Moonbeam, BigOrder + 2))
            );

    /// <summary>Sparks rising from the heat of the lava, each at its own pace so that they never march in step.</summary>
    private static SceneObject MakeEmbers()
    {
        var sparks = new SceneObject[EmberCount + 1];
        sparks[0] = Make.Object("heat").Sprite(Sprites.Castle.Heat, ThingOrder - 1);
        for (var i = 0; i < EmberCount; i++)
        {
            var x = -0.6f + 1.2f * i / (EmberCount - 1);
            // At rest (as a level draws it, still) the sparks hang at different heights over the heat.
            sparks[i + 1] = Make.Object("ember" + i)
                .At(x, EmberRestHeight + EmberRestStep * ((i * 4 + 1) % (EmberCount + 1)))
                .Sprite(Sprites.Castle.Ember, ThingOrder + 1)
                .Clip(CastleClips.Rise(x, 1.8f + 0.3f * (i % 3), 2.1f + 0.37f * i, 0.3f + 0.23f * (i % 4)));
        }
        return Make.Object("embers").Holding(Make.Object(Picture).Holding(sparks));
    }

    private static SceneObject Still(string name, string sprite, int order) =>
        Make.Object(name).Holding(Make.Object(Picture).Sprite(sprite, order));
}
