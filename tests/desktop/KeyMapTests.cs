/*
 * Pins `KeyMap.ToGame` on a sample of window keys, among them digits, whose names differ on the
 * two sides (`D4` becomes `Digit4`), and NumLock, which must come out as `Key.None`.
 */
using Quobb.Engine;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Quobb.Desktop.Tests;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(Keys.A, Key.A)]
    [InlineData(Keys.J, Key.J)]
    [InlineData(Keys.Z, Key.Z)]
    [InlineData(Keys.D0, Key.Digit0)]
    [InlineData(Keys.D4, Key.Digit4)]
    [InlineData(Keys.F12, Key.F12)]
    [InlineData(Keys.Left, Key.Left)]
    [InlineData(Keys.Space, Key.Space)]
    [InlineData(Keys.Escape, Key.Escape)]
    [InlineData(Keys.Enter, Key.Enter)]
    [InlineData(Keys.NumLock, Key.None)]
    public void The_window_keys_become_the_game_keys(Keys key, Key expected) =>
        Assert.Equal(expected, KeyMap.ToGame(key));
}
