/*
 * Checks when a body in the water template raises a splash: once where it crosses the surface, and
 * not while it stays below. The tests build a pool at the origin, whose surface is at y = 0, give
 * a body a starting speed and count splashes during the run through Splashes.
 */
using System.Numerics;
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Objects;

public sealed class SplashTests
{
    [Theory]
    [InlineData(1.5f, 0f)] // dropped in from above
    [InlineData(-1.5f, 9f)] // leaping out from below the surface
    public void A_body_crossing_the_surface_raises_one_splash_there_that_is_gone_after(float startY, float speedUp)
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        game.App.WithCurrent(() =>
        {
            SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(ObjectTemplates.Water));
            var ball = new SceneObject("ball");
            ball.Transform.Position = new Vector3(0.5f, startY, 0f);
            ball.AddComponent<Rigidbody2D>().Velocity = new Vector2(0f, speedUp);
            // Two colliders of different size on one body meet the surface at different moments,
            // yet together they may raise just one splash.
            ball.AddComponent<CircleCollider2D>().Radius = 0.3f;
            ball.AddComponent<CircleCollider2D>().Radius = 0.2f;
        });
        var most = 0;
        var at = Vector3.Zero;
        game.Run(
            0.5f,
            () =>
            {
                var splashes = Splashes(game);
                // Keeps the highest number of splashes seen at once, since a splash may have gone
                // by the end of the run.
                most = Math.Max(most, splashes.Count);
                if (splashes.Count > 0)
                    at = splashes[0].Transform.Position;
            }
        );
        Assert.Equal(1, most);
        Assert.Equal(0.5f, at.X, 0.3f);
        // The height is checked far more tightly than x, because the splash belongs on the surface
        // and not at the ball's centre.
        Assert.Equal(0f, at.Y, 0.01f);

        // Waits out a splash's full lifetime plus a margin, so one raised late in the first run
        // has gone too.
        game.Run(SplashTemplate.Seconds + 0.1f);
        Assert.Empty(Splashes(game));
    }

    [Fact]
    public void A_body_that_stays_under_water_raises_no_splash()
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        game.App.WithCurrent(() =>
        {
            SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(ObjectTemplates.Water));
            var fish = new SceneObject("fish");
            // The fish starts at y = -2 without gravity and can cover at most 1.6 units in 0.8 s,
            // from x = -1 to 0.6, so it remains inside the pool.
            fish.Transform.Position = new Vector3(-1f, -2f, 0f);
            var body = fish.AddComponent<Rigidbody2D>();
            body.GravityScale = 0f;
            body.Velocity = new Vector2(2f, 0f);
            fish.AddComponent<CircleCollider2D>().Radius = 0.3f;
        });
        var most = 0;
        game.Run(0.8f, () => most = Math.Max(most, Splashes(game).Count));
        Assert.Equal(0, most);
    }

    private static List<SceneObject> Splashes(SceneGame game)
    {
        var found = new List<SceneObject>();
        game.App.WithCurrent(() =>
        {
            var roots = new List<SceneObject>();
            game.App.Scenes.Active.GetRootObjects(roots);
            // Looks through the root objects of the active scene, so a splash parented to the pool
            // would not be found; inactive ones do not count.
            foreach (var root in roots)
                if (root.Name == "splash" && root.ActiveInHierarchy)
                    found.Add(root);
        });
        return found;
    }
}
