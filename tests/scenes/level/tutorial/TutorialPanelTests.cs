using Quobb.Game;

namespace Quobb.Scenes.Tests.Level.Tutorial;

public sealed class TutorialPanelTests : IDisposable
{
    /// <summary>A key of the shipped table, so the panel's translation shows.</summary>
    private const string Hint = "关卡";

    private readonly SceneGame game = new SceneGame(GameScene.Name).IntoPlay();
    private Rigidbody2D hero = null!;

    /// <summary>
    /// WithCurrent is given an action without a result, so the value is carried out through a
    /// captured local that the callback fills before the return.
    /// </summary>
    private T On<T>(Func<T> read)
    {
        T value = default!;
        game.App.WithCurrent(() => value = read());
        return value;
    }

    private void Do(Action act) => game.App.WithCurrent(act);

    /// <summary>
    /// Looks the part up afresh by its path under the canvas at each call. A wrong path ends in a
    /// null reference exception, not in a failed assertion.
    /// </summary>
    private SceneObject Part(string path) =>
        On(() => SceneObject.Find(CanvasBuilder.CanvasName)!.Transform.Find(path)!.SceneObject);

    private bool Open => Part("instructionUi").ActiveSelf;

    private void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
            game.App.Step();
    }

    /// <summary>A tutorial trigger at (5, 0) and the hero standing still to its left, out of it.</summary>
    private Instruction Trigger(string? tips, bool picture = true)
    {
        Instruction trigger = null!;
        Do(() =>
        {
            var zone = new SceneObject("tutorial");
            zone.Transform.Position = new Vector3(5f, 0f, 0f);
            var box = zone.AddComponent<BoxCollider2D>();
            // Two units wide around x = 5, the zone reaches from 4 to 6, so a hero at 0 is outside
            // it and one at 5 is in its middle.
            box.Size = new Vector2(2f, 2f);
            box.IsTrigger = true;
            trigger = zone.AddComponent<Instruction>();
            trigger.tips = tips;
            trigger.sprite = picture ? game.App.Resources.Load<Sprite>(Sprites.LevelUi.Head) : null;
            hero = StandInHero.Drop(game.App, 0f, 0f);
            // A kinematic body does not fall under gravity, so the hero stays where Walk puts it.
            hero.BodyType = RigidbodyType2D.Kinematic;
        });
        Steps(2);
        return trigger;
    }

    private void Walk(float x)
    {
        // The hero is set down at the new place rather than moved there; the frames that follow
        // let the physics notice the overlap or its end.
        Do(() => hero.Position = new Vector2(x, 0f));
        Steps(3);
    }

    private void WalkIn() => Walk(5f);

    private void WalkOut() => Walk(0f);

    /// <summary>Holds a key until the panel closes and answers how many frames that took.</summary>
    private int HeldUntilClosed()
    {
        game.App.Input.KeyDown(Key.Left);
        var frames = 0;
        // The cap ends the loop if the panel never closes; the 300 frames then returned fail the
        // caller's range check.
        while (Open && frames < 300)
        {
            game.App.Step();
            frames++;
        }
        game.App.Input.KeyUp(Key.Left);
        game.App.Step();
        return frames;
    }

    [Fact]
    public void Walking_into_a_hint_stands_the_game_still_on_the_tutorial_panel_with_the_hint_and_its_picture()
    {
        Trigger(Hint);

        WalkIn();

        Assert.Equal((true, true, false), (Open, Part("backGroundUi").ActiveSelf, Part("gameUI").ActiveSelf));
        // The hint is stored as a key of the translation table and appears here in English.
        Assert.Equal("Level", Part("instructionUi/card/infoText").GetComponent<Text>()!.Content);
        Assert.Equal(Sprites.LevelUi.Head, Part("instructionUi/card/infoImage").GetComponent<Image>()!.Sprite!.Name);
        Assert.False(Part("instructionUi/card/infoText (1)").ActiveSelf);
        Assert.False(Part("instructionUi/card/infoImage (1)").ActiveSelf);
        // The time scale is read only after 24 more frames, not in the frame in which the panel
        // opens.
        Steps(24);
        Assert.Equal(0f, game.App.Time.TimeScale);
    }

    [Fact]
    public void A_key_held_from_before_the_panel_opened_closes_it_as_soon_as_a_second_of_real_time_has_passed()
    {
        Trigger(Hint);
        // The key goes down before the walk and is not pressed again, so the panel has to close on
        // a key that is held, not on a new press.
        game.App.Input.KeyDown(Key.Left);
        WalkIn();
        Assert.True(Open);

        var frames = 0;
        while (Open && frames < 300)
        {
            game.App.Step();
            frames++;
        }

        // A second is 60 frames; WalkIn has already used up to three of them with the panel open,
        // so the count may fall a little short of 60.
        Assert.InRange(frames, 57, 61);
        Assert.Equal((true, false), (Part("gameUI").ActiveSelf, Part("backGroundUi").ActiveSelf));
        Assert.Equal(1f, game.App.Time.TimeScale);
        game.App.Input.KeyUp(Key.Left);
    }

    [Fact]
    public void The_same_hint_opens_again_only_after_twenty_seconds_of_play()
    {
        var trigger = Trigger(Hint);
        WalkIn();
        Assert.InRange(HeldUntilClosed(), 55, 61);
        WalkOut();

        // The visit after 19 s is refused and must not start the wait again: 1.5 s more brings the
        // total past 20 s, and the hint is ready.
        game.Run(19f);
        WalkIn();
        Assert.False(Open);
        WalkOut();

        game.Run(1.5f);
        Assert.True(On(() => trigger.CanShow));
        WalkIn();
        Assert.True(Open);
    }

    /// <summary>
    /// Each row spoils one condition alone: text of spaces, no text, or a good text without a
    /// picture.
    /// </summary>
    [Theory]
    [InlineData("   ", true)]
    [InlineData(null, true)]
    [InlineData(Hint, false)]
    public void A_hint_with_a_blank_text_or_no_picture_never_opens(string? tips, bool picture)
    {
        Trigger(tips, picture);

        WalkIn();

        Assert.False(Open);
        Assert.True(Part("gameUI").ActiveSelf);
    }

    [Fact]
    public void The_double_jump_hint_shows_its_fixed_layout_and_no_hint_of_its_own()
    {
        // This text selects the second pair of text and image, the parts whose names end in (1),
        // in place of the usual pair.
        Trigger(InstructionUiController.DoubleJumpTips);

        WalkIn();

        Assert.True(Open);
        Assert.Equal(
            (false, false, true, true),
            (
                Part("instructionUi/card/infoText").ActiveSelf,
                Part("instructionUi/card/infoImage").ActiveSelf,
                Part("instructionUi/card/infoText (1)").ActiveSelf,
                Part("instructionUi/card/infoImage (1)").ActiveSelf
            )
        );
        // The usual pair must be empty as well as hidden, so nothing of an ordinary hint is left
        // in it.
        Assert.Equal("", Part("instructionUi/card/infoText").GetComponent<Text>()!.Content);
        Assert.Null(Part("instructionUi/card/infoImage").GetComponent<Image>()!.Sprite);
        Assert.Equal(
            Sprites.LevelStart.DoubleJump,
            Part("instructionUi/card/infoImage (1)").GetComponent<Image>()!.Sprite!.Name
        );
    }

    public void Dispose() => game.Dispose();
}
