/*
 * Translates key codes with one switch, by offset for letters, digits and function keys and one by
 * one for the rest.
 */
using Quobb.Engine;
using Keys = Microsoft.Xna.Framework.Input.Keys;

namespace Quobb.Desktop;

/// <summary>The window's key codes as the game's keys; keys the game does not know are <see cref="Key.None"/>.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Keys.C is 2 past Keys.A, so it gives Key.A + 2. The letters, digits and F1 to F12 must
    /// therefore stay consecutive and in this order in Key.
    /// </summary>
    public static Key ToGame(Keys key) =>
        key switch
        {
            >= Keys.A and <= Keys.Z => Key.A + (key - Keys.A),
            >= Keys.D0 and <= Keys.D9 => Key.Digit0 + (key - Keys.D0),
            >= Keys.F1 and <= Keys.F12 => Key.F1 + (key - Keys.F1),
            Keys.Left => Key.Left,
            Keys.Right => Key.Right,
            Keys.Up => Key.Up,
            Keys.Down => Key.Down,
            Keys.Space => Key.Space,
            Keys.Enter => Key.Enter,
            Keys.Escape => Key.Escape,
            Keys.Back => Key.Backspace,
            Keys.Tab => Key.Tab,
            Keys.LeftShift => Key.LeftShift,
            Keys.RightShift => Key.RightShift,
            Keys.LeftControl => Key.LeftControl,
            Keys.RightControl => Key.RightControl,
            _ => Key.None,
        };
}
