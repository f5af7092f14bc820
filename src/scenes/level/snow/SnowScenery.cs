using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The snow's decorations, under <see cref="Folder"/>: each stands on its foot at its position (the icicles hang from
/// the top of their cell), drawn just behind the ground so that the snow cap hides where it meets the rock. Pines
/// sway and shed a puff of snow now and then, icicles drip, lights flicker, crystals glint and flakes fall.
/// </summary>
public static class SnowScenery
{
    public const string Folder = "GameSceneRes/Prefabs/Scenery/snow/";
    public const string Pine = Folder + "pine";
    public const string Snowman = Folder + "snowman";
    public const string Bush = Folder + "bush";
    public const string Icicles = Folder + "icicles";
    public const string Igloo = Folder + "igloo";
    public const string Sign = Folder + "sign";
    public const string Sled = Folder + "sled";
    public const string Lantern = Folder + "lantern";
    public const string Snowflakes = Folder + "snowflakes";
    public const string Crystal = Folder + "crystal";
    public const string Drift = Folder + "drift";
    public const string Rock = Folder + "rock";
    public const string Reeds = Folder + "reeds";

    /// <summary>The main picture of a decoration, under its root, so that the level may scale or turn the root.</summary>
    public const string Picture = ForestScenery.Picture;

    // Behind the ground's tiles (order 0), big things farthest back.
    private const int BigOrder = -30;
    private const int SmallOrder = -10;

    private const float PineLoopSeconds = 9f;
    private const float DripLoopSeconds = 4.6f;
    private const float FlakeLoopSeconds = 7f;

    /// <summary>How high the icicles' picture hangs from: the top of their cell, a unit over its floor.</summary>
    private const float CeilingHeight = 1f;

    /// <summary>Where the snowflakes start and end their fall, in units above the foot.</summary>
    private const float FlakesTop = 3.2f;
    private const float FlakesBottom = 0.1f;

    /// <summary>Each flake: across, size and how far through its fall it is at the start.</summary>
    private static readonly (float X, float Size, float Phase)[] Flakes =
    [
        (-1.3f, 0.9f, 0.15f),
        (-0.8f, 0.6f, 0.62f),
        (-0.35f, 1.1f, 0.38f),
        (0.1f, 0.7f, 0.85f),
        (0.5f, 1f, 0.05f),
        (0.95f, 0.65f, 0.5f),
        (1.35f, 0.85f, 0.28f),
    ];

    public static Catalog AddSnowScenery(this Catalog catalog) =>
        catalog
            .AddSnowBackgrounds()
            .Template(Pine, MakePine)
            .Template(Icicles, MakeIcicles)
            .Template(Igloo, MakeIgloo)
            .Template(Lantern, MakeLantern)
            .Template(Snowflakes, MakeSnowflakes)
            .Template(Crystal, MakeCrystal)
            .Template(Bush, () => Moving("bush", Sprites.Snow.Bush, Sway.Breathe(Picture, 0.03f, 3.6f)))
            .Template(Reeds, () => Moving("reeds", Sprites.Snow.Reeds, Sway.Rock(Picture, 5f, 2.8f)))
            .Template(Snowman, () => Still("snowman", Sprites.Snow.Snowman))
            .Template(Sign, () => Still("sign", Sprites.Snow.Sign))
            .Template(Sled, () => Still("sled", Sprites.Snow.Sled))
            .Template(Drift, () => Still("drift", Sprites.Snow.Drift))
            .Template(Rock, () => Still("rock", Sprites.Snow.Rock));

    /// <summary>A pine that rocks a little on its foot and now and then lets a puff of snow slide off a branch.</summary>
    private static SceneObject MakePine()
    {
        var branch = new Vector2(0.86f, 2.02f);
        var clip = Sway.Rock(Picture, 0.8f, PineLoopSeconds, swings: 2)
            .WithSlidingPuff("puff", branch, to: new Vector2(1.3f, 0.15f), slide: 0.7f, fall: 1.2f);
        return Make.Object("pine")
            .Clip(clip)
            .Holding(
                Make.Object(Picture).Sprite(Sprites.Snow.Pine, BigOrder),
                Hidden(Make.Object("puff").At(branch.X, branch.Y).Sprite(Sprites.Snow.Puff, BigOrder + 1))
            );
    }

