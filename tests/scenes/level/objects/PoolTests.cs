/*
 * Checks that the pool's pictures agree with the collider that makes the water, so that the hero
 * swims exactly where water is drawn. The single test places the template as a level would, runs
 * it briefly, then compares the bounds of the collider, the body picture and the surface picture.
 */
using System.Numerics;

namespace Quobb.Scenes.Tests.Level.Objects;

public sealed class PoolTests
{
    [Fact]
    public void The_pool_draws_its_water_over_exactly_the_box_the_hero_swims_in_with_the_waves_along_its_top()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        var pool = Do(
            game,
            () =>
            {
                var made = SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(ObjectTemplates.Water));
                // The pool's origin is the middle of its surface: x = 7.5 with a width of 5 gives
                // 5 to 10, and y = 3.5 is the top.
                made.Transform.Position = new Vector3(7.5f, 3.5f, 0f);
                return made;
            }
        );
        game.Run(0.2f);

        Do(
            game,
            () =>
            {
                var water = Rounded(pool.GetComponent<BoxCollider2D>()!.Bounds);
                var wave = Rounded(Picture(pool, "surface"));
                // A pit five cells wide from column 5, its floor at 1 and its rim at 4: the surface half a cell under it.
                Assert.Equal((5f, 10f, 1f, 3.5f), water);
                Assert.Equal(water, Rounded(Picture(pool, "body")));
                // The waves must span the same width, while the water's top only has to lie
                // somewhere within their height.
                Assert.Equal((water.Left, water.Right), (wave.Left, wave.Right));
                Assert.InRange(water.Top, wave.Bottom, wave.Top);
                return 0;
            }
        );
    }

    private static Bounds Picture(SceneObject pool, string part) =>
        pool.Transform.Find(part)!.SceneObject.GetComponent<SpriteRenderer>()!.Bounds;

    /// <summary>
    /// Rounding to three decimals lets the tuples be compared for equality despite small float
    /// errors.
    /// </summary>
    private static (float Left, float Right, float Bottom, float Top) Rounded(Bounds b) =>
        (MathF.Round(b.Min.X, 3), MathF.Round(b.Max.X, 3), MathF.Round(b.Min.Y, 3), MathF.Round(b.Max.Y, 3));

    private static T Do<T>(SceneGame game, Func<T> act)
    {
        T result = default!;
        game.App.WithCurrent(() => result = act());
        return result;
    }
}
