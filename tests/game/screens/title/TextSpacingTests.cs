/*
 * Compares a label's mesh before and after a TextSpacing is added, to pin down how far each
 * character's quad is shifted. Label builds the text under a canvas, Corners reduces its mesh to
 * one point per character, and the tests call Refresh before they read the mesh again. The plain
 * positions have to be read before the effect is added, or there would be nothing to compare with.
 */
namespace Quobb.Game.Tests;

public sealed class TextSpacingTests : IDisposable
{
    private const string ThreeLines = "abcde\nfghij\nklmno";

    private readonly GameFolder folder = new();
    private readonly App game;

    /// <summary>
    /// The font is copied before the game starts on the folder. xUnit builds a new instance for
    /// each test case, so no case sees another's scene or log.
    /// </summary>
    public TextSpacingTests()
    {
        folder.CopyShippedFont();
        game = folder.Start();
    }

    private Text Label(string content)
    {
        var canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        var label = new SceneObject("Label", rectTransform: true);
        label.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        label.RectTransform!.SizeDelta = new(800f, 400f);
        var text = label.AddComponent<Text>();
        text.FontPath = "Fonts/Quicksand-Bold";
        text.FontSize = 40;
        text.Content = content;
        return text;
    }

    /// <summary>The lower left corner of each character's quad, in the text's local pixels.</summary>
    private static Vector2[] Corners(UiMesh mesh)
    {
        // Four vertices make up one character's quad, so vertex i * 4 is the first of character i.
        var corners = new Vector2[mesh.VertexCount / 4];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = mesh.GetVertex(i * 4).Position;
        return corners;
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(-3f)]
    public void Each_character_moves_by_the_spacing_for_every_character_before_it_on_its_line(float spacing)
    {
        var text = Label(ThreeLines);
        var plain = Corners(text.Mesh);

        var effect = text.SceneObject.AddComponent<TextSpacing>();
        effect._textSpacing = spacing;
        effect.Refresh();
        var spaced = Corners(text.Mesh);

        // Every character has its quad, the two line breaks too.
        Assert.Equal(ThreeLines.Length, plain.Length);
        // Five letters and a line break take six places, so the lines begin at 0, 6 and 12. The
        // count k restarts on each line: at a spacing of -3 the fifth letter moves by 4 * -3 =
        // -12.
        var lineStarts = new[] { 0, 6, 12 };
        foreach (var start in lineStarts)
            for (var k = 0; k < 5; k++)
            {
                var moved = spaced[start + k] - plain[start + k];
                Assert.Equal(k * spacing, moved.X, 3);
                Assert.Equal(0f, moved.Y, 3);
            }
    }

    [Fact]
    public void The_fifth_character_of_each_of_three_lines_moves_eight_units_at_a_spacing_of_two()
    {
        var text = Label(ThreeLines);
        var plainMesh = text.Mesh;
        // The vertices are copied out one by one, so the comparison holds even if the mesh object
        // is filled anew by the refresh.
        var plain = new UiVertex[plainMesh.VertexCount];
        for (var i = 0; i < plain.Length; i++)
            plain[i] = plainMesh.GetVertex(i);

        text.SceneObject.AddComponent<TextSpacing>()._textSpacing = 2f;
        text.SceneObject.GetComponent<TextSpacing>()!.Refresh();
        var mesh = text.Mesh;

        foreach (var line in new[] { 0, 6, 12 })
            for (var corner = 0; corner < 4; corner++)
            {
                Assert.Equal(plain[line * 4 + corner].Position, mesh.GetVertex(line * 4 + corner).Position);
                // For the line that starts at 6 the fifth character is 10, with vertices 40 to 43.
                // All four must move by 4 * 2 = 8, so the quad shifts without being stretched.
                var fifth = (line + 4) * 4 + corner;
                Assert.Equal(plain[fifth].Position.X + 8f, mesh.GetVertex(fifth).Position.X, 3);
            }
        Assert.Equal(0, game.Log.ErrorCount);
    }

    [Fact]
    public void Spacing_on_something_that_is_not_a_text_says_so_and_leaves_the_mesh_alone()
    {
        var canvas = new SceneObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        var picture = new SceneObject("Picture", rectTransform: true);
        picture.Transform.SetParent(canvas.Transform, worldPositionStays: false);
        var image = picture.AddComponent<Image>();
        // An Image has a mesh but no Text beside it, so the effect must log its message and move
        // nothing, even at a spacing of 10.
        var before = image.Mesh.GetVertex(1).Position;

        picture.AddComponent<TextSpacing>()._textSpacing = 10f;
        picture.GetComponent<TextSpacing>()!.Refresh();

        Assert.Equal(before, image.Mesh.GetVertex(1).Position);
        Assert.Contains(game.Log.Recent(), entry => entry.Message == "Missing Text component");
    }

    public void Dispose()
    {
        // The game goes first because it was started on the folder, which must outlast it.
        game.Dispose();
        folder.Dispose();
    }
}
