/*
 * Checks the on-screen controls between key and hero: what a held button does on each step, what
 * the input flags keep, and how a throw is requested and carried out. Keys pass through the level
 * to the button components, which move the hero and set flags in the shared InputManager; the hero
 * consumes the attack flag when it has a weapon to throw. Thrown weapons come from a factory set
 * by Acorns, whose list fills as the hero throws. Flags outlive the press that set them, so the
 * order of press, step and check matters.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class ControlTests
{
    [Fact]
    public void A_held_button_restores_the_running_speed_every_step_and_a_release_stops_once()
    {
        using var level = new HeroGround();
        var right = level.Control<RightBtn>();

        level.Press(Key.Right);
        Assert.True(right._pointerDown);
        // The speed is knocked down to 2 by hand. While the button is held, one step brings it
        // back to 7; after the release below, the same disturbance must not be corrected.
        level.Body.Velocity = new Vector2(2f, level.Body.Velocity.Y);
        level.Step();
        Assert.Equal(7f, level.Body.Velocity.X, 3);
        var flags = InputManager.GetInstance();
        Assert.Equal((true, true, false, false), (flags.GetIsRight(), flags.isRight, flags.isLeft, flags.GetIsIdle()));

        level.Release(Key.Right);
        Assert.False(right._pointerDown);
        level.Body.Velocity = new Vector2(2f, level.Body.Velocity.Y);
        level.Step();
        Assert.NotEqual(7f, level.Body.Velocity.X);

        // Nothing releases the move flags but a reset.
        Assert.Equal((true, false), (flags.isRight, flags.GetIsIdle()));
    }

    [Fact]
    public void Once_the_attempt_is_lost_the_buttons_follow_the_finger_but_do_nothing()
    {
        using var level = new HeroGround();
        GameProgressManager.Instance.gameOver = true;

        level.Press(Key.Right);
        level.Press(Key.Space);
        level.Step(5);

        Assert.True(level.Control<RightBtn>()._pointerDown);
        Assert.True(level.Control<JumpBtn>().pointerDown);
        // The finger flags are set although the hero never moved, so code reading _pointerDown
        // cannot take it as proof of movement.
        Assert.Equal(Vector2.Zero, level.Body.Velocity);
        Assert.Same(level.States.Idle, level.State);
    }

    [Fact]
    public void A_locked_input_still_moves_the_hero_but_keeps_its_facing_for_the_throw()
    {
        using var level = new HeroGround();
        var thrown = Acorns(level);
        // Turns the hero left before the lock. The later run to the right moves it without
        // changing the recorded facing, which is why the throw at the end goes to −1.
        level.Tap(Key.Left);
        var flags = InputManager.GetInstance();
        flags.LockInput();

        level.Press(Key.Right);
        level.Run(0.25f);
        Assert.Equal(7f, level.Body.Velocity.X, 3);
        Assert.False(flags.GetIsRight());
        level.Release(Key.Right);

        level.Tap(Key.X);
        Assert.False(flags.GetIsAttack());
        flags.UnLockInput();
        level.Tap(Key.X);
        level.Step();
        // Exactly one acorn also shows that the press made under the lock was dropped and not kept
        // for later.
        Assert.Equal(new Vector2(-1f, 0f), Assert.Single(thrown).Direction);
    }

    [Fact]
    public void A_throw_goes_the_way_the_hero_faces_and_waits_for_a_weapon_when_there_is_none()
    {
        using var level = new HeroGround();
        var thrown = Acorns(level);
        var record = PlayerManager.GetInstance();
        var button = level.Control<AttackBtn>();
        var enabled = new Sprite("enabled", Texture.White, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 100f);
        var disabled = new Sprite("disabled", Texture.White, new Rect(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 100f);
        button.weaponButtonImage = button.GetComponent<Image>();
        button.enableWeaponButtonSprite = enabled;
        button.disableWeaponButtonSprite = disabled;

        level.Tap(Key.X);
        level.Step();
        var first = Assert.Single(thrown);
        var at = level.Hero.Transform.Position;
        Assert.Equal(new Vector2(1f, 0f), first.Direction);
        Assert.Equal(at.X + 0.15f, first.Start.X, 2);
        Assert.Equal(at.Y - 0.1f, first.Start.Y, 2);
        Assert.Equal(first.Start, first.Transform.Position.Xy());
        Assert.Equal(2, record.GetWeapon());
        Assert.Same(enabled, button.weaponButtonImage!.Sprite);

        record.SetWeapon(0);
        level.Step();
        Assert.Same(disabled, button.weaponButtonImage.Sprite);
        // With no weapons the request stays pending: ten steps throw nothing and the attack flag
        // remains set. The pickup below makes the count 1, and the next step throws, bringing it
        // to 0 and clearing the flag.
        level.Tap(Key.X);
        level.Step(10);
        Assert.Single(thrown);
        Assert.True(InputManager.GetInstance().GetIsAttack());

        level.Hero.AddWeaponNums(1);
        level.Step();
        Assert.Equal(2, thrown.Count);
        Assert.Equal(0, record.GetWeapon());
        Assert.False(InputManager.GetInstance().GetIsAttack());
    }

    [Fact]
    public void A_control_button_raises_its_event_once_per_press()
    {
        using var level = new HeroGround();
        // Added to the object the X key already presses, so its event is tested through the same
        // path as the attack button.
        var button = level.Controls.Transform.Find("throw")!.SceneObject.AddComponent<ControlButton>();
        var presses = 0;
        button.PointerDown += () => presses++;

        level.Press(Key.X);
        level.Step(10);
        Assert.Equal(1, presses);
        level.Release(Key.X);
        level.Tap(Key.X);
        Assert.Equal(2, presses);
    }

    /// <summary>
    /// Installs a factory on the hero and returns the list it fills. The list is live and empty at
    /// first, so callers read it only after stepping past a throw.
    /// </summary>
    private static List<Acorn> Acorns(HeroGround level)
    {
        var thrown = new List<Acorn>();
        level.Hero.attackObj = () =>
        {
            var acorn = new SceneObject("acorn").AddComponent<Acorn>();
            thrown.Add(acorn);
            return acorn.SceneObject;
        };
        return thrown;
    }

    /// <summary>
    /// Records what the hero passes to Init and does not move, so the start point can be checked
    /// any time after the throw.
    /// </summary>
    private sealed class Acorn : Behaviour, IThrownWeapon
    {
        public Vector2 Direction;
        public Vector2 Start;

        public void Init(Vector2 direction, Vector2 position)
        {
            Direction = direction;
            Start = position;
        }
    }
}
