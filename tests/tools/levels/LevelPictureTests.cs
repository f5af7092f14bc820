using StbImageSharp;

namespace Quobb.Tools.Tests.Levels;

/// <summary>The window's renderer draws one picture at a time in a process.</summary>
[Collection("renderer")]
public sealed class LevelPictureTests : IDisposable
{
    private readonly LevelWorkshop workshop = new();

    [Fact]
    public void A_picture_shows_the_whole_level_at_its_full_height_screen_by_screen()
    {
        // Sixty cells wide and four high, with a unit of room all round: 62 by 6 units drawn 1080 pixels high.
        var row = new string('.', 60);
        var file = workshop.Write(
            "long",
            LevelWorkshop.Head + $"map\n{row}\n{row}\n.@.1.2.3G{new string('o', 51)}\n{new string('=', 60)}\nend\n"
        );
        var picture = Path.Combine(workshop.Levels, "long.png");
        Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");

        Quobb.Tool.LevelPicture.Draw(file, workshop.Content, picture, () => LevelWorkshop.Catalog());

        var drawn = ImageResult.FromMemory(File.ReadAllBytes(picture));
        Assert.Equal(1080, drawn.Height);
        Assert.Equal(62 * 180, drawn.Width);
    }

    public void Dispose() => workshop.Dispose();
}
