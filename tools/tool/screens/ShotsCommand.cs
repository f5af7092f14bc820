using System.CommandLine;
using Quobb.Engine;
using Quobb.Scenes;

namespace Quobb.Tool;

/// <summary>
/// <c>shots DIR [--only PREFIX]</c>: starts each known screen in a fresh game on a temporary data folder and the built content, stages
/// what the screen puts over its scene (such as a house ad), lets it run a moment, and saves what it shows as
/// DIR/&lt;screen&gt;.png, drawn by the window's own renderer.
/// </summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go" };
        var content = FreshGame.ContentOption();
        var only = new Option<string?>("--only")
        {
            Description = "Draws only the screens whose names start with this (default: all of them)",
        };
        var command = new Command("shots", "Draws every known screen into DIR/<screen>.png") { folder, content, only };
        command.SetAction(result =>
        {
            if (FreshGame.ContentFolder(result, content, "shots") is not { } contentFolder)
                return 1;
            var output = result.GetValue(folder)!;
            output.Create();
            var failures = 0;
            var prefix = result.GetValue(only) ?? "";
            foreach (var screen in Screens.With(GameCatalog.Create()))
            {
                if (!screen.Name.StartsWith(prefix, StringComparison.Ordinal))
                    continue;
                failures += Shoot(screen, contentFolder, Path.Combine(output.FullName, screen.Name + ".png"));
            }
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static int Shoot(ScreenShot screen, string contentFolder, string file)
    {
        using var game = new FreshGame(
            contentFolder,
            GameCatalog.Create(),
            screen.Identifier ?? Quobb.Game.Editions.First
        );
        var app = game.App;
        app.Log.AddSink(entry => Console.Error.WriteLine($"{screen.Name}: {entry.Level}: {entry.Message}"));
        app.WithCurrent(() => app.Scenes.Load(screen.Scene));
        if (screen.Stage is { } stage)
        {
            app.Step();
            app.WithCurrent(() => stage(app));
        }
        for (var i = 0; i < screen.Frames; i++)
            app.Step();
        Quobb.Desktop.Snapshot.SavePng(app, file);
        Console.WriteLine(file);
        return app.Log.ErrorCount == 0 ? 0 : 1;
    }
}
