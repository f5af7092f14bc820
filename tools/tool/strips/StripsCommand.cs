using System.CommandLine;
using Quobb.Engine;
using Quobb.Scenes;

namespace Quobb.Tool;

/// <summary>
/// <c>strips DIR [--only PREFIX]</c>: draws every animation of the hero and of each enemy as a strip of evenly spaced
/// frames over one pass, DIR/&lt;character&gt;-&lt;animation&gt;.png, each character in a fresh game on a temporary data
/// folder and the built content, posed by its own skeletons and clips and drawn by the window's own renderer; then
/// lays each character's strips under one another in its contact sheet, DIR/&lt;character&gt;.png.
/// </summary>
public static class StripsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var content = FreshGame.ContentOption();
        var only = new Option<string?>("--only")
        {
            Description =
                "Draws only the strips whose names start with this, such as quobb- or rabbit-idle (default: all)",
        };
        var command = new Command(
            "strips",
            "Draws each animation of the hero and the enemies into DIR/<character>-<animation>.png"
        )
        {
            folder,
            content,
            only,
        };
        command.SetAction(result =>
        {
            if (FreshGame.ContentFolder(result, content, "strips") is not { } contentFolder)
                return 1;
            var output = result.GetValue(folder)!;
            output.Create();
            var prefix = result.GetValue(only) ?? "";
            var failures = 0;
            var sheets = 0;
            foreach (var path in Characters(GameCatalog.Create()))
            {
                var character = path[(path.LastIndexOf('/') + 1)..];
                var name = character + "-";
                if (
                    !name.StartsWith(prefix, StringComparison.Ordinal)
                    && !prefix.StartsWith(name, StringComparison.Ordinal)
                )
                    continue;
                var drawn = new List<CharacterStrips.Drawn>();
                failures += Draw(path, contentFolder, output.FullName, prefix, drawn);
                if (drawn.Count == 0)
                    continue;
                var sheet = Path.Combine(output.FullName, ContactSheet.FileName(character));
                ContactSheet.Save(drawn.Select(strip => strip.File).ToList(), sheet);
                Console.WriteLine(sheet);
                sheets++;
            }
            if (sheets == 0)
            {
                Console.Error.WriteLine($"strips: no animation's strip starts with '{prefix}'");
                return 1;
            }
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>The templates of the characters that animate in a level: the hero, then every enemy in path order.</summary>
    public static IEnumerable<string> Characters(Catalog catalog) =>
        catalog
            .TemplatePaths.Where(path => path.StartsWith(GroundEnemyTemplates.Folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Prepend(PlayerTemplates.Hero);

    private static int Draw(
        string path,
        string contentFolder,
        string folder,
        string prefix,
        List<CharacterStrips.Drawn> drawn
    )
    {
        using var game = new FreshGame(contentFolder, GameCatalog.Create());
        var app = game.App;
        app.Log.AddSink(entry => Console.Error.WriteLine($"{path}: {entry.Level}: {entry.Message}"));
        foreach (var strip in CharacterStrips.Draw(app, path, folder, prefix))
        {
            Console.WriteLine(strip.File);
            drawn.Add(strip);
        }
        return app.Log.ErrorCount == 0 ? 0 : 1;
    }
}
