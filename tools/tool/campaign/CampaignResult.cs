using System.Globalization;

namespace Quobb.Tool;

/// <summary>
/// One level of the campaign, won: its stars, hearts and seconds of play in the winning attempt, how many attempts
/// it took, and the seconds of game time from the map to the way back to it.
/// </summary>
public sealed record CampaignVisit(string Level, int Stars, int Hearts, float PlaySeconds, int Attempts, float Seconds)
{
    public string Line =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{Level} won stars={Stars} hearts={Hearts} seconds={PlaySeconds:0.0} attempts={Attempts} through the screens={Seconds:0.0}"
        );
}

/// <summary>
/// Where the campaign stopped short: the level, the screen it stood on, and why; <see cref="Unbuilt"/> when it came to
/// a level that has no built file yet.
/// </summary>
public sealed record CampaignHalt(string Level, string Screen, string Why, bool Unbuilt = false)
{
    public string Line => $"{Level} stopped on {Screen}: {Why}";
}

/// <summary>How far the campaign came: the levels won in order, and where it halted if it did not reach the end.</summary>
public sealed record CampaignResult(IReadOnlyList<CampaignVisit> Visits, int Stops, CampaignHalt? Halt)
{
    public bool Finished => Halt is null;

    public string Line =>
        Halt is { } halt
            ? $"{halt.Line} ({Visits.Count} of {Stops} levels won)"
            : $"the campaign is won: {Visits.Count} of {Stops} levels";
}

/// <summary>Ends the campaign's walk where it stands.</summary>
internal sealed class CampaignHaltException(CampaignHalt halt) : Exception(halt.Line)
{
    public CampaignHalt Halt { get; } = halt;
}
