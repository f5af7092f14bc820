/*
 * Follows the title from the fall of its name to its fading over the world map: when a press
 * counts, what it opens, which sounds play and when an ad is asked for. The tests advance a
 * TitleGame to moments just before and after each expected change and compare the two. Sounds and
 * positions are gathered by small callbacks that run after each frame. Times are in seconds since
 * the title scene started, and a press made at 3.6 s is late enough to count.
 */
using Quobb.Game;
using Quobb.Services;

namespace Quobb.Scenes.Tests;

public sealed class TitleTests
{
    private static readonly Vector2 ScreenCentre = new(Screen.Width / 2f, Screen.Height / 2f);

    [Fact]
    public void Taps_before_the_name_has_landed_do_nothing_and_a_held_touch_dismisses_the_title_once()
    {
        using var game = new TitleGame();
        var pressSounds = 0;
        // Started covers the last frame only, so this has to run after each frame; it is passed to
        // every run and step of the test.
        void Listen()
        {
            foreach (var clip in game.Started())
                if (clip == nameof(MyType.SoundAndMusic.UI_pressbuttom))
                    pressSounds++;
        }
        var title = game.Find(TitleOverlay.Name)!;
        var cover = title.GetComponent<CanvasGroup>()!;
        Assert.False(game.MainPanel.ActiveSelf);

        game.RunUntil(2f, Listen);
        // At 2 s the name has not landed yet, so neither the key nor the touch may have an effect,
        // then or by 3.4 s.
        game.App.Input.KeyDown(Key.Space);
        game.App.Input.PointerDown(1, ScreenCentre);
        game.Step(Listen);
        game.App.Input.KeyUp(Key.Space);
        game.App.Input.PointerUp(1, ScreenCentre);
        game.RunUntil(3.4f, Listen);

        Assert.False(game.MainPanel.ActiveSelf);
        Assert.Equal(1f, cover.Alpha);
        Assert.Equal(0, pressSounds);
        Assert.NotNull(game.Find(TitleOverlay.CloudsBackName));

        game.RunUntil(3.6f, Listen);
        // This touch is not released again in the test, so the single press sound at the end shows
        // that holding counts once.
        game.App.Input.PointerDown(1, ScreenCentre);
        game.Step(Listen);
        Assert.True(game.MainPanel.ActiveSelf);
        Assert.Equal(1, pressSounds);

        // Another panel takes the main panel's place while the finger stays down: the title does not bring it back.
        game.MainPanel.SetActive(false);
        // After the tap the cover is still opaque at 1.4 s, with the clouds already gone; it is
        // about half faded at 2.5 s, and the title is destroyed by 4 s.
        game.RunUntil(3.6f + 1.4f, Listen);
        Assert.Equal(1f, cover.Alpha);
        Assert.Null(game.Find(TitleOverlay.CloudsBackName));
        game.RunUntil(3.6f + 2.5f, Listen);
        Assert.InRange(cover.Alpha, 0.4f, 0.65f);
        game.RunUntil(3.6f + 4f, Listen);

        Assert.False(title.IsAlive);
        Assert.False(game.MainPanel.ActiveSelf);
        Assert.Equal(1, pressSounds);
        Assert.Equal(0, game.App.Log.ErrorCount);
    }

    [Fact]
    public void One_press_of_enter_only_dismisses_the_title_and_the_next_presses_the_main_panels_button()
    {
        using var game = new TitleGame();
        SceneObject? entry = null;
        game.App.WithCurrent(() => entry = WorldMapUiControllers.OnCanvas()!.levelInfoUi);
        bool EntryOpen() => entry!.ActiveSelf;

        game.RunUntil(3.6f);
        PressEnter(game);
        game.RunUntil(4f);

        Assert.True(game.MainPanel.ActiveSelf);
        // The press that dismissed the title must not also reach the Play button of the panel it
        // brought up.
        Assert.False(EntryOpen());

        // The main panel stands in front of the fading title, so the next press is its Play button's.
        PressEnter(game);
        Assert.True(EntryOpen());
    }

