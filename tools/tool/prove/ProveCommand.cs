using System.CommandLine;
using Quobb.Game;
using Quobb.Levels;

namespace Quobb.Tool;

/// <summary>
/// <c>prove [--content-dir DIR] [NAME...]</c>: plays each built level in a game without a window with the on-screen
/// controls' keys only, following the route marks of its source, and prints one line for each, "NAME won stars=3
/// hearts=2 seconds=48.3" or "NAME failed at (x, y): cause". Exit 0 only when every level is won with all three pots.
/// Levels are played side by side, each in a game of its own on its own thread; the lines come in the order asked.
/// </summary>
public static class ProveCommand
{
    public static Command Create()
    {
        var content = FreshGame.ContentOption("--content-dir", "--content");
        var sources = SourcesOption();
        var jobs = new Option<int>("--jobs")
        {
            Description = "How many levels are played at once (default: half the processors)",
            DefaultValueFactory = _ => Math.Max(1, Environment.ProcessorCount / 2),
        };
        var trace = new Option<bool>("--trace")
        {
            Description =
                "Tell every run as it goes on standard error: where the hero is, each press and each route mark",
        };
        var names = new Argument<string[]>("NAME")
        {
            Description = "The levels to prove (default: every built level)",
            Arity = ArgumentArity.ZeroOrMore,
        };
        var command = new Command(
            "prove",
            "Plays each built level with the keys and says whether it is won with three stars"
        )
        {
            content,
            sources,
            jobs,
            trace,
            names,
        };
        command.SetAction(result =>
        {
            if (FreshGame.ContentFolder(result, content, "prove") is not { } folder)
                return 1;
            var levels = result.GetValue(names) is { Length: > 0 } asked ? asked : BuiltLevels(folder);
            if (levels.Length == 0)
            {
                Console.Error.WriteLine($"prove: no built levels in {folder}");
                return 1;
            }
            if (result.GetValue(jobs) is var parallel && parallel < 1)
            {
                Console.Error.WriteLine("prove: --jobs must be at least 1");
                return 1;
            }
            var sourceFolder = result.GetValue(sources)?.FullName ?? SourceFolder(folder);
            var proven = true;
            var traced = result.GetValue(trace);
            // A trace is told level by level, so that the runs' lines do not mix.
            foreach (
                var line in ProveAll(levels, folder, sourceFolder, traced ? 1 : parallel, traced ? Console.Error : null)
            )
            {
                Console.WriteLine(line.Line);
                proven &= line.Proven;
            }
            return proven ? 0 : 1;
        });
        return command;
    }

    /// <summary>The <c>--sources DIR</c> option of the commands that play levels with the pilot.</summary>
    public static Option<DirectoryInfo?> SourcesOption() =>
        new("--sources")
        {
            Description =
                "The level sources whose route marks the pilot follows (default: content/levels of the repository the built content belongs to)",
        };

    /// <summary>
    /// Proves the levels with up to <paramref name="parallel"/> at once, and gives each verdict in the order of
    /// <paramref name="levels"/> as soon as it and those before it are in.
    /// </summary>
    public static IEnumerable<ProofResult> ProveAll(
        IReadOnlyList<string> levels,
        string folder,
        string? sourceFolder,
        int parallel,
        TextWriter? trace = null
    )
    {
        var verdicts = levels.Select(_ => new TaskCompletionSource<ProofResult>()).ToArray();
        var next = -1;
        void Work()
        {
            for (int i; (i = Interlocked.Increment(ref next)) < levels.Count; )
            {
                try
                {
                    verdicts[i].SetResult(ProveOne(levels[i], folder, sourceFolder, trace));
                }
                catch (Exception crash)
                {
                    verdicts[i].SetResult(ProofResult.Unplayed(levels[i], $"the game broke down: {crash.Message}"));
                }
            }
        }
        var workers = Enumerable
            .Range(0, Math.Min(parallel, levels.Count))
            .Select(_ => new Thread(Work) { IsBackground = true, Name = "proof" })
            .ToArray();
        foreach (var worker in workers)
            worker.Start();
        foreach (var verdict in verdicts)
            yield return verdict.Task.Result;
        foreach (var worker in workers)
            worker.Join();
    }

    private static ProofResult ProveOne(string level, string folder, string? sourceFolder, TextWriter? trace)
    {
        var file = Path.Combine(folder, LoadingSceneManager.LevelFolder, level + SceneDataModel.LevelExtension);
        if (!File.Exists(file) || level.Contains('/', StringComparison.Ordinal) || level.Contains('\\'))
            return ProofResult.Unplayed(level, "there is no built level of that name");
        IReadOnlyList<RouteMark> route;
        try
        {
            route = Route(level, sourceFolder);
        }
        catch (LevelSourceException mistake)
        {
            return ProofResult.Unplayed(level, $"{mistake.Spot}: {mistake.Message}");
        }
        return Proof.Prove(level, folder, pilot => pilot.Load(level), route, trace);
    }

    /// <summary>The route marks of the level's source, or none when it has no source there.</summary>
    public static IReadOnlyList<RouteMark> Route(string level, string? sourceFolder)
    {
        var source = sourceFolder is null ? null : Path.Combine(sourceFolder, level + LevelSourceReader.LevelExtension);
        return source is not null && File.Exists(source) ? LevelSourceReader.ReadFile(source).LaidRoute : [];
    }

    private static string[] BuiltLevels(string folder)
    {
        var levels = Path.Combine(folder, LoadingSceneManager.LevelFolder);
        if (!Directory.Exists(levels))
            return [];
        var names = Directory
            .GetFiles(levels, "*" + SceneDataModel.LevelExtension)
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .ToArray();
        Array.Sort(names, StringComparer.Ordinal);
        return names;
    }

    /// <summary>The built content is artifacts/content of the repository; its level sources are content/levels.</summary>
    public static string? SourceFolder(string contentFolder)
    {
        var repository = Path.GetDirectoryName(Path.GetDirectoryName(Path.GetFullPath(contentFolder).TrimEnd('/')));
        var levels = repository is null ? null : Path.Combine(repository, "content", "levels");
        return levels is not null && Directory.Exists(levels) ? levels : null;
    }
}
