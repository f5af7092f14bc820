using Quobb.Engine;

namespace Quobb.Desktop;

/// <summary>
/// Tells the game when the window loses or regains the foreground. On the desktop the window going to the background
/// is the game being paused, and the window regaining focus is its return.
/// </summary>
internal static class Focus
{
    public static void Changed(App app, bool focused)
    {
        if (focused)
        {
            app.NotifyPause(false);
            app.NotifyFocus(true);
        }
        else
        {
            app.NotifyFocus(false);
            app.NotifyPause(true);
        }
    }
}