    [Fact]
    public void On_a_later_day_the_tap_asks_for_the_start_up_interstitial_a_second_and_a_half_later()
    {
        using var game = new TitleGame();
        game.App.WithCurrent(() =>
        {
            // The stored text is no date; what matters here is that it differs from the current
            // day.
            game.App.Settings.SetString(AdPlayManager.InstallDateKey, "an earlier day");
            new SceneObject("config").AddComponent<GameConfigManager>();
        });
        // Null means that no ad is on the screen.
        HouseAdKind? Showing()
        {
            HouseAdKind? kind = null;
            game.App.WithCurrent(() => kind = MediationService.Current.Showing);
            return kind;
        }

        game.RunUntil(3.6f);
        // An interstitial must be ready before the tap; otherwise finding none at 1.4 s would
        // prove nothing about the delay.
        game.App.WithCurrent(() => Assert.True(AdManager.Instance!.canShowInterstitialAd()));
        game.App.Input.PointerDown(1, ScreenCentre);
        game.Step();
        game.App.Input.PointerUp(1, ScreenCentre);
        // Taken after the frame of the press, so the checks at 1.4 s and 1.6 s lie on either side
        // of the expected 1.5 s.
        var tapped = game.Seconds;
        game.RunUntil(tapped + 1.4f);
        Assert.Null(Showing());

        game.RunUntil(tapped + 1.6f);
        Assert.Equal(HouseAdKind.Interstitial, Showing());
    }

    private static void PressEnter(TitleGame game)
    {
        game.App.Input.KeyDown(Key.Enter);
        game.Step();
        game.App.Input.KeyUp(Key.Enter);
        game.Step();
    }

    /// <summary>
    /// The second and third editions share a name picture, and an identifier that is none of the
    /// editions gets the English one.
    /// </summary>
    [Theory]
    [InlineData(Editions.First, Sprites.Title.NameEnglish)]
    [InlineData(Editions.Second, Sprites.Title.NameKestovar)]
    [InlineData(Editions.Third, Sprites.Title.NameKestovar)]
    [InlineData("com.example.another", Sprites.Title.NameEnglish)]
    public void The_title_shows_the_name_of_the_edition_the_game_runs_as(string identifier, string sprite)
    {
        using var game = new TitleGame(identifier);

        var name = game.Find(TitleOverlay.NameImageName)!.GetComponent<Image>()!;

        Assert.Equal(sprite, name.Sprite!.Name);
    }

    [Fact]
    public void The_name_drops_in_from_above_lands_on_its_ledge_with_a_boing_and_comes_to_rest()
    {
        using var game = new TitleGame();
        var name = game.Find(TitleOverlay.NameImageName)!;
        var body = name.GetComponent<Rigidbody2D>()!;
        var boings = new List<float>();
        var lowest = float.MaxValue;
        // Notes the lowest point and the time of each boing frame by frame, since both could be
        // missed between two checks.
        void Watch()
        {
            lowest = MathF.Min(lowest, name.Transform.LocalPosition.Y);
            if (game.Started().Contains(nameof(MyType.SoundAndMusic.UI_title)))
                boings.Add(game.Seconds);
        }

        // Heights count from the middle of the screen, so half the screen height is its top edge;
        // the lower edge of the name must not be below it.
        Assert.True(name.Transform.LocalPosition.Y - TitleName.Height / 2f >= Screen.Height / 2f, "it starts above");
        game.RunUntil(0.5f, Watch);
        Assert.True(name.Transform.LocalPosition.Y < TitleName.StartY - 100f, "and falls at once");
        Assert.Empty(boings);

        game.RunUntil(3.5f, Watch);

        Assert.NotEmpty(boings);
        Assert.InRange(boings[0], 0.6f, 1.6f);
        // The allowance of 0.02 s is a little more than one frame, because the times are only
        // known to the frame.
        for (var i = 1; i < boings.Count; i++)
            Assert.True(boings[i] - boings[i - 1] >= NameImage.SoundRestSeconds - 0.02f, "never twice in a moment");
        Assert.InRange(name.Transform.LocalPosition.Y, TitleName.RestY - 4f, TitleName.RestY + 4f);
        // The name may dip up to 20 units below its rest on landing but must not fall through the
        // ledge.
        Assert.InRange(lowest, TitleName.RestY - 20f, TitleName.RestY + 4f);
        Assert.True(body.Velocity.Length() < 0.05f, $"it rests, moving at {body.Velocity}");
        Assert.Equal(0, game.App.Log.ErrorCount);
    }
}
