/*
 * Feeds broken or oversized SVG sources to the content build and checks that it stops with a
 * ContentException. Each test writes one picture into a temporary ContentFolder, builds, and reads
 * the file, line or message from the exception.
 */
using Quobb.ContentBuild;

namespace Quobb.Tools.Tests;

public sealed class ContentErrorTests
{
    [Theory]
    [InlineData(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'>\n<rect width='8'\n</svg>",
        3,
        "does not parse"
    )]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg'>\n</svg>", 1, "neither a viewBox")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8' data-pivot='middle'/>", 1, "data-pivot")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8' data-ppu='0'/>", 1, "data-ppu")]
    [InlineData("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8' data-border='1 2'/>", 1, "data-border")]
    [InlineData(
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'>\n<g data-frame='a'/><g data-frame='a'/></svg>",
        2,
        "two frames"
    )]
    [InlineData("<html><body/></html>", 1, "not an <svg> element")]
    public void A_bad_svg_fails_the_build_naming_the_file_the_line_and_the_reason(string svg, int line, string reason)
    {
        using var content = new ContentFolder();
        var file = content.Write("art/Broken/thing.svg", svg);

        var error = Assert.Throws<ContentException>(() => content.Build());

        Assert.Equal(file, error.File);
        Assert.Equal(line, error.Line);
        Assert.Contains(reason, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_picture_larger_than_a_page_is_refused()
    {
        using var content = new ContentFolder();
        // At the default density this is 2046 pixels wide, which alone would fit a 2048 page. The
        // two pixels of padding on each side make it 2050, so it is refused.
        content.Write("art/Big/wall.svg", ContentFolder.Svg(2046, 16, ""));

        var error = Assert.Throws<ContentException>(() => content.Build());

        Assert.Contains("atlas page", error.Message, StringComparison.Ordinal);
    }
}
