/*
 * Plays a small meadow level and checks which of its scenery moves. The source is written to a
 * temporary folder and loaded by the runner, then the turn and place of the children of the
 * "decorations" group are recorded before and after one second of play. Comparing the two records
 * part by part tells swaying plants from things that must stand still.
 */
using Quobb.Engine;

namespace Quobb.Tools.Tests.Levels;

/// <summary>The decorations of a level built from its source against the game's own templates and art.</summary>
public sealed class DecorationPlayTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quobb-decorations-");
    private readonly LevelRunner runner = new();

    private const string Meadow = """
        # A meadow with a tree, grass and a rock.
        setting forest
        flags horizontal noGiftAd
        hero GameSceneRes/Prefabs/Player/quobb hearts=3 acorns=3
        camera GameSceneRes/Prefabs/Cameras/gameCamera
        goal GameSceneRes/Prefabs/Objects/finalPointCastle
        pot GameSceneRes/Prefabs/Items/pot
        legend t decor GameSceneRes/Prefabs/Scenery/forest/tree
        legend g decor GameSceneRes/Prefabs/Scenery/forest/grass
        legend r decor GameSceneRes/Prefabs/Scenery/forest/rock
        map
        ................
        .@.t.g.r.1.2.3.G
        ================
        end
        """;

    [Fact]
    public void Plants_sway_in_the_level_as_in_their_templates_and_rocks_and_falling_leaves_stay_put()
    {
        var file = Path.Combine(folder.FullName, "meadow.level");
        File.WriteAllText(file, Meadow);
        runner.LoadSource(file);
        var parts = runner.Do(() =>
        {
            var group = SceneObject.Find("decorations")!.Transform;
            return Enumerable.Range(0, group.ChildCount).Select(i => group.GetChild(i).SceneObject).ToList();
        });
        // The one tree in the map becomes several children (crown, trunk and leaf), so parts are
        // told apart by the end of their sprite's name. Single throws when no part matches or more
        // than one does, so each ending must fit exactly one.
        SceneObject Part(string sprite) =>
            parts.Single(p =>
                p.GetComponent<SpriteRenderer>()!.Sprite!.Name.EndsWith(sprite, StringComparison.Ordinal)
            );
        var moving = new[] { Part("grass"), Part("tree_crown") };
        var still = new[] { Part("rock"), Part("tree_trunk"), Part("leaf") };
        var before = runner.Do(() =>
            parts.ToDictionary(p => p, p => (p.Transform.LocalRotation, p.Transform.LocalPosition))
        );

        runner.Step(LevelRunner.FramesPerSecond);

        var after = runner.Do(() =>
            parts.ToDictionary(p => p, p => (p.Transform.LocalRotation, p.Transform.LocalPosition))
        );
        Assert.All(moving, p => Assert.NotEqual(before[p].LocalRotation, after[p].LocalRotation));
        // The sway is a turn about a fixed place: the rotation must change while the position does
        // not.
        Assert.All(moving, p => Assert.Equal(before[p].LocalPosition, after[p].LocalPosition));
        Assert.All(still, p => Assert.Equal(before[p], after[p]));
        // Without an Animator, a still part cannot just have been caught twice at the same point
        // of a swing.
        Assert.All(still, p => Assert.Null(p.GetComponent<Animator>()));
        Assert.Empty(runner.Errors);
    }

    public void Dispose()
    {
        runner.Dispose();
        folder.Delete(recursive: true);
    }
}
