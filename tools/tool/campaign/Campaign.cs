using Quobb.Engine;
using Quobb.Game;
using Quobb.Levels;
using Quobb.Proto;
using Quobb.Scenes;

namespace Quobb.Tool;

/// <summary>
/// Plays the whole campaign as a player does, in a fresh game without a window on an empty data folder: the splash
/// and the title, then, level after level in the map's order, a tap on the node the map offers next, the entry
/// panel's start, the level played by the proof's pilot with the level's route marks, and the winning panel's way
/// back to the map. A bonus level is entered from its node once its ten levels have lit all thirty stars. Everything
/// goes through the input and the screens' own buttons: no developer keys, no edited saves. A level that is not won
/// with three stars is tried again from the map with the proof's other timings, as the proof tries them.
/// </summary>
public sealed partial class Campaign : IDisposable
{
    /// <summary>The stars a regular level must light, for the bonus level of its ten to open.</summary>
    private const int AllPots = 3;

    /// <summary>
    /// How often a level is tried before the campaign halts: each of the proof's timings twice, since a level played
    /// in a game that has come a long way (its dice, whether the gift offer showed) does not always go as in a fresh
    /// game.
    /// </summary>
    private static readonly int MostAttempts = 2 * PilotTiming.SeedCount;

    private readonly FreshGame game;
    private readonly Pilot pilot;
    private readonly string contentFolder;
    private readonly string? sourceFolder;

    /// <summary>The level and the screen the walk is at, for a halt to name.</summary>
    private string level = "the start";
    private string screen = "";

    public Campaign(string contentFolder, string? sourceFolder)
    {
        this.contentFolder = contentFolder;
        this.sourceFolder = sourceFolder;
        game = new FreshGame(contentFolder, GameCatalog.Create());
        pilot = new Pilot(game.App);
    }

    public App App => game.App;

    /// <summary>Where the walk is told as it goes, screen by screen and the pilot's runs too; none by default.</summary>
    public TextWriter? Trace
    {
        get;
        set
        {
            field = value;
            pilot.Log.Trace = value;
        }
    }

    /// <summary>The errors the game logged on the way.</summary>
    public IReadOnlyList<string> Errors => pilot.Errors;

    /// <summary>
    /// Plays from the splash to the last stop, or to the first stop whose level is not built, telling each level won
    /// as it goes; ends on the world map.
    /// </summary>
    public CampaignResult Play(Action<CampaignVisit>? won = null)
    {
        var visits = new List<CampaignVisit>();
        var stops = new List<CampaignStop>();
        try
        {
            PastTheTitle();
            stops = Do(CampaignStop.All);
            foreach (var stop in stops)
            {
                level = stop.Level;
                OnTheMap();
                if (!File.Exists(BuiltFile(stop.Level)))
                    return new CampaignResult(
                        visits,
                        stops.Count,
                        new CampaignHalt(level, screen, "there is no built level of that name yet", Unbuilt: true)
                    );
                var visit = Visit(stop);
                visits.Add(visit);
                won?.Invoke(visit);
            }
            level = "the end";
            OnTheMap();
            return new CampaignResult(visits, stops.Count, null);
        }
        catch (CampaignHaltException halt)
        {
            return new CampaignResult(visits, stops.Count, halt.Halt);
        }
    }

    private string BuiltFile(string name) =>
        Path.Combine(contentFolder, LoadingSceneManager.LevelFolder, name + SceneDataModel.LevelExtension);

    /// <summary>Enters the stop's level from its node until it is won as it must be; each attempt takes a timing.</summary>
    private CampaignVisit Visit(CampaignStop stop)
    {
        var route = Route(stop.Level);
        var began = App.Time.FrameCount;
        var last = "";
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            OnTheMap();
            TapNode(stop);
            Enter(stop);
            var run = PlayLevel(route, PilotTiming.ForSeed(attempt));
            var enough = run.Won && (stop.IsBonus || run.Stars == AllPots);
            if (run.Won)
                LeaveTheWinningPanel(stop);
            else if (stop.IsBonus)
                throw Halted($"the bonus level was lost ({run.Cause}); its node stays shut once it has been played");
            else
                GiveUp(run);
            if (enough)
                return new CampaignVisit(
                    stop.Level,
                    run.Stars,
                    run.Hearts,
                    run.Seconds,
                    attempt + 1,
                    (App.Time.FrameCount - began) / (float)Pilot.FramesPerSecond
                );
            last = run.Won ? $"won with {run.Stars} stars" : run.Cause;
        }
        At("the world map");
        throw Halted($"not won with three stars in {MostAttempts} attempts; the last was {last}");
    }

    private IReadOnlyList<RouteMark> Route(string name)
    {
        try
        {
            return ProveCommand.Route(name, sourceFolder);
        }
        catch (LevelSourceException mistake)
        {
            throw Halted($"its route marks do not read: {mistake.Spot}: {mistake.Message}");
        }
    }

    /// <summary>What came of one attempt at a level.</summary>
    private sealed record Attempt(bool Won, bool Ended, int Stars, int Hearts, float Seconds, string Cause);

    /// <summary>The pilot plays the level in play to its end; a win is counted once the winning panel is up.</summary>
    private Attempt PlayLevel(IReadOnlyList<RouteMark> route, PilotTiming timing)
    {
        At("the level in play");
        var frames = pilot.RunToTheEnd(Proof.MostPlayFrames, timing, route);
        var last = pilot.Log.Last;
        var seconds = frames / (float)Pilot.FramesPerSecond;
        if (!last.Won)
            return new Attempt(false, last.Ended, last.Stars, last.Hearts, seconds, Proof.LossCause(pilot, last));
        // The victory run ends in the winning panel; by then the last pot's star has flown to the display.
        At("the victory run");
        Until(WinningPanelUp, "the winning panel", MostPanelFrames);
        var stars = Do(() => PlayerManager.GetInstance().lightStarsNum);
        return new Attempt(true, true, stars, last.Hearts, seconds, "");
    }

    /// <summary>The walk comes to a screen: it is told, and a halt from here names it.</summary>
    private void At(string name)
    {
        if (name == screen)
            return;
        screen = name;
        Tell(name);
    }

    /// <summary>Tells the trace what the walk does, at the game time it does it.</summary>
    private void Tell(string what) =>
        Trace?.WriteLine(
            string.Create(
                System.Globalization.CultureInfo.InvariantCulture,
                $"{App.Time.FrameCount / (float)Pilot.FramesPerSecond, 8:0.00}s {level}: {what}"
            )
        );

    public void Dispose()
    {
        pilot.Dispose();
        game.Dispose();
    }
}