    /// <summary>Icicles hanging from the top of their cell, two of them dripping in turn.</summary>
    private static SceneObject MakeIcicles()
    {
        var longTip = new Vector2(0.11f, CeilingHeight - 0.86f);
        var shortTip = new Vector2(-0.28f, CeilingHeight - 0.7f);
        var clip = SnowMotion
            .Loop(DripLoopSeconds)
            .WithMeltDrip("drop", longTip, depth: 0.14f, at: 0.3f)
            .WithMeltDrip("drop2", shortTip, depth: 0.3f, at: 2.5f);
        return Make.Object("icicles")
            .Clip(clip)
            .Holding(
                Make.Object(Picture).At(0f, CeilingHeight).Sprite(Sprites.Snow.Icicles, SmallOrder),
                Hidden(Make.Object("drop").At(longTip.X, longTip.Y).Sprite(Sprites.Snow.Drop, SmallOrder + 1)),
                Hidden(Make.Object("drop2").At(shortTip.X, shortTip.Y).Sprite(Sprites.Snow.Drop, SmallOrder + 1))
            );
    }

    /// <summary>An igloo whose doorway glows with the uneven light of a fire inside.</summary>
    private static SceneObject MakeIgloo() =>
        Make.Object("igloo")
            .Clip(SnowMotion.Loop(2.6f).WithFirelight("glow", low: 0.55f, grow: 0.08f))
            .Holding(
                Make.Object(Picture).Sprite(Sprites.Snow.Igloo, BigOrder),
                Make.Object("glow").At(0f, 0.03f).Sprite(Sprites.Snow.IglooGlow, BigOrder + 1)
            );

    /// <summary>A lantern on a post, its halo flickering.</summary>
    private static SceneObject MakeLantern() =>
        Make.Object("lantern")
            .Clip(SnowMotion.Loop(1.9f).WithFirelight("glow", low: 0.6f, grow: 0.16f))
            .Holding(
                Make.Object("glow").At(0f, 1.16f).Sprite(Sprites.Snow.LanternGlow, SmallOrder - 1),
                Make.Object(Picture).Sprite(Sprites.Snow.Lantern, SmallOrder)
            );

    /// <summary>A patch of falling snow: flakes of several sizes drift down out of step and fade at the ends.</summary>
    private static SceneObject MakeSnowflakes()
    {
        var clip = SnowMotion.Loop(FlakeLoopSeconds);
        var flakes = new List<SceneObject>();
        for (var i = 0; i < Flakes.Length; i++)
        {
            var (x, size, phase) = Flakes[i];
            var name = "flake" + i;
            clip.WithFallingFlake(name, x, FlakesTop, FlakesBottom, phase, sway: 0.12f + 0.05f * size);
            var height = FlakesTop + (FlakesBottom - FlakesTop) * phase;
            flakes.Add(Make.Object(name).At(x, height).Scale(size).Sprite(Sprites.Snow.Flake, SmallOrder));
        }
        return Make.Object("snowflakes").Clip(clip).Holding([.. flakes]);
    }

    /// <summary>A cluster of ice crystals on which a glint flashes, first at the tallest point, then at a side one.</summary>
    private static SceneObject MakeCrystal()
    {
        var clip = SnowMotion
            .Loop(3.4f)
            .WithIceGlint("glint", at: 0.3f, size: 1f)
            .WithIceGlint("glint2", at: 1.9f, size: 0.6f);
        return Make.Object("crystal")
            .Clip(clip)
            .Holding(
                Make.Object(Picture).Sprite(Sprites.Snow.Crystal, SmallOrder),
                Make.Object("glint").At(0f, 1.25f).Scale(0f).Sprite(Sprites.Snow.Glint, SmallOrder + 1),
                Make.Object("glint2").At(0.52f, 0.83f).Scale(0f).Sprite(Sprites.Snow.Glint, SmallOrder + 1)
            );
    }

    /// <summary>A part that only shows while its clip moves it: unseen at rest and in a level's still picture.</summary>
    private static SceneObject Hidden(ObjectBuilder part) => part.Tint(Color.White.WithAlpha(0f));

    private static SceneObject Moving(string name, string sprite, AnimationClip clip) =>
        Make.Object(name).Clip(clip).Holding(Make.Object(Picture).Sprite(sprite, SmallOrder));

    private static SceneObject Still(string name, string sprite) =>
        Make.Object(name).Holding(Make.Object(Picture).Sprite(sprite, SmallOrder));
}
