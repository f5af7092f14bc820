using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The forest's decorations, under <see cref="Folder"/>: each stands on its foot at its position, drawn just behind
/// the ground so that the grass lip hides where it meets the earth. Plants sway; rocks, wood and signs stay still.
/// </summary>
public static class ForestScenery
{
    public const string Folder = "GameSceneRes/Prefabs/Scenery/forest/";
    public const string Tree = Folder + "tree";
    public const string Bush = Folder + "bush";
    public const string Flowers = Folder + "flowers";
    public const string Rock = Folder + "rock";
    public const string Mushroom = Folder + "mushroom";
    public const string Grass = Folder + "grass";
    public const string Sign = Folder + "sign";
    public const string Fence = Folder + "fence";
    public const string Stump = Folder + "stump";
    public const string Log = Folder + "log";
    public const string Fern = Folder + "fern";

    /// <summary>The moving part of a decoration, under its root, so that the level may scale or turn the root.</summary>
    public const string Picture = "picture";

    // Behind the ground's tiles (order 0), trees farthest back.
    private const int TreeOrder = -30;
    private const int PlantOrder = -10;

    /// <summary>Where the crown rests on the trunk, in world units above the foot.</summary>
    private const float CrownHeight = 1.42f;

    private const float TreeLoopSeconds = 9f;
    private const float LeafFallSeconds = 4f;

    public static Catalog AddForestScenery(this Catalog catalog) =>
        catalog
            .AddForestBackgrounds()
            .Template(Tree, MakeTree)
            .Template(Bush, () => Swaying("bush", Sprites.Forest.Bush, Sway.Breathe(Picture, 0.035f, 3.4f)))
            .Template(Flowers, () => Swaying("flowers", Sprites.Forest.Flowers, Sway.Rock(Picture, 5f, 2.6f)))
            .Template(Grass, () => Swaying("grass", Sprites.Forest.Grass, Sway.Rock(Picture, 7f, 2.2f)))
            .Template(Fern, () => Swaying("fern", Sprites.Forest.Fern, Sway.Rock(Picture, 3.5f, 3.1f)))
            .Template(Rock, () => Still("rock", Sprites.Forest.Rock))
            .Template(Mushroom, () => Still("mushroom", Sprites.Forest.Mushroom))
            .Template(Sign, () => Still("sign", Sprites.Forest.Sign))
            .Template(Fence, () => Still("fence", Sprites.Forest.Fence))
            .Template(Stump, () => Still("stump", Sprites.Forest.Stump))
            .Template(Log, () => Still("log", Sprites.Forest.Log));

    /// <summary>A tree whose crown rocks slowly on its trunk and now and then lets a leaf flutter down.</summary>
    private static SceneObject MakeTree()
    {
        var sway = Sway.Rock("crown", 1.2f, TreeLoopSeconds, swings: 2)
            .WithFallingLeaf("leaf", from: new Vector2(0.5f, 2.4f), to: new Vector2(1.3f, 0.1f), LeafFallSeconds);
        return Make.Object("tree")
            .Clip(sway)
            .Holding(
                Make.Object("trunk").Sprite(Sprites.Forest.TreeTrunk, TreeOrder),
                Make.Object("crown").At(0f, CrownHeight).Sprite(Sprites.Forest.TreeCrown, TreeOrder + 1),
                Make.Object("leaf").At(0.5f, 2.4f).Sprite(Sprites.Forest.Leaf, TreeOrder + 2)
            );
    }

    private static SceneObject Swaying(string name, string sprite, AnimationClip sway) =>
        Make.Object(name).Clip(sway).Holding(Make.Object(Picture).Sprite(sprite, PlantOrder));

    private static SceneObject Still(string name, string sprite) =>
        Make.Object(name).Holding(Make.Object(Picture).Sprite(sprite, PlantOrder));
}
