namespace Quobb.Game.Tests.Gameplay;

public sealed class DeveloperKeyTests
{
    [Fact]
    public void On_a_phone_A_D_and_Space_are_fingers_on_the_buttons_and_K_and_L_are_dead()
    {
        using var level = new HeroGround(Platform.Phone);

        level.Press(Key.D);
        level.Run(0.25f);
        Assert.Equal(7f, level.Body.Velocity.X, 3);
        level.Release(Key.D);

        level.Tap(Key.L);
        level.Tap(Key.K);
        Assert.Equal(0f, GameProgressManager.Instance.progress);

        level.Press(Key.Space);
        Assert.Same(level.States.Jump01, level.State);
    }

    [Fact]
    public void With_the_developer_build_the_keys_run_jump_once_throw_and_win_and_the_buttons_keep_the_arrows()
    {
        using var level = new HeroGround(Platform.Desktop);
        var record = PlayerManager.GetInstance();

        level.Press(Key.D);
        level.Run(0.25f);
        Assert.Equal(7f, level.Body.Velocity.X, 3);
        level.Release(Key.D);
        Assert.Equal(0f, level.Body.Velocity.X);

        // Space is the developer's jump only, so one press is one jump, not two.
        level.Step(5);
        level.Press(Key.Space);
        Assert.Same(level.States.Jump01, level.State);
        Assert.Equal(15f, level.Body.Velocity.Y, 3);
        level.Release(Key.Space);
        level.RunUntilLanded();

        level.Tap(Key.J);
        Assert.Equal(2, record.GetWeapon());

        level.Press(Key.Left);
        level.Run(0.25f);
        Assert.Equal(-7f, level.Body.Velocity.X, 3);
        level.Release(Key.Left);

        level.Tap(Key.L);
        Assert.Equal(1f, GameProgressManager.Instance.progress);
    }

    [Fact]
    public void The_developer_keys_are_dead_while_input_is_locked()
    {
        using var level = new HeroGround(Platform.Desktop);
        InputManager.GetInstance().LockInput();

        level.Press(Key.D);
        level.Run(0.25f);
        Assert.Equal(0f, level.Body.Velocity.X);
        level.Tap(Key.L);
        Assert.Equal(0f, GameProgressManager.Instance.progress);
    }
}
