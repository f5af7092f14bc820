/*
 * Runs the strips command offscreen for one character per case and checks the files it leaves. The
 * file names must match the expected set exactly, the contact sheet must have room for the strips,
 * and one chosen strip must show movement. Load decodes the pictures to RGB, and ChangedShare
 * compares two cells of a strip.
 */
using Quobb.Scenes;
using Quobb.Tool;
using StbImageSharp;

namespace Quobb.Tools.Tests.Tool;

/// <summary>The window's renderer draws one picture at a time in a process.</summary>
[Collection("renderer")]
public sealed class StripsCommandTests
{
    /// <summary>
    /// Each row holds a character, its animations and the one whose first and last frames must
    /// differ. The names become file names compared by exact case, so "jumpstart" and "jumpStart"
    /// are not interchangeable.
    /// </summary>
    public static TheoryData<string, string[], string> Characters =>
        new()
        {
            { "quobb", [.. QuobbSkeleton.AnimationNames, QuobbSkeleton.Die], "jumpstart" },
            { "rabbit", ["idle", "jumpStart", "jumping", "jumpEnd", Squashed.SplatClip], "jumpStart" },
            { "beeSingle", ["move", ShowDeath.ClipName], ShowDeath.ClipName },
        };

    [Theory]
    [MemberData(nameof(Characters))]
    public void A_character_gets_a_strip_of_moving_frames_for_every_animation_and_a_sheet_of_them_all(
        string character,
        string[] animations,
        string moving
    )
    {
        var content = new Quobb.Desktop.LaunchOptions().ResolveContentFolder();
        Assert.True(content is not null, "the tests need the built content: dotnet build first");
        var output = Directory.CreateTempSubdirectory("quobb-strips-test-");
        Environment.SetEnvironmentVariable("SDL_VIDEODRIVER", "offscreen");

        var status = StripsCommand
            .Create()
            .Parse([output.FullName, "--content", content, "--only", character + "-"])
            .Invoke();

        Assert.Equal(0, status);
        // Both lists are sorted the same way, since the folder's listing order is not guaranteed;
        // a missing or an extra picture fails the comparison.
        var drawn = Directory.GetFiles(output.FullName, "*.png").Select(Path.GetFileName).Order().ToArray();
        var expected = animations
            .Select(animation => $"{character}-{animation}.png")
            .Append(ContactSheet.FileName(character))
            .Order();
        Assert.Equal(expected, drawn);
        var strips = animations.Select(animation => Load(output, $"{character}-{animation}.png")).ToList();
        var sheet = Load(output, ContactSheet.FileName(character));
        Assert.Equal(strips.Max(strip => strip.Width), sheet.Width);
        Assert.True(sheet.Height > strips.Sum(strip => strip.Height), "the sheet holds every strip, one under another");
        var strip = Load(output, $"{character}-{moving}.png");
        var changed = ChangedShare(strip, first: 0, last: CharacterAct.FewestFrames - 1);
        Assert.True(
            changed > 0.02f,
            $"{character}-{moving} barely changes from its first frame to its last: {changed:P1}"
        );
        output.Delete(recursive: true);
    }

    /// <summary>
    /// Asking for three components makes each pixel three bytes even when the PNG has alpha, which
    /// the index arithmetic in ChangedShare relies on.
    /// </summary>
    private static ImageResult Load(DirectoryInfo folder, string name) =>
        ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(folder.FullName, name)), ColorComponents.RedGreenBlue);

    /// <summary>
    /// The share of the pictures of two cells of an eight-frame strip, their captions aside, that plainly differ: a
    /// frame drawn a fraction of a pixel off another differs only faintly at its edges.
    /// </summary>
    private static float ChangedShare(ImageResult strip, int first, int last)
    {
        // The limit is on the summed difference of the three channels, and must be exceeded: 32 +
        // 32 + 32 is not counted, 33 + 32 + 32 is.
        const int Plain = 96;
        // The width between the margins is split into FewestFrames equal cells, so the strip must
        // have exactly that many frames. With eight frames, 1600 pixels give cells of 200, and the
        // last starts 1400 after the margin.
        var cell = (strip.Width - 2 * StripLayout.Margin) / CharacterAct.FewestFrames;
        var top = StripLayout.Margin + StripLayout.TitleHeight;
        var bottom = strip.Height - StripLayout.Margin - StripLayout.CaptionHeight;
        var changed = 0;
        for (var y = top; y < bottom; y++)
        for (var x = 0; x < cell; x++)
        {
            var a = (y * strip.Width + StripLayout.Margin + first * cell + x) * 3;
            var b = (y * strip.Width + StripLayout.Margin + last * cell + x) * 3;
            var difference = 0;
            for (var c = 0; c < 3; c++)
                difference += Math.Abs(strip.Data[a + c] - strip.Data[b + c]);
            if (difference > Plain)
                changed++;
        }
        // The cast keeps the fraction that integer division would drop: 50 changed pixels of 1000
        // give 0.05.
        return changed / (float)(cell * (bottom - top));
    }
}
