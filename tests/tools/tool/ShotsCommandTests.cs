/*
 * Runs the shots command through its own argument parser with an offscreen video driver, then
 * checks the exit status and that the splash picture has the full size and a centre that is not
 * black.
 */
using StbImageSharp;

namespace Quobb.Tools.Tests.Tool;

/// <summary>The window's renderer draws one picture at a time in a process.</summary>
[Collection("renderer")]
public sealed class ShotsCommandTests
{
    [Fact]
    public void Shots_draws_every_screen_of_the_built_content_with_the_real_renderer()
    {
        var content = new Quobb.Desktop.LaunchOptions().ResolveContentFolder();
        Assert.True(content is not null, "the tests need the built content: dotnet build first");
        var output = Directory.CreateTempSubdirectory("quobb-shots-test-");
        Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");

        var status = Quobb.Tool.ShotsCommand.Create().Parse([output.FullName, "--content", content]).Invoke();

        Assert.Equal(0, status);
        var splash = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(output.FullName, "Splash.png")));
        Assert.Equal((1920, 1080), (splash.Width, splash.Height));
        // The pixel at row 540, column 960 is number 1,037,760; times the bytes per pixel, that
        // gives its red byte.
        var centre = (540 * 1920 + 960) * (int)splash.Comp;
        Assert.NotEqual(0, splash.Data[centre] + splash.Data[centre + 1] + splash.Data[centre + 2]);
        output.Delete(recursive: true);
    }
}
