/*
 * Tries the shared panel widgets on their own, on top of the splash scene: the buttons that answer
 * to keys, and the row of stars. Widgets are built inside WithCurrent, and their effect is read
 * from counters or from the sprites they show.
 */
namespace Quobb.Scenes.Tests.Templates;

public sealed class PanelWidgetTests : IDisposable
{
    private readonly SceneGame game = new(SplashScene.Name, builtContent: true);

    private void Tap(Key key)
    {
        game.App.Input.KeyDown(key);
        game.App.Step();
        game.App.Input.KeyUp(key);
        game.App.Step();
    }

    [Fact]
    public void The_main_button_answers_enter_and_the_close_button_escape()
    {
        // The buttons' callbacks raise these counters; comparing both after each key also shows
        // that the key did not press the other button.
        var (main, closed) = (0, 0);
        game.App.WithCurrent(() =>
            Make.Canvas("panels", order: 50)
                .Holding(
                    PanelWidgets
                        .Card("Test", 800f, 500f)
                        .Holding(
                            PanelWidgets.MainButton("go", "Go", () => main++),
                            PanelWidgets.CloseButton(() => closed++)
                        )
                )
        );
        // Gives the new canvas a frame before the first key arrives.
        game.App.Step();

        Tap(Key.Enter);
        Assert.Equal((1, 0), (main, closed));

        Tap(Key.Escape);
        Assert.Equal((1, 1), (main, closed));
    }

    [Fact]
    public void A_star_row_lights_as_many_stars_as_won_from_the_left()
    {
        StarRow row = null!;
        game.App.WithCurrent(() => row = PanelWidgets.Stars(0f, 0f, lit: 2).Target.GetComponent<StarRow>()!);

        Assert.Equal(
            [Sprites.Panels.StarOn, Sprites.Panels.StarOn, Sprites.Panels.StarOff],
            row.stars.Select(star => star.Sprite!.Name)
        );
        // The same row is set again, so stars already lit must go out.
        game.App.WithCurrent(() => row.Show(0));
        Assert.All(row.stars, star => Assert.Equal(Sprites.Panels.StarOff, star.Sprite!.Name));
    }

    public void Dispose() => game.Dispose();
}
