using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The ocean's decorations, under <see cref="Folder"/>, for the beach and for under the water: each stands on its foot
/// at its position, drawn just behind the ground so that the sand lip hides where it meets the ground. Weed, kelp, the
/// sea fan, the palm's crown and the buoy on its chain sway; the anemone breathes; bubbles rise from their rock;
/// shells, corals, wood and iron stay still.
/// </summary>
public static class OceanScenery
{
    public const string Folder = "GameSceneRes/Prefabs/Scenery/ocean/";
    public const string Seaweed = Folder + "seaweed";
    public const string Kelp = Folder + "kelp";
    public const string CoralBranch = Folder + "coralBranch";
    public const string CoralFan = Folder + "coralFan";
    public const string CoralTube = Folder + "coralTube";
    public const string CoralBrain = Folder + "coralBrain";
    public const string Anemone = Folder + "anemone";
    public const string Bubbles = Folder + "bubbles";
    public const string Shells = Folder + "shells";
    public const string Starfish = Folder + "starfish";
    public const string Palm = Folder + "palm";
    public const string Chest = Folder + "chest";
    public const string Anchor = Folder + "anchor";
    public const string Buoy = Folder + "buoy";
    public const string Timber = Folder + "timber";
    public const string Sign = Folder + "sign";

    /// <summary>The moving part of a decoration, under its root, so that the level may scale or turn the root.</summary>
    public const string Picture = ForestScenery.Picture;

    // Behind the ground's tiles (order 0): big things farthest back.
    private const int BigOrder = -30;
    private const int PlantOrder = -10;

    /// <summary>Where the crown sits on the palm's trunk, in world units from the foot.</summary>
    private static readonly Vector2 CrownAt = new(0.43f, 3.3f);

    /// <summary>How fast the frames of the rising bubbles follow one another.</summary>
    private const float BubbleFramesPerSecond = 10f;

    public static Catalog AddOceanScenery(this Catalog catalog) =>
        catalog
            .AddOceanBackgrounds()
            .Template(Seaweed, () => Moving("seaweed", Sprites.Ocean.Seaweed, PlantOrder, Sway.Rock(Picture, 6f, 2.8f)))
            .Template(Kelp, () => Moving("kelp", Sprites.Ocean.Kelp, BigOrder, Sway.Rock(Picture, 3f, 6f, swings: 2)))
            .Template(
                CoralFan,
                () => Moving("coralFan", Sprites.Ocean.CoralFan, PlantOrder, Sway.Rock(Picture, 2.5f, 4.2f))
            )
            .Template(
                Anemone,
                () => Moving("anemone", Sprites.Ocean.Anemone, PlantOrder, Sway.Breathe(Picture, 0.07f, 2.6f))
            )
            .Template(Buoy, () => Moving("buoy", Sprites.Ocean.Buoy, BigOrder, Sway.Rock(Picture, 5f, 3.6f)))
            .Template(Palm, MakePalm)
            .Template(Bubbles, MakeBubbles)
            .Template(CoralBranch, () => Still("coralBranch", Sprites.Ocean.CoralBranch, PlantOrder))
            .Template(CoralTube, () => Still("coralTube", Sprites.Ocean.CoralTube, PlantOrder))
            .Template(CoralBrain, () => Still("coralBrain", Sprites.Ocean.CoralBrain, PlantOrder))
            .Template(Shells, () => Still("shells", Sprites.Ocean.Shells, PlantOrder))
            .Template(Starfish, () => Still("starfish", Sprites.Ocean.Starfish, PlantOrder))
            .Template(Chest, () => Still("chest", Sprites.Ocean.Chest, BigOrder))
            .Template(Anchor, () => Still("anchor", Sprites.Ocean.Anchor, BigOrder))
            .Template(Timber, () => Still("timber", Sprites.Ocean.Timber, BigOrder))
            .Template(Sign, () => Still("sign", Sprites.Ocean.Sign, PlantOrder));

    /// <summary>A palm whose crown of fronds rocks slowly on its curving trunk.</summary>
    private static SceneObject MakePalm() =>
        Make.Object("palm")
            .Clip(Sway.Rock("crown", 3f, 5f, swings: 2))
            .Holding(
                Make.Object("trunk").Sprite(Sprites.Ocean.PalmTrunk, BigOrder),
                Make.Object("crown").At(CrownAt.X, CrownAt.Y).Sprite(Sprites.Ocean.PalmCrown, BigOrder + 1)
            );

    /// <summary>
    /// A reef rock with bubbles seeping out of it and rising one after another: the bubbles are frames of a sheet, so
    /// that they rise in a level as in the template, where each picture keeps the place it is given.
    /// </summary>
    private static SceneObject MakeBubbles()
    {
        var rising = Make.Object("rising");
        var frames = rising.Frames(Sprites.Ocean.Bubbles);
        rising.Sprite(Sprites.Ocean.Bubbles + "/0", PlantOrder + 1);
        return Make.Object("bubbles")
            .Clip(
                new AnimationClip("bubbling", frames.Length / BubbleFramesPerSecond, WrapMode.Loop)
                {
                    Tracks = { Track.Sprites("rising", BubbleFramesPerSecond, frames) },
                }
            )
            .Holding(Make.Object("vent").Sprite(Sprites.Ocean.Vent, PlantOrder), rising);
    }

    private static SceneObject Moving(string name, string sprite, int order, AnimationClip motion) =>
        Make.Object(name).Clip(motion).Holding(Make.Object(Picture).Sprite(sprite, order));

    private static SceneObject Still(string name, string sprite, int order) =>
        Make.Object(name).Holding(Make.Object(Picture).Sprite(sprite, order));
}
