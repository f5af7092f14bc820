using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The ice cave's decorations, under <see cref="Folder"/>: each stands on its foot at its position (the icicles hang
/// from the top of their cell), drawn just behind the ground so that the frost lip hides where it meets the floor.
/// Icicles drip, crystals glint, frost flowers glow, the lantern flickers and sparkles drift up; the rest stay still.
/// </summary>
public static class IceCaveScenery
{
    public const string Folder = "GameSceneRes/Prefabs/Scenery/icecave/";
    public const string Icicles = Folder + "icicles";
    public const string Crystals = Folder + "crystals";
    public const string FrostFlowers = Folder + "frostflowers";
    public const string Pillar = Folder + "pillar";
    public const string Icefall = Folder + "icefall";
    public const string SnowHeap = Folder + "snowheap";
    public const string Fish = Folder + "fish";
    public const string Pickaxe = Folder + "pickaxe";
    public const string Lantern = Folder + "lantern";
    public const string Sparkles = Folder + "sparkles";
    public const string Sign = Folder + "sign";
    public const string IceRock = Folder + "icerock";

    /// <summary>The picture of a decoration, under its root, so that the level may scale or turn the root.</summary>
    public const string Picture = ForestScenery.Picture;

    // Behind the ground's tiles (order 0): pillars and falls farthest back.
    private const int BigOrder = -30;
    private const int SmallOrder = -10;

    /// <summary>The tip of the longest icicle, in world units from the foot of its cell.</summary>
    private static readonly Vector2 DripTip = new(-0.125f, 0.22f);

    /// <summary>The tips of the two crystals that glint, in world units above the foot.</summary>
    private static readonly Vector2 TallTip = new(0f, 0.88f);
    private static readonly Vector2 LeftTip = new(-0.3f, 0.58f);

    /// <summary>Where the lantern hangs from its post's hook, and where its flame sits below the ring.</summary>
    private static readonly Vector2 Hook = new(0.2f, 1.36f);
    private const float FlameBelowRing = -0.41f;
    private const float GlowBelowRing = -0.3f;

    private const int SparkCount = 6;
    private const float SparkRise = 1.3f;

    public static Catalog AddIceCaveScenery(this Catalog catalog) =>
        catalog
            .AddIceCaveBackgrounds()
            .Template(Icicles, MakeIcicles)
            .Template(Crystals, MakeCrystals)
            .Template(FrostFlowers, MakeFrostFlowers)
            .Template(Lantern, MakeLantern)
            .Template(Sparkles, MakeSparkles)
            .Template(Pillar, () => Still("pillar", Sprites.IceCave.Pillar, BigOrder))
            .Template(Icefall, () => Still("icefall", Sprites.IceCave.Icefall, BigOrder))
            .Template(SnowHeap, () => Still("snowheap", Sprites.IceCave.SnowHeap, SmallOrder))
            .Template(Fish, () => Still("fish", Sprites.IceCave.Fish, SmallOrder))
            .Template(Pickaxe, () => Still("pickaxe", Sprites.IceCave.Pickaxe, SmallOrder))
            .Template(Sign, () => Still("sign", Sprites.IceCave.Sign, SmallOrder))
            .Template(IceRock, () => Still("icerock", Sprites.IceCave.IceRock, SmallOrder));

    /// <summary>A row of icicles whose longest one swells a drop at its tip and lets it fall.</summary>
    private static SceneObject MakeIcicles() =>
        Make.Object("icicles")
            .Clip(IceCaveMotion.Drip("drop", DripTip, floor: 0.04f, fall: 0.45f, seconds: 3.4f))
            .Holding(
                Make.Object(Picture).Sprite(Sprites.IceCave.Icicles, SmallOrder),
                Make.Object("drop").At(DripTip.X, DripTip.Y).Sprite(Sprites.IceCave.Drop, SmallOrder + 1)
            );

    /// <summary>A cluster of crystals over which a glint flashes, first on the tall one, then on the left one.</summary>
    private static SceneObject MakeCrystals() =>
        Make.Object("crystals")
            .Clip(
                new AnimationClip(IceCaveMotion.ClipName, 3.2f, WrapMode.Loop)
                    .WithGlint("glint", 0.4f)
                    .WithGlint("glint2", 1.9f)
            )
            .Holding(
                Make.Object(Picture).Sprite(Sprites.IceCave.Crystals, SmallOrder),
                Make.Object("glint").At(TallTip.X, TallTip.Y).Sprite(Sprites.IceCave.Glint, SmallOrder + 1),
                Make.Object("glint2").At(LeftTip.X, LeftTip.Y).Sprite(Sprites.IceCave.Glint, SmallOrder + 1).Scale(0.7f)
            );

    /// <summary>Frost flowers in a soft glow that breathes.</summary>
    private static SceneObject MakeFrostFlowers() =>
        Make.Object("frostflowers")
            .Clip(IceCaveMotion.Pulse("halo", 0.8f, 1.1f, 2.8f))
            .Holding(
                Make.Object("halo").At(0f, 0.55f).Sprite(Sprites.IceCave.Halo, SmallOrder - 1),
                Make.Object(Picture).Sprite(Sprites.IceCave.FrostFlowers, SmallOrder)
            );

    /// <summary>A lantern on an iron post: it swings a little on its hook, and its flame and glow flicker.</summary>
    private static SceneObject MakeLantern()
    {
        var clip = Sway.Rock("lantern", 4f, 3.6f)
            .WithFlicker("lantern/flame", 0.7f, 0.08f)
            .WithFlicker("glow", 0.55f, 0.05f);
        return Make.Object("lantern")
            .Clip(clip)
            .Holding(
                Make.Object("glow")
                    .At(Hook.X, Hook.Y + GlowBelowRing)
                    .Sprite(Sprites.IceCave.LanternGlow, SmallOrder - 1),
                Make.Object(Picture).Sprite(Sprites.IceCave.LanternPost, SmallOrder),
                Make.Object("lantern")
                    .At(Hook.X, Hook.Y)
                    .Sprite(Sprites.IceCave.Lantern, SmallOrder + 1)
                    .Holding(Make.Object("flame").At(0f, FlameBelowRing).Sprite(Sprites.IceCave.Flame, SmallOrder + 2))
            );
    }

    /// <summary>A glittering patch of frost from which sparkles drift up, weave and fade, one after another.</summary>
    private static SceneObject MakeSparkles()
    {
        var sparks = new List<(string, Vector2)>();
        var children = new List<SceneObject> { Make.Object(Picture).Sprite(Sprites.IceCave.SparkleFrost, SmallOrder) };
        for (var i = 0; i < SparkCount; i++)
        {
            var from = new Vector2(-0.36f + 0.72f * i / (SparkCount - 1), 0.12f);
            var name = "spark" + i;
            sparks.Add((name, from));
            children.Add(Make.Object(name).At(from.X, from.Y).Sprite(Sprites.IceCave.Sparkle, SmallOrder + 1));
        }
        return Make.Object("sparkles").Clip(IceCaveMotion.Drift(sparks, SparkRise, 4.2f)).Holding([.. children]);
    }

    private static SceneObject Still(string name, string sprite, int order) =>
        Make.Object(name).Holding(Make.Object(Picture).Sprite(sprite, order));
}
