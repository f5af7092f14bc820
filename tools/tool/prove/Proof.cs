using System.Globalization;
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;

namespace Quobb.Tool;

/// <summary>
/// Proves a level winnable with all three star pots by playing it with the pilot: with the plain timing first, then
/// with the other timings, until one run wins with every pot lit. The verdict is the first such run, or else the run
/// that came nearest.
/// </summary>
public static class Proof
{
    /// <summary>The longest a run may take before the proof gives up on it.</summary>
    public const int MostPlayFrames = Pilot.FramesPerSecond * 300;

    private const int AllPots = 3;

    /// <summary>Long enough for the last pot's star to fly up to the display.</summary>
    private const int StarFlightFrames = Pilot.FramesPerSecond * 2;

    /// <summary>How the level is opened in a pilot's fresh game; false when it does not get into play.</summary>
    public delegate bool Opener(Pilot pilot);

    public static ProofResult Prove(
        string name,
        string contentFolder,
        Opener open,
        IReadOnlyList<RouteMark> route,
        TextWriter? trace = null
    )
    {
        ProofResult? best = null;
        for (var seed = 0; seed < PilotTiming.SeedCount; seed++)
        {
            trace?.WriteLine($"{name}, timing {seed}: {PilotTiming.ForSeed(seed)}");
            var run = Run(name, contentFolder, open, route, PilotTiming.ForSeed(seed), trace);
            if (run.Proven)
                return run;
            if (best is null || run.IsNearerThan(best))
                best = run;
        }
        return best!;
    }

    private static ProofResult Run(
        string name,
        string contentFolder,
        Opener open,
        IReadOnlyList<RouteMark> route,
        PilotTiming timing,
        TextWriter? trace
    )
    {
        using var pilot = new Pilot(contentFolder);
        pilot.Log.Trace = trace;
        if (!open(pilot))
            return ProofResult.Unplayed(name, "the level did not get into play");
        var frames = pilot.RunToTheEnd(MostPlayFrames, timing, route);
        var last = pilot.Log.Last;
        var seconds = frames / (float)Pilot.FramesPerSecond;
        if (last.Won)
        {
            // A pot taken just before the goal lights its star once the star has flown up to the display.
            pilot.Step(StarFlightFrames);
            last = last with { Stars = pilot.Do(() => PlayerManager.GetInstance().lightStarsNum) };
        }
        if (last.Won && last.Stars == AllPots)
            return new ProofResult(name, true, last.Stars, last.Hearts, seconds, last.At, null);
        return new ProofResult(name, last.Won, last.Stars, last.Hearts, seconds, last.At, Cause(pilot, last));
    }

    private static string Cause(Pilot pilot, PilotState last)
    {
        if (last.Won)
            return $"won with {last.Stars} stars; {MissedPots(pilot)}";
        return LossCause(pilot, last);
    }

    /// <summary>Why a run that was not won ended as it did, as the proof's and the campaign's lines tell it.</summary>
    public static string LossCause(Pilot pilot, PilotState last)
    {
        if (pilot.Log.Stuck)
            return "stuck";
        if (!last.Ended || last.TimeOut)
            return "time ran out";
        if (FellIntoAPit(pilot, last))
            return "fell into a pit";
        return pilot.Log.LastHit is { } danger ? $"hit by {danger}" : "lost every heart";
    }

    /// <summary>
    /// A hero who falls into a pit ends at the kill zone under the level's lowest ground, which lies below zero in a
    /// level that runs down.
    /// </summary>
    private static bool FellIntoAPit(Pilot pilot, PilotState last) =>
        pilot.Do(() =>
            SceneObject.FindObjectOfType<DiePlatform>()?.GetComponent<Collider2D>() is { } zone
            && last.At.Y < zone.Bounds.Max.Y + HeroHeight
        );

    /// <summary>Room over the kill zone's top for the hero's height, in units.</summary>
    private const float HeroHeight = 2f;

    private static string MissedPots(Pilot pilot) =>
        pilot.Do(() =>
        {
            var missed = new List<string>();
            var pots = SceneObject.Find(PotsGroup);
            for (var i = 0; pots is not null && i < pots.Transform.ChildCount; i++)
            {
                var pot = pots.Transform.GetChild(i);
                if (pot.SceneObject.GetComponent<PotsTriggerController>() is { isTaken: false } unlit)
                    missed.Add($"pot {unlit.index} at {Place(pot.Position.X, pot.Position.Y)}");
            }
            return missed.Count == 0 ? "no pot left unlit" : "not reached: " + string.Join(", ", missed);
        });

    private const string PotsGroup = "pots";

    internal static string Place(float x, float y) =>
        string.Create(CultureInfo.InvariantCulture, $"({x:0.0}, {y:0.0})");
}

/// <summary>The verdict on one level: its line of the proof's output, and whether it is proven.</summary>
public sealed record ProofResult(string Name, bool Won, int Stars, int Hearts, float Seconds, Vector2 At, string? Cause)
{
    public bool Proven => Won && Cause is null;

    /// <summary>A level that was never played to an end, for <paramref name="cause"/>.</summary>
    public static ProofResult Unplayed(string name, string cause) => new(name, false, 0, 0, 0f, Vector2.Zero, cause);

    /// <summary>How near the run came: a win before a loss, more stars, then farther along.</summary>
    public bool IsNearerThan(ProofResult other) =>
        Won != other.Won ? Won
        : Stars != other.Stars ? Stars > other.Stars
        : At.X > other.At.X;

    public string Line =>
        Proven
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"{Name} won stars={Stars} hearts={Hearts} seconds={Seconds:0.0}"
            )
            : $"{Name} failed at {Proof.Place(At.X, At.Y)}: {Cause}";
}
