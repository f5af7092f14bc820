using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tools.Tests.Levels;

/// <summary>A hedgehog given a path in its legend crawls round it in the real game, over and under its block.</summary>
public sealed class CrawlerPlayTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quobb-crawlers-");
    private readonly LevelRunner runner = new();

    /// <summary>
    /// A block of ground four wide and two high (x 14 to 18, y 4 to 6) floating over the floor, with a hedgehog on
    /// each end of its top: one goes round it anticlockwise (along the top to the left first), one clockwise.
    /// </summary>
    private const string Block = """
        # Two hedgehogs crawling round a block of ground, one each way.
        setting snow
        flags horizontal noGiftAd
        hero GameSceneRes/Prefabs/Player/quobb hearts=3 acorns=3
        camera GameSceneRes/Prefabs/Cameras/gameCamera
        goal GameSceneRes/Prefabs/Objects/finalPointCastle
        pot GameSceneRes/Prefabs/Items/pot
        legend a enemy GameSceneRes/Prefabs/Enemys/hedgehog path=0,0;-3.5,0;-3.5,-2;0.5,-2;0.5,0 speed=2
        legend c enemy GameSceneRes/Prefabs/Enemys/hedgehog path=0,0;3.5,0;3.5,-2;-0.5,-2;-0.5,0 speed=2
        map
        ..............................
        ..............................
        ..............c..a............
        ..............====............
        ..............====............
        ..............................
        ..............................
        .@.1.2.3.....................G
        ==============================
        end
        """;

    private const float Left = 14f;
    private const float Right = 18f;
    private const float Bottom = 4f;
    private const float Top = 6f;

    [Fact]
    public void A_hedgehog_crawls_round_the_loop_of_its_path_upside_down_under_its_block()
    {
        var file = Path.Combine(folder.FullName, "block.level");
        File.WriteAllText(file, Block);
        runner.LoadSource(file);
        var crawlers = runner.Do(() =>
        {
            var found = new List<HedgehogMoveController>();
            SceneObject.Find("enemys")!.GetComponentsInChildren(found);
            return found.OrderByDescending(c => c.Transform.Position.X).Select(c => c.Transform).ToArray();
        });
        var (anticlockwise, clockwise) = (crawlers[0], crawlers[1]);
        var seen = new[] { new List<(Vector2 At, float Turn)>(), new List<(Vector2 At, float Turn)>() };

        // Round the loop (12 units) in about six seconds at 2 units a second.
        for (var frame = 0; frame < LevelRunner.FramesPerSecond * 7; frame++)
        {
            runner.Step(1);
            seen[0].Add((anticlockwise.Position.Xy(), anticlockwise.LocalEulerAngles.Z));
            seen[1].Add((clockwise.Position.Xy(), clockwise.LocalEulerAngles.Z));
        }

        foreach (var samples in seen)
        {
            Assert.All(samples, s => Assert.True(OffTheOutline(s.At) < 0.1f, $"off the block's outline at {s.At}"));
            // Upright on the top, upside down under the block, turned a quarter on each side.
            Assert.Contains(
                samples,
                s => Near(s.At.Y, Top) && s.At.X is > Left + 1 and < Right - 1 && Near(s.Turn, 0f)
            );
            Assert.Contains(
                samples,
                s => Near(s.At.Y, Bottom) && s.At.X is > Left + 1 and < Right - 1 && Near(s.Turn, 180f)
            );
            Assert.Contains(samples, s => Near(s.At.X, Left) && s.At.Y is > Bottom + 0.5f and < Top - 0.5f);
            Assert.Contains(samples, s => Near(s.At.X, Right) && s.At.Y is > Bottom + 0.5f and < Top - 0.5f);
        }
        // Each goes its own way along the top: facing the way it crawls.
        Assert.True(seen[0][10].At.X < seen[0][0].At.X && anticlockwise.LocalScale.X > 0f);
        Assert.True(seen[1][10].At.X > seen[1][0].At.X && clockwise.LocalScale.X < 0f);
        Assert.Empty(runner.Errors);
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.05f;

    /// <summary>How far a point lies from the block's outline.</summary>
    private static float OffTheOutline(Vector2 at)
    {
        var x = Math.Clamp(at.X, Left, Right);
        var y = Math.Clamp(at.Y, Bottom, Top);
        var inside = at.X is > Left and < Right && at.Y is > Bottom and < Top;
        return inside
            ? MathF.Min(MathF.Min(at.X - Left, Right - at.X), MathF.Min(at.Y - Bottom, Top - at.Y))
            : Vector2.Distance(at, new Vector2(x, y));
    }

    public void Dispose()
    {
        runner.Dispose();
        folder.Delete(recursive: true);
    }
}
