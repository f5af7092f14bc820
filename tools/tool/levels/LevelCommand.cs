/*
 * Builds the command tree for checking and drawing levels, and turns each outcome into console
 * text and an exit code. Both subcommands get the one content option made in Create, and their
 * actions resolve it through ContentFolder before any other work. LevelCheck and LevelPicture do
 * the real work.
 */
using System.CommandLine;
using Quobb.Levels;

namespace Quobb.Tool;

/// <summary>
/// <c>level check FILE...</c>: builds and plays each level file without a window and prints one line for each; exit 0
/// when all are sound, else 1. <c>level picture NAME OUT.png</c>: draws a whole level into one picture.
/// </summary>
public static class LevelCommand
{
    public static Command Create()
    {
        var content = FreshGame.ContentOption();
        // Lets the option also be given after a subcommand; otherwise only the level command
        // itself would accept it.
        content.Recursive = true;
        return new Command("level", "Checks and draws levels") { content, Check(content), Picture(content) };
    }

    private static Command Check(Option<DirectoryInfo?> content)
    {
        var files = new Argument<FileInfo[]>("FILE")
        {
            Description = "Level sources (.level) or built level files (.bytes)",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command(
            "check",
            "Builds each level's whole scene without a window and says whether it is sound"
        )
        {
            files,
        };
        command.SetAction(result =>
        {
            if (ContentFolder(result, content) is not { } folder)
                return 1;
            var sound = true;
            foreach (var file in result.GetValue(files)!)
            {
                var check = LevelCheck.Check(file.FullName, folder);
                Console.WriteLine(check.Line);
                // Gathers the verdicts without stopping, so a bad file does not hide the ones
                // after it: sound, unsound, sound leaves false and exits 1.
                sound &= check.Sound;
            }
            return sound ? 0 : 1;
        });
        return command;
    }

    private static Command Picture(Option<DirectoryInfo?> content)
    {
        var name = new Argument<string>("NAME")
        {
            Description = "A built level's name (world0-1) or a level source file (.level)",
        };
        var output = new Argument<FileInfo>("OUT.png") { Description = "Where the picture goes" };
        var command = new Command("picture", "Draws a whole level into one picture") { name, output };
        command.SetAction(result =>
        {
            if (ContentFolder(result, content) is not { } folder)
                return 1;
            try
            {
                // A name with the level source extension is compiled first; any other, such as
                // world0-1, is looked up among the built levels in the content folder.
                LevelPicture.Draw(result.GetValue(name)!, folder, result.GetValue(output)!.FullName);
                // Reached only once Draw has returned, so a failed drawing prints no path.
                Console.WriteLine(result.GetValue(output)!.FullName);
                return 0;
            }
            catch (LevelSourceException mistake)
            {
                Console.Error.WriteLine($"{mistake.Spot}: {mistake.Message}");
                return 1;
            }
            catch (FileNotFoundException missing)
            {
                // Draw throws this both when no built file has the name and when the level could
                // not be played.
                Console.Error.WriteLine($"level picture: {missing.Message}");
                return 1;
            }
        });
        return command;
    }

    private static string? ContentFolder(ParseResult result, Option<DirectoryInfo?> content) =>
        FreshGame.ContentFolder(result, content, "level");
}
