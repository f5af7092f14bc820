using System.CommandLine;
using Quobb.Game;
using Quobb.Levels;

namespace Quobb.Tool;

/// <summary>
/// <c>prove [--content-dir DIR] [NAME...]</c>: plays each built level in a game without a window with the on-screen
/// controls' keys only, following the route marks of its source, and prints one line for each, "NAME won stars=3
/// hearts=2 seconds=48.3" or "NAME failed at (x, y): cause". Exit 0 only when every level is won with all three pots.
/// </summary>
public static class ProveCommand
{
    public static Command Create()
    {
        var content = FreshGame.ContentOption("--content-dir", "--content");
        var sources = new Option<DirectoryInfo?>("--sources")
        {
            Description =
                "The level sources whose route marks the pilot follows (default: content/levels of the repository the built content belongs to)",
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
            var sourceFolder = result.GetValue(sources)?.FullName ?? SourceFolder(folder);
            var proven = true;
            foreach (var level in levels)
            {
                var line = ProveOne(level, folder, sourceFolder);
                Console.WriteLine(line.Line);
                proven &= line.Proven;
            }
            return proven ? 0 : 1;
        });
        return command;
    }

    private static ProofResult ProveOne(string level, string folder, string? sourceFolder)
    {
        var file = Path.Combine(folder, LoadingSceneManager.LevelFolder, level + SceneDataModel.LevelExtension);
        if (!File.Exists(file) || level.Contains('/', StringComparison.Ordinal) || level.Contains('\\'))
            return new ProofResult(level, false, 0, 0, 0f, default, "there is no built level of that name");
        IReadOnlyList<RouteMark> route;
        try
        {
            route = Route(level, sourceFolder);
        }
        catch (LevelSourceException mistake)
        {
            return new ProofResult(level, false, 0, 0, 0f, default, $"{mistake.Spot}: {mistake.Message}");
        }
        return Proof.Prove(level, folder, pilot => pilot.Load(level), route);
    }

    /// <summary>The route marks of the level's source, or none when it has no source there.</summary>
    public static IReadOnlyList<RouteMark> Route(string level, string? sourceFolder)
    {
        var source = sourceFolder is null ? null : Path.Combine(sourceFolder, level + LevelSourceReader.LevelExtension);
        return source is not null && File.Exists(source) ? LevelSourceReader.ReadFile(source).Route : [];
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
    private static string? SourceFolder(string contentFolder)
    {
        var repository = Path.GetDirectoryName(Path.GetDirectoryName(Path.GetFullPath(contentFolder).TrimEnd('/')));
        var levels = repository is null ? null : Path.Combine(repository, "content", "levels");
        return levels is not null && Directory.Exists(levels) ? levels : null;
    }
}
