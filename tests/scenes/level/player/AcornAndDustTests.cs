/*
 * Follows two short-lived things from start to end: the acorn the hero throws, and the dust
 * sheets. The first test throws on a full HeroStage and tracks the acorn to the wall and its
 * pieces until they vanish; the second plays each dust template alone and counts its pictures.
 * Both loops have a frame limit, so an object that fails to disappear ends in a failed check, not
 * an endless loop.
 */
using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Player;

public sealed class AcornAndDustTests
{
    [Fact]
    public void A_thrown_acorn_flies_spinning_into_the_wall_and_breaks_apart()
    {
        using var stage = new HeroStage();
        // Read before the throw, so the check below can show that it cost exactly one.
        var weapons = PlayerManager.GetInstance().GetWeapon();
        stage.Tap(Key.X);
        stage.Step(2);

        var acorn = stage.Game.FindWithTag(Tags.Wepon);
        var body = acorn.GetComponent<Rigidbody2D>()!;
        Assert.Equal(weapons - 1, PlayerManager.GetInstance().GetWeapon());
        Assert.Equal(16f, body.Velocity.X, 0.01f);
        var turn = acorn.Transform.Rotation;
        stage.Step(5);
        Assert.NotEqual(turn, acorn.Transform.Rotation);
        Assert.True(acorn.Transform.Position.X > stage.Body.Position.X + 1f);

        SceneObject? pieces = null;
        // From the hero at x = 3 to the wall at 14 is about 11 units, some 0.7 s at speed 16.
        for (var i = 0; i < 90 && acorn.IsAlive; i++)
        {
            stage.Step();
            // The pieces are caught in the first frame they exist and kept, because they vanish
            // too and could not be found by name later.
            pieces ??= Found("acorn pieces");
        }
        Assert.False(acorn.IsAlive);
        Assert.NotNull(pieces);
        Assert.True(pieces.Transform.Position.X > HeroStage.WallX - 1f);
        stage.Run(1f);
        Assert.False(pieces.IsAlive);

        SceneObject? Found(string name)
        {
            SceneObject? found = null;
            stage.App.WithCurrent(() => found = SceneObject.Find(name));
            return found;
        }
    }

    [Theory]
    [InlineData(DustTemplates.JumpPuff)]
    [InlineData(DustTemplates.LandingDust)]
    [InlineData(DustTemplates.RunDust)]
    public void Dust_plays_its_sheet_once_and_is_gone(string path)
    {
        using var game = new SceneGame(TemplateGallery.Name, builtContent: true);
        SceneObject dust = null!;
        game.App.WithCurrent(() => dust = SceneObject.Instantiate(game.App.Resources.LoadRequired<Template>(path)));
        var picture = dust.Transform.Find("picture")!.SceneObject.GetComponent<SpriteRenderer>()!;
        var shown = new HashSet<string>();
        for (var i = 0; i < 60 && dust.IsAlive; i++)
        {
            // The sprite is read before the step, while the dust is known to be alive. The set
            // drops repeats, so its count is the number of different pictures shown.
            shown.Add(picture.Sprite!.Name);
            game.App.Step();
        }
        Assert.False(dust.IsAlive);
        Assert.True(shown.Count >= 5, string.Join(", ", shown));
    }
}
