/*
 * Checks the splash scene: what its camera shows and in which drawing order, and how the hero
 * moves while standing. The first test reads the scene once after loading; the second samples the
 * hero in each frame for 20 s and judges the totals. Each test owns its game and disposes of it at
 * its end.
 */
namespace Quobb.Scenes.Tests;

public sealed class SplashTests
{
    [Fact]
    public void The_splash_looks_through_a_sky_coloured_main_camera_at_the_title_and_the_hero()
    {
        using var game = new SceneGame(SplashScene.Name);

        var camera = game.FindWithTag(Camera.MainCameraTag).GetComponent<Camera>();
        Assert.NotNull(camera);
        Assert.Equal(Make.ViewHalfHeight, camera.OrthographicSize);
        Assert.True(camera.BackgroundColor.B > camera.BackgroundColor.R, "the sky is blue");
        Assert.Equal(Sprites.Splash.Logo, game.Find("Logo").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        var hero = game.Find("Quobb").GetComponent<SpriteRenderer>()!;
        Assert.Equal(Sprites.Hero.Stand, hero.Sprite!.Name);
        // A higher sorting order is drawn later, so the hero stands in front of the island and the
        // sky lies behind the hero.
        Assert.True(hero.SortingOrder > game.Find("Island").GetComponent<SpriteRenderer>()!.SortingOrder);
        Assert.True(game.Find("Sky").GetComponent<SpriteRenderer>()!.SortingOrder < hero.SortingOrder);
    }

    [Fact]
    public void The_hero_breathes_on_its_feet_and_blinks_every_few_seconds()
    {
        using var game = new SceneGame(SplashScene.Name);
        // Watch the hero for longer than the splash shows: keep the splash from handing over to the title.
        game.Find(SplashScene.HandOverName).SetActive(false);
        var hero = game.Find("Quobb");
        var renderer = hero.GetComponent<SpriteRenderer>()!;
        var feet = hero.Transform.Position;
        // The extremes start reversed, so the first frame sets both.
        float lowest = float.MaxValue,
            highest = float.MinValue;
        int blinks = 0,
            shutFrames = 0;
        var wasShut = false;

        game.Run(
            seconds: 20f,
            () =>
            {
                var height = hero.Transform.LocalScale.Y;
                lowest = MathF.Min(lowest, height);
                highest = MathF.Max(highest, height);
                var shut = renderer.Sprite!.Name == Sprites.Hero.Blink;
                if (shut)
                    shutFrames++;
                // A blink is counted only in the frame where the eyes go from open to shut: seven
                // shut frames in a row are one blink.
                if (shut && !wasShut)
                    blinks++;
                wasShut = shut;
            }
        );

        Assert.Equal(feet, hero.Transform.Position);
        Assert.InRange(highest - lowest, 0.05f, 0.2f);
        // One blink every 2 to 5 s gives 4 to 10 in 20 s; this also rules out zero before the
        // division below.
        Assert.InRange(blinks, 20 / 5, 20 / 2);
        Assert.InRange(shutFrames / (float)blinks, 6f, 8f);
    }
}
