using System.Text.Json;

namespace Quobb.Game.Tests;

/// <summary>The game's shipped content beside a test install, and the steps of a launch that waits on the network.</summary>
public static class Launch
{
    /// <summary>The repository's content folder, for the shipped fonts and documents.</summary>
    public static string ShippedContent
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Quobb.sln")))
                folder = folder.Parent;
            return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("No Quobb.sln"), "content");
        }
    }

    public static void WriteContent(this GameFolder folder, string path, string text)
    {
        var file = Path.Combine(folder.ContentFolder, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    /// <summary>An application configuration whose English part points at the given address pattern.</summary>
    public static void WriteAppConfig(this GameFolder folder, string configUrl, string analyticsKey = "key-1") =>
        folder.WriteContent(
            "Configs/AppConfig.json",
            JsonSerializer.Serialize(
                new
                {
                    localizedConfigs = new[]
                    {
                        new
                        {
                            lang = "en",
                            configURL = configUrl,
                            analyticsKey,
                        },
                    },
                }
            )
        );

    public static void CopyShippedFont(this GameFolder folder)
    {
        var fonts = Path.Combine(folder.ContentFolder, "Fonts");
        Directory.CreateDirectory(fonts);
        foreach (
            var file in Directory.EnumerateFiles(Path.Combine(ShippedContent, "fonts", "Fonts"), "Quicksand-Bold*")
        )
            File.Copy(file, Path.Combine(fonts, Path.GetFileName(file)));
    }

    /// <summary>Steps frames until the condition holds, letting the network answer between them.</summary>
    public static void StepUntil(this App game, Func<bool> condition, int frames = 5000)
    {
        for (var i = 0; i < frames && !condition(); i++)
        {
            game.Step();
            if (!condition())
                Thread.Sleep(1);
        }
        Assert.True(condition(), "The game never got there");
    }

    public static void Steps(this App game, int frames)
    {
        for (var i = 0; i < frames; i++)
            game.Step();
    }
}
