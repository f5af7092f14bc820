/*
 * Checks the mesh that Text builds: fitting, wrapping, quad order, missing glyphs, rich text and
 * mesh effects. MakeText gives a label with the test font, and reading its Mesh lays the text out,
 * so values such as DrawnFontSize are read after that. Each drawn character is one quad of four
 * vertices, and many checks find a character by multiplying its index by four. Tests about logging
 * or repeated rebuilding also step frames and draw into a DrawList.
 */
namespace Quobb.Engine.Tests.Ui;

public sealed class TextTests
{
    /// <summary>
    /// The label's local coordinates have 0 in the middle, so a size of 300 × 80 runs from -150 to
    /// 150 and from -40 to 40.
    /// </summary>
    private static Text MakeText(TestGame game, string content, Vector2 size)
    {
        var canvas = UiScene.Canvas();
        var text = UiScene.Element(canvas, "label", new(960, 540), size).SceneObject.AddComponent<Text>();
        text.Font = UiScene.LoadFont(game);
        text.Content = content;
        return text;
    }

    /// <summary>The box around every glyph quad, in the text's local pixels.</summary>
    private static Rect InkBounds(UiMesh mesh)
    {
        // Starting from the opposite extremes lets the first vertex replace both. A mesh without
        // vertices would leave the box inside out, so callers need some text drawn.
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var v in mesh.Vertices)
        {
            min = Vector2.Min(min, v.Position);
            max = Vector2.Max(max, v.Position);
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    [Fact]
    public void Best_fit_shrinks_a_long_text_until_it_fits_its_rectangle()
    {
        using var game = new TestGame();
        var text = MakeText(
            game,
            "The quick brown fox jumps over the lazy dog, twice and then once more.",
            new(300, 80)
        );
        text.ResizeTextForBestFit = true;
        text.ResizeTextMinSize = 8;
        text.ResizeTextMaxSize = 60;
        text.FontSize = 60;

        var ink = InkBounds(text.Mesh);

        // The ceiling of 30 is half the requested 60, so passing means that the text really
        // shrank.
        Assert.InRange(text.DrawnFontSize, 8, 30);
        // Glyph boxes round outward to whole pixels, so ink may touch a pixel past the edge.
        Assert.True(ink.XMin >= -152f && ink.XMax <= 152f, $"ink {ink} leaves the rectangle's width");
        Assert.True(ink.YMin >= -42f && ink.YMax <= 42f, $"ink {ink} leaves the rectangle's height");
        // All characters still have their quads, so the fit came from a smaller size and not from
        // dropping lines.
        Assert.Equal(text.Content.Length * 4, text.Mesh.VertexCount);

        text.Content = "Go";
        // Reading Mesh lays out the new text; DrawnFontSize describes the latest layout, so it has
        // to be read afterwards.
        _ = text.Mesh;
        // The size must be sought again from the maximum, not from the small size the long text
        // ended with.
        Assert.True(text.DrawnFontSize > 40, $"a short word grows back, got {text.DrawnFontSize}");
    }

    [Fact]
    public void Without_best_fit_lines_wrap_at_spaces_and_lines_below_the_rectangle_are_left_out()
    {
        using var game = new TestGame();
        var text = MakeText(game, "one two three four five six seven eight", new(150, 60));
        text.FontSize = 20;

        var ink = InkBounds(text.Mesh);

        // The rectangle ends at 75 and -30; the limits leave 2 pixels for glyph boxes that round
        // outward.
        Assert.True(ink.XMax <= 77f, $"ink {ink} runs past the right edge");
        Assert.True(ink.YMin >= -32f, $"ink {ink} runs past the bottom");
        Assert.True(text.Mesh.VertexCount < text.Content.Length * 4, "some words should be cut off");
    }

    [Fact]
    public void Every_character_has_its_quad_in_order_line_breaks_included_so_effects_find_character_i_at_quad_i()
    {
        using var game = new TestGame();
        var text = MakeText(game, "ab\ncd\n\nef", new(400, 300));
        text.FontSize = 30;

        var mesh = text.Mesh;

        // Nine characters, three of them line breaks, give 36 vertices. An effect that counts
        // characters would go wrong after the first break if breaks had no quad.
        Assert.Equal(text.Content.Length * 4, mesh.VertexCount);
        // The break after "ab" sits at the end of the first line, and "c" starts the second line below it.
        var breakPen = mesh.GetVertex(2 * 4).Position;
        Assert.True(breakPen.X >= mesh.GetVertex(1 * 4 + 2).Position.X - 1f, "the break follows the b");
        Assert.True(mesh.GetVertex(3 * 4).Position.Y < mesh.GetVertex(0).Position.Y - 20f, "c is a line lower");
        // Compared to the whole pixel, since different letters may start at slightly different
        // places beside the same left edge.
        Assert.Equal(mesh.GetVertex(0).Position.X, mesh.GetVertex(3 * 4).Position.X, 0);
    }

    [Fact]
    public void Chinese_characters_without_a_glyph_draw_the_missing_box_and_log_nothing_each_frame()
    {
        using var game = new TestGame();
        var text = MakeText(game, "关卡 1", new(400, 100));
        text.FontSize = 32;
        text.Font!.AddFallback("fonts/NotThereYet");
        // Counted after the fallback is added, so only messages from the frames and drawing below
        // can change it.
        var logged = game.App.Log.Recent().Length;

        game.Step(3);
        var list = new DrawList();
        game.App.Ui.DrawCanvases(null, list);

        // Two missing characters, the space and the digit each keep a quad.
        Assert.Equal(4 * 4, text.Mesh.VertexCount);
        Assert.True(list.QuadCount >= 4);
        Assert.Equal(logged, game.App.Log.Recent().Length);
        Assert.True(InkBounds(text.Mesh).Width > 32, "the two missing glyphs still take space");
    }

    [Fact]
    public void An_outline_draws_four_shifted_copies_of_the_letters_in_its_colour_behind_them()
    {
        using var game = new TestGame();
        var text = MakeText(game, "Quobb", new(400, 100));
        text.FontSize = 40;
        // Taken before the outline is added, as the measure of one copy: five letters, 20
        // vertices.
        var plain = text.Mesh.VertexCount;
        var plainFirst = text.Mesh.GetVertex(0);

        var outline = text.SceneObject.AddComponent<Outline>();
        outline.EffectColor = Color.Black;
        outline.EffectDistance = new(2, -2);
        // Called once both settings are in place and before the mesh is read again.
        outline.Refresh();
        var mesh = text.Mesh;

        Assert.Equal(5 * plain, mesh.VertexCount);
        var shifted = new HashSet<Vector2>();
        // Stepping by one copy's vertex count reaches the same corner of the same letter each
        // time. Four distinct offsets show that no two copies lie on each other.
        for (var copy = 0; copy < 4; copy++)
        {
            var v = mesh.GetVertex(copy * plain);
            Assert.Equal(Color.Black, v.Color);
            shifted.Add(v.Position - plainFirst.Position);
        }
        Assert.Equal(4, shifted.Count);
        // The unshifted letters come last in the mesh, so they are drawn over their outline.
        Assert.Equal(plainFirst.Position, mesh.GetVertex(4 * plain).Position);
    }

    [Fact]
    public void The_games_font_draws_chinese_from_the_chinese_face_it_names_beside_it()
    {
        using var game = new TestGame();
        var fonts = Path.Combine(game.App.Resources.ContentFolder, "Fonts");
        Directory.CreateDirectory(fonts);
        var committed = Path.GetDirectoryName(UiScene.TestFont)!;
        // The font, the list of its fallbacks and the fallback face go into one folder, because
        // the list is looked up beside the font and names its face by content path. File.Copy
        // fails if a target already exists, so the folder must not hold these yet.
        foreach (
            var name in (string[])
                ["Quicksand-Bold.ttf", "Quicksand-Bold.fallbacks.json", "WenQuanYiMicroHei-Subset.ttf"]
        )
            File.Copy(Path.Combine(committed, name), Path.Combine(fonts, name));

        var font = game.App.Resources.LoadRequired<Font>("Fonts/Quicksand-Bold");

        Assert.Equal(["Fonts/WenQuanYiMicroHei-Subset"], font.Fallbacks);
        foreach (var character in "中文")
        {
            var glyph = font.Resolve(character);
            // Glyph 0 is a font's box for missing characters, so any other index means a real
            // glyph was found.
            Assert.NotEqual(0, glyph.Index);
            Assert.NotSame(font.Face, glyph.Face);
        }
        // The fallback must not take over characters that the main face has.
        Assert.Same(font.Face, font.Resolve('Q').Face);
    }

    [Fact]
    public void Rich_text_tags_colour_and_size_their_characters_and_are_not_drawn()
    {
        using var game = new TestGame();
        var text = MakeText(game, "a<color=#ff0000>b</color><size=40>c</size><b>d</b>", new(400, 100));
        text.FontSize = 20;
        text.Color = new Color(1, 1, 1, 0.5f);

        var mesh = text.Mesh;

        // Only a, b, c and d get quads; the tags add none, so quad numbers follow the visible
        // characters.
        Assert.Equal(4 * 4, mesh.VertexCount);
        Assert.Equal(new Color(1, 1, 1, 0.5f), mesh.GetVertex(0).Color);
        // The tag gives no alpha, so the letter keeps the 0.5 of the text's own colour.
        Assert.Equal(new Color(1, 0, 0, 0.5f), mesh.GetVertex(4).Color);
        // In a quad, vertex 2 is at the top and vertex 3 at the bottom, so their difference is the
        // glyph's height. Vertices 10 and 11 are the same corners of the third quad, the c.
        var plain = mesh.GetVertex(2).Position.Y - mesh.GetVertex(3).Position.Y;
        var big = mesh.GetVertex(10).Position.Y - mesh.GetVertex(11).Position.Y;
        // The size doubles from 20 to 40; asking for 1.5 times leaves room for rounding and for
        // comparing two different letters.
        Assert.True(big > plain * 1.5f, $"the sized 'c' is {big} tall against {plain}");
    }

    /// <summary>
    /// Spreads letters by moving quad n right by 10 × n, the way a letter-spacing effect would, and
    /// counts how often it is asked to.
    /// </summary>
    private sealed class WideLetters : MeshEffect
    {
        public int Rebuilds;

        public override void ModifyMesh(UiMesh mesh)
        {
            Rebuilds++;
            var stream = new List<UiVertex>();
            mesh.GetTriangleStream(stream);
            // The stream holds two triangles, six vertices, per quad. Entries 0, 1, 2 and 4 are
            // the four distinct corners, while 3 and 5 repeat two of them, so the fourth corner is
            // read from 4.
            for (var quad = 0; quad * 6 < stream.Count; quad++)
            {
                var shift = new Vector2(quad * 10f, 0);
                mesh.SetVertex(quad * 4, stream[quad * 6] with { Position = stream[quad * 6].Position + shift });
                mesh.SetVertex(
                    quad * 4 + 1,
                    stream[quad * 6 + 1] with
                    {
                        Position = stream[quad * 6 + 1].Position + shift,
                    }
                );
                mesh.SetVertex(
                    quad * 4 + 2,
                    stream[quad * 6 + 2] with
                    {
                        Position = stream[quad * 6 + 2].Position + shift,
                    }
                );
                mesh.SetVertex(
                    quad * 4 + 3,
                    stream[quad * 6 + 4] with
                    {
                        Position = stream[quad * 6 + 4].Position + shift,
                    }
                );
            }
        }
    }

    [Fact]
    public void A_mesh_effect_rewrites_the_text_only_when_the_text_changes()
    {
        using var game = new TestGame();
        var text = MakeText(game, "ab", new(400, 100));
        // Vertex 4 is the first corner of the second letter, the first one the effect moves. It is
        // read before the effect is added, to compare with later.
        var before = text.Mesh.GetVertex(4).Position.X;
        var effect = text.SceneObject.AddComponent<WideLetters>();

        var list = new DrawList();
        for (var i = 0; i < 3; i++)
        {
            game.Step();
            list.Clear();
            game.App.Ui.DrawCanvases(null, list);
        }

        // Three frames were drawn but the mesh was rebuilt once, for the added effect. Rebuilding
        // each frame would give a higher count.
        Assert.Equal(1, effect.Rebuilds);
        // A shift of exactly 10 also shows that the effect works on fresh letters and does not add
        // its shift to an earlier result.
        Assert.Equal(before + 10f, text.Mesh.GetVertex(4).Position.X, 3);

        text.Content = "abc";
        _ = text.Mesh;
        // The changed text causes one more rebuild, made when Mesh is read.
        Assert.Equal(2, effect.Rebuilds);
    }
}
