/*
 * Checks how flying enemies die: from a stomp, from an acorn, or thrown up by a brick beneath
 * them. Each case places one enemy in a fresh template gallery, causes the death, and steps frames
 * while watching the death picture, the hero's rebound or the enemy's height. After the picture
 * has shown, the test runs on until the enemy is no longer alive.
 */
using Quobb.Game;
using static Quobb.Scenes.Tests.Level.Enemies.Air.AirEnemyPlay;

namespace Quobb.Scenes.Tests.Level.Enemies.Air;

public sealed class KnockOutTests
{
    [Theory]
    [InlineData(AirEnemyTemplates.BigBee, true)]
    [InlineData(AirEnemyTemplates.Raven, true)]
    [InlineData(AirEnemyTemplates.Fish1, true)]
    [InlineData(AirEnemyTemplates.Spider, true)]
    [InlineData(AirEnemyTemplates.BeeSingle, true)]
    [InlineData(AirEnemyTemplates.Fish3, false)]
    [InlineData(AirEnemyTemplates.Jelly, false)]
    public void A_stomp_downs_what_can_be_stomped_and_an_acorn_downs_the_rest_and_each_shows_its_death(
        string path,
        bool stompable
    )
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        SceneObject enemy = null!;
        SceneObject hero = null!;
        game.App.WithCurrent(() =>
        {
            enemy = Place(game, path, new Vector3(0f, 0f, 0f));
            // The hero starts two units above the enemy's centre, so the downward speed given
            // below brings it onto the enemy's top.
            hero = StandInHero(new Vector3(0f, 2f, 0f) + Centre(enemy));
        });
        var heroBody = hero.GetComponent<Rigidbody2D>()!;
        heroBody.Velocity = new Vector2(0f, -3f);
        var death = Death(enemy);
        var rebound = 0f;

        // The callback runs after each step and keeps the hero's highest upward speed. As rebound
        // starts at 0 and only grows, an enemy that cannot be stomped must leave it at exactly 0.
        var downed = RunUntilDeathShows(game, death, () => rebound = MathF.Max(rebound, heroBody.Velocity.Y));

        Assert.Equal(stompable, downed);
        if (stompable)
            Assert.Equal(10f, rebound, 0.5f);
        else
        {
            Assert.InRange(rebound, -3.01f, 0f);
            game.App.WithCurrent(() => Acorn(Centre(enemy) + new Vector3(-3f, 0f, 0f), new Vector2(12f, 0f)));
            Assert.True(RunUntilDeathShows(game, death));
        }
        AssertShowsItsDeath(enemy);

        game.Run(0.5f);
        Assert.False(enemy.IsAlive);
    }

    /// <summary>Steps for at most a second until the death picture shows; whether it did.</summary>
    private static bool RunUntilDeathShows(SceneGame game, SceneObject death, Action? eachFrame = null)
    {
        // Looking before stepping means a death already showing costs no frame; the last look
        // after the loop counts the sixtieth step.
        for (var i = 0; i < 60 && !Shown(death); i++)
        {
            game.App.Step();
            eachFrame?.Invoke();
        }
        return Shown(death);
    }

    [Theory]
    [InlineData(AirEnemyTemplates.BigBee)]
    [InlineData(AirEnemyTemplates.BeeSingle)]
    [InlineData(AirEnemyTemplates.Spider)]
    public void A_flyer_killed_from_below_is_thrown_up_and_falls_away_showing_its_death(string path)
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        SceneObject enemy = null!;
        game.App.WithCurrent(() => enemy = Place(game, path, Vector3.Zero));
        game.Run(0.1f);
        var start = Centre(enemy).Y;
        var death = enemy.GetComponentInChildren<EnemyController>()!;
        var highest = start;

        game.App.WithCurrent(death.DoBrickDie);
        AssertShowsItsDeath(enemy);
        var turned = Death(enemy).Transform.Find(FacingDeath.DeathPictureName)!;
        var spun = 0f;
        game.Run(
            1.5f,
            () =>
            {
                highest = MathF.Max(highest, Centre(enemy).Y);
                // The turned up vector's Y is the cosine of the tilt, so this gives 0 upright and
                // 2 upside down. More than 1.5 needs a cosine below -0.5, a turn beyond 120
                // degrees.
                spun = MathF.Max(spun, MathF.Abs(Vector3.Transform(Vector3.UnitY, turned.Rotation).Y - 1f));
            }
        );

        Assert.InRange(highest - start, 1f, 4f);
        Assert.True(spun > 1.5f, "it turns over as it flies");
        Assert.True(Centre(enemy).Y < highest - 1f, "it falls again");
        var picture = Death(enemy).Transform.Find(FacingDeath.DeathPictureName)!.GetComponent<SpriteRenderer>()!;
        Assert.True(picture.Color.A > 0.9f, "it is seen all the way down");
        game.Run(0.6f);
        Assert.False(enemy.IsAlive);
    }
}
