using Quobb.Engine;
using Quobb.Services;

namespace Quobb.Desktop;

/// <summary>
/// Tells the game when the window loses or regains the foreground. On the desktop the window going to the background
/// is the game being paused, and the window regaining focus is its return, which the host also tells the listeners
/// registered with it, from a thread of its own.
/// </summary>
internal static class Focus
{
    public static Task Changed(App app, bool focused)
    {
        if (!focused)
        {
            app.NotifyFocus(false);
            app.NotifyPause(true);
            return Task.CompletedTask;
        }
        app.NotifyPause(false);
        app.NotifyFocus(true);
        return HostBridge.Of(app).ReturnToForeground();
    }
}
