/*
 * Turns styled characters into placed quads in two passes: Break splits them into index ranges
 * held in a shared list, and Build walks those ranges to position the glyphs. Fits and Measure run
 * the same Break, so sizing and drawing agree on where lines end. Break clears the list first, so
 * no lines carry over from one call to the next. TextGraphic parses its text beforehand, may probe
 * several sizes through Fits, then calls Build.
 */
using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// Breaks styled characters into lines inside a rectangle and turns them into glyph quads, one quad for every
/// character (spaces and line breaks get an empty one), so that effects can find character i at quad i.
/// </summary>
internal sealed class TextLayout
{
    private readonly List<Line> lines = [];

    /// <summary>
    /// End is exclusive. A newline belongs to neither neighbouring range, whereas a wrapped line
    /// ends where the next one starts. Width leaves out trailing blanks, and Height already
    /// includes the line spacing.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width, float Height, float Ascent);

    public readonly record struct Settings(
        float Size,
        float LineSpacing,
        HorizontalWrapMode Wrap,
        VerticalWrapMode Vertical,
        TextAnchor Alignment
    );

    /// <summary>Whether the characters fit the rectangle at the settings' size.</summary>
    public bool Fits(Font font, IReadOnlyList<StyledChar> chars, Rect rect, Settings settings)
    {
        Break(font, chars, rect.Width, settings);
        var height = 0f;
        foreach (var line in lines)
        {
            height += line.Height;
            // Wrapped lines were already broken at this width, so only unwrapped ones are tested;
            // the half unit absorbs rounding.
            if (settings.Wrap == HorizontalWrapMode.Overflow && line.Width > rect.Width + 0.5f)
                return false;
        }
        return height <= rect.Height + 0.5f;
    }

    /// <summary>The height of the lines at the settings' size, for a rectangle of this width.</summary>
    public Vector2 Measure(Font font, IReadOnlyList<StyledChar> chars, float width, Settings settings)
    {
        Break(font, chars, width, settings);
        var size = Vector2.Zero;
        foreach (var line in lines)
            size = new(MathF.Max(size.X, line.Width), size.Y + line.Height);
        return size;
    }

    /// <summary>Lays out and adds the glyph quads to the mesh.</summary>
    public void Build(
        UiMesh mesh,
        Font font,
        GlyphAtlas atlas,
        IReadOnlyList<StyledChar> chars,
        Rect rect,
        Settings settings,
        Color color
    )
    {
        Break(font, chars, rect.Width, settings);
        var shown = lines.Count;
        var blockHeight = 0f;
        for (var i = 0; i < lines.Count; i++)
        {
            // Stops before the line that would pass the bottom, even if that is the very first.
            // Only kept lines count towards blockHeight, so middle and lower alignment place the
            // visible text, and the quads made still match characters from index 0.
            if (settings.Vertical == VerticalWrapMode.Truncate && blockHeight + lines[i].Height > rect.Height + 0.5f)
            {
                shown = i;
                break;
            }
            blockHeight += lines[i].Height;
        }

        // The enum runs row by row in threes: LowerCenter is 7, giving column 1 and row 2, so
        // reordering its members would break this.
        var column = (int)settings.Alignment % 3;
        var row = (int)settings.Alignment / 3;
        var top = row switch
        {
            0 => rect.YMax,
            1 => rect.Center.Y + blockHeight / 2f,
            _ => rect.YMin + blockHeight,
        };
        // Taken before any glyph is fetched: if the atlas changes during the loop, TextGraphic
        // sees a new Version and builds again. The one factor serves both u and v, so it relies on
        // a square texture.
        var texel = 1f / atlas.Texture.Width;
        var y = top;
        for (var l = 0; l < shown; l++)
        {
            var line = lines[l];
            var baseline = y - line.Ascent;
            var x = column switch
            {
                0 => rect.XMin,
                1 => rect.Center.X - line.Width / 2f,
                _ => rect.XMax - line.Width,
            };
            var previous = default(ResolvedGlyph);
            for (var i = line.Start; i < line.End; i++)
            {
                var c = chars[i];
                var size = c.Size > 0 ? c.Size : settings.Size;
                // A tag replaces the colour but its alpha is multiplied, so fading the whole text
                // fades tagged parts too: 0.5 on 0.5 gives 0.25.
                var tint = c.Color is { } tagged ? tagged with { A = tagged.A * color.A } : color;
                var glyph = font.Resolve(c.Codepoint);
                var scale = glyph.Face.ScaleForSize(size);
                if (i > line.Start && previous.Face == glyph.Face)
                    x += glyph.Face.Kerning(previous.Index, glyph.Index) * scale;
                previous = glyph;
                if (IsBlank(c.Codepoint))
                {
                    var pen = new Vector2(x, baseline);
                    mesh.AddQuad(
                        new(pen, default, tint),
                        new(pen, default, tint),
                        new(pen, default, tint),
                        new(pen, default, tint)
                    );
                }
                else
                {
                    var drawn = atlas.Get(glyph);
                    // Atlas measures are relative to the size in Band, so k rescales them to the
                    // drawn size: 24 drawn from a Band of 32 gives 0.75.
                    var k = size / atlas.Band;
                    var left = x + drawn.OffsetX * k;
                    var upper = baseline - drawn.OffsetY * k;
                    var right = left + drawn.Width * k;
                    var lower = upper - drawn.Height * k;
                    var u0 = drawn.X * texel;
                    var u1 = (drawn.X + drawn.Width) * texel;
                    var v0 = drawn.Y * texel;
                    var v1 = (drawn.Y + drawn.Height) * texel;
                    mesh.AddQuad(
                        new(new(left, lower), new(u0, v1), tint),
                        new(new(left, upper), new(u0, v0), tint),
                        new(new(right, upper), new(u1, v0), tint),
                        new(new(right, lower), new(u1, v1), tint)
                    );
                }
                x += glyph.Advance * scale;
            }
            if (line.End < chars.Count && chars[line.End].Codepoint == '\n')
            {
                // The line break itself sits at the end of its line as an empty quad.
                var pen = new Vector2(x, baseline);
                mesh.AddQuad(
                    new(pen, default, color),
                    new(pen, default, color),
                    new(pen, default, color),
                    new(pen, default, color)
                );
            }
            y -= line.Height;
        }
    }

