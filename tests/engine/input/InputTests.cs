/*
 * Checks that raw pointer and key events become per-frame input state. Events are passed in
 * between steps, and the next step turns them into touches, mouse button edges and axis values.
 */
namespace Quobb.Engine.Tests.Input;

public sealed class InputTests
{
    [Fact]
    public void A_finger_reports_its_movement_each_frame_and_drives_the_primary_button()
    {
        using var game = new TestGame();
        var input = game.App.Input;

        input.PointerDown(4, new(100, 100));
        game.Step();
        Assert.True(input.GetMouseButtonDown(0) && input.GetMouseButton(0));

        input.PointerMove(4, new(110, 100));
        input.PointerMove(4, new(130, 90));
        game.Step();
        // Both moves of the frame add up: (10, 0) and (20, -10) give (30, -10).
        Assert.Equal(new Vector2(30, -10), input.GetTouch(0).DeltaPosition);
        Assert.Equal(TouchPhase.Moved, input.GetTouch(0).Phase);
        Assert.False(input.GetMouseButtonDown(0));

        game.Step();
        Assert.Equal(Vector2.Zero, input.GetTouch(0).DeltaPosition);

        input.PointerUp(4, new(130, 90));
        game.Step();
        Assert.True(input.GetMouseButtonUp(0));
        Assert.False(input.GetMouseButton(0));
        // The released touch lasts one frame, in which the button reports up, and is gone in the
        // next.
        game.Step();
        Assert.Equal(0, input.TouchCount);
    }

    [Theory]
    [InlineData(new[] { Key.A }, -1f, 0f)]
    [InlineData(new[] { Key.Right }, 1f, 0f)]
    [InlineData(new[] { Key.Left, Key.D }, 0f, 0f)]
    [InlineData(new[] { Key.W, Key.Space }, 0f, 1f)]
    public void The_named_axes_follow_their_keys(Key[] held, float horizontal, float vertical)
    {
        using var game = new TestGame();
        foreach (var key in held)
            game.App.Input.KeyDown(key);
        game.Step();

        // Opposite keys cancel out: Left and D give -1 + 1 = 0. Space drives only the jump axis,
        // so W alone makes the vertical 1.
        Assert.Equal(horizontal, game.App.Input.GetAxis(Axes.Horizontal));
        Assert.Equal(vertical, game.App.Input.GetAxis(Axes.Vertical));
        Assert.Equal(held.Contains(Key.Space) ? 1f : 0f, game.App.Input.GetAxis(Axes.Jump));
    }
}
