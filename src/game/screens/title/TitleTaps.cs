namespace Quobb.Game;

/// <summary>When the title starts to listen for the player's tap.</summary>
public static class TitleTaps
{
    /// <summary>Seconds after the title starts before a tap counts, so the name can land first.</summary>
    public const float AcceptAfterSeconds = 3.5f;

    /// <summary>Seconds from the tap until the title fades, and until the start-up advertisement is asked for.</summary>
    public const float AfterTapSeconds = 1.5f;
}