    private static bool IsBlank(int codepoint) => codepoint is ' ' or '\n' or '\r' or '\t' or 0x3000 or 0xA0;

    /// <summary>Chinese, Japanese and Korean text may break between any two characters.</summary>
    private static bool BreaksAnywhere(int codepoint) =>
        codepoint
            is >= 0x2E80
                and <= 0x9FFF
                or >= 0xAC00
                and <= 0xD7AF
                or >= 0xF900
                and <= 0xFAFF
                or >= 0xFF00
                and <= 0xFFEF;

    /// <summary>
    /// A character size of 0 or less falls back to baseSize. Kerning is not counted here; Build
    /// applies it when placing.
    /// </summary>
    private float Advance(Font font, StyledChar c, float baseSize)
    {
        var glyph = font.Resolve(c.Codepoint);
        return glyph.Advance * glyph.Face.ScaleForSize(c.Size > 0 ? c.Size : baseSize);
    }

    /// <summary>
    /// With advances of 10 and a width of 45, "ab cd" overflows at d: the line closes after the
    /// space, c is carried over, and the two lines measure 20 each.
    /// </summary>
    private void Break(Font font, IReadOnlyList<StyledChar> chars, float width, Settings settings)
    {
        lines.Clear();
        var wrap = settings.Wrap == HorizontalWrapMode.Wrap;
        var start = 0;
        var x = 0f;
        var breakEnd = -1;
        var breakNext = -1;
        var breakWidth = 0f;
        for (var i = 0; i < chars.Count; i++)
        {
            var c = chars[i];
            if (c.Codepoint == '\n')
            {
                AddLine(font, chars, start, i, x, settings);
                start = i + 1;
                x = 0;
                breakEnd = -1;
                continue;
            }
            var advance = Advance(font, c, settings.Size);
            if (
                i > start
                && (BreaksAnywhere(c.Codepoint) || BreaksAnywhere(chars[i - 1].Codepoint))
                && !IsBlank(c.Codepoint)
            )
            {
                // Recorded before the overflow test, so that this character itself can move to the
                // next line.
                breakEnd = i;
                breakNext = i;
                breakWidth = x;
            }
            // Blanks do not trigger a wrap and may hang past the edge, while i > start keeps at
            // least one character on each line even when the width is 0.
            if (wrap && i > start && x + advance > width + 0.5f && !IsBlank(c.Codepoint))
            {
                if (breakEnd > start)
                {
                    AddLine(font, chars, start, breakEnd, breakWidth, settings);
                    start = breakNext;
                }
                else
                {
                    AddLine(font, chars, start, i, x, settings);
                    start = i;
                }
                breakEnd = -1;
                x = 0;
                // Characters between the break and i now open the new line, so their widths are
                // summed afresh.
                for (var j = start; j < i; j++)
                    x += Advance(font, chars[j], settings.Size);
            }
            if (IsBlank(c.Codepoint) && i > start)
            {
                // The space stays at the end of its line, so that every character keeps its quad.
                breakEnd = i + 1;
                breakNext = i + 1;
                breakWidth = x + advance;
            }
            x += advance;
        }
        // Runs even without characters, so empty input yields one empty line, and text ending in a
        // newline gets an empty last line.
        AddLine(font, chars, start, chars.Count, x, settings);
    }

    private void AddLine(Font font, IReadOnlyList<StyledChar> chars, int start, int end, float width, Settings settings)
    {
        // The largest tagged size sets the line's height, but smaller tags do not take it below
        // the base size.
        var size = settings.Size;
        for (var i = start; i < end; i++)
            if (chars[i].Size > size)
                size = chars[i].Size;
        // Trailing spaces do not count towards the width that alignment uses.
        for (var i = end - 1; i >= start && IsBlank(chars[i].Codepoint); i--)
            width -= Advance(font, chars[i], settings.Size);
        // Spacing scales the step to the next line but not the ascent, so the first baseline stays
        // put under upper alignment.
        lines.Add(
            new(start, end, MathF.Max(0, width), font.LineHeight(size) * settings.LineSpacing, font.Ascent(size))
        );
    }
}
