using Quobb.Engine;

namespace Quobb.Tool;

/// <summary>How the title's screens are staged: the name landed, and the clouds parting just after a tap.</summary>
public static class TitleStaging
{
    /// <summary>Four seconds into the title: the name has landed and the hint pulses.</summary>
    public const int LandedFrames = 240;

    /// <summary>A third of a second after the tap: the clouds on their way out, the title still whole.</summary>
    public const int PartingFrames = 24;

    /// <summary>Just past the moment the title starts to take taps.</summary>
    private const int TapAfterFrames = 216;

    /// <summary>Lets the name land and taps the title once with Enter.</summary>
    public static void Tap(App app)
    {
        for (var i = 0; i < TapAfterFrames; i++)
            app.Step();
        app.Input.KeyDown(Key.Enter);
        app.Step();
        app.Input.KeyUp(Key.Enter);
    }
}
