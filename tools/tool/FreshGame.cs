using System.CommandLine;
using Quobb.Engine;

namespace Quobb.Tool;

/// <summary>
/// A game of the tool's own on the built content, in a data folder of its own that goes with it, so that nothing the
/// tool plays touches a player's saves.
/// </summary>
public sealed class FreshGame : IDisposable
{
    private readonly DirectoryInfo data;

    public FreshGame(string contentFolder, Catalog catalog, string identifier = Quobb.Game.Editions.First)
    {
        data = Directory.CreateTempSubdirectory("quobb-tool-");
        try
        {
            App = new App(
                new AppOptions
                {
                    DataFolder = data.FullName,
                    ContentFolder = contentFolder,
                    Catalog = catalog,
                    Identifier = identifier,
                }
            );
        }
        catch
        {
            data.Delete(recursive: true);
            throw;
        }
    }

    public App App { get; }

    /// <summary>The game's data folder, also room for the tool's own scratch files.</summary>
    public string DataFolder => data.FullName;

    /// <summary>The option that names the built content for the commands that play the game, <c>--content</c> by default.</summary>
    public static Option<DirectoryInfo?> ContentOption(string name = "--content", params string[] aliases) =>
        new(name, aliases) { Description = "The built content (default: found as the game finds it)" };

    /// <summary>The content folder the option names or the game would find; none (said on the error output) without one.</summary>
    public static string? ContentFolder(ParseResult result, Option<DirectoryInfo?> option, string command)
    {
        var folder = result.GetValue(option)?.FullName ?? new Quobb.Desktop.LaunchOptions().ResolveContentFolder();
        if (folder is null)
            Console.Error.WriteLine($"{command}: no built content found; run dotnet build or pass --content");
        return folder;
    }

    public void Dispose()
    {
        App.Dispose();
        data.Delete(recursive: true);
    }
}
