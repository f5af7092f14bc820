/*
 * Turns a marked-up string into a list of characters, each with the colour and size in force where
 * it stands. Parse walks the text once and hands each '<' to TryTag, which either consumes a whole
 * tag, pushing or popping a style, or refuses it so that the '<' is output as text. The colour and
 * size lists are separate stacks owned by the caller and cleared on entry, so the two kinds of tag
 * need not nest within each other.
 */
namespace Quobb.Engine;

/// <summary>A character to lay out, with the colour and size its tags gave it (size 0 and no colour: the text's own).</summary>
internal readonly record struct StyledChar(int Codepoint, Color? Color, float Size);

/// <summary>
/// Reads the markup of rich text: &lt;color=#RRGGBB&gt; or a colour name, &lt;size=N&gt;, &lt;b&gt; and &lt;i&gt;, each
/// closed by its end tag. Bold and italic are accepted and drawn in the font's own face. Anything that is not a
/// well-formed tag is shown as it is.
/// </summary>
internal static class RichText
{
    public static void Parse(string text, bool rich, List<StyledChar> output, List<Color?> colors, List<float> sizes)
    {
        output.Clear();
        colors.Clear();
        sizes.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            if (rich && text[i] == '<' && TryTag(text, i, colors, sizes, out var end))
            {
                // Leaves i on the '>', which the loop's own increment then passes.
                i = end;
                continue;
            }
            int codepoint = text[i];
            // A surrogate pair becomes one code point, and ++i consumes its second half. An
            // unpaired surrogate goes out as its own value.
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(text[i], text[++i]);
            output.Add(new(codepoint, colors.Count > 0 ? colors[^1] : null, sizes.Count > 0 ? sizes[^1] : 0f));
        }
    }

    private static bool TryTag(string text, int start, List<Color?> colors, List<float> sizes, out int end)
    {
        end = text.IndexOf('>', start);
        if (end < 0)
            return false;
        var tag = text.AsSpan(start + 1, end - start - 1);
        if (tag is "b" or "/b" or "i" or "/i")
            return true;
        // An end tag with nothing open still counts as a tag: it is hidden and changes no style.
        if (tag is "/color")
            return Pop(colors);
        if (tag is "/size")
            return Pop(sizes);
        if (tag.StartsWith("color="))
        {
            var value = Unquote(tag[6..]);
            if (!TryColor(value, out var color))
                return false;
            colors.Add(color);
            return true;
        }
        if (tag.StartsWith("size="))
        {
            // Zero is refused because a size of 0 in StyledChar means the text's own. Parsing is
            // culture-independent, so "12.5" reads the same everywhere.
            if (
                !float.TryParse(
                    Unquote(tag[5..]),
                    System.Globalization.NumberStyles.Float,
                    System.Globalization.CultureInfo.InvariantCulture,
                    out var size
                )
                || size <= 0
            )
                return false;
            sizes.Add(size);
            return true;
        }
        return false;
    }

    private static bool Pop<T>(List<T> stack)
    {
        if (stack.Count > 0)
            stack.RemoveAt(stack.Count - 1);
        return true;
    }

    /// <summary>
    /// Strips one pair of matching quotes, single or double; a lone or mismatched quote stays and
    /// makes the value fail to parse.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value) =>
        value.Length >= 2 && value[0] is '"' or '\'' && value[^1] == value[0] ? value[1..^1] : value;

    private static bool TryColor(ReadOnlySpan<char> value, out Color color)
    {
        color = Color.White;
        if (value.Length > 0 && value[0] == '#')
        {
            var hex = value[1..];
            if (hex.Length is not (6 or 8))
                return false;
            // Alpha starts at 1 and is replaced only when eight digits are given: #FF8000 yields
            // 1, 0.502, 0 and alpha 1.
            Span<float> channels = [1, 1, 1, 1];
            for (var c = 0; c < hex.Length / 2; c++)
            {
                if (
                    !byte.TryParse(
                        hex.Slice(c * 2, 2),
                        System.Globalization.NumberStyles.HexNumber,
                        System.Globalization.CultureInfo.InvariantCulture,
                        out var b
                    )
                )
                    return false;
                channels[c] = b / 255f;
            }
            color = new(channels[0], channels[1], channels[2], channels[3]);
            return true;
        }
        // Names match exactly and in lower case, so "Red" is refused and its tag shows as text.
        // Color.Green answers to "lime", while "green" is the half-strength shade.
        Color? named = value switch
        {
            "white" => Color.White,
            "black" => Color.Black,
            "red" => Color.Red,
            "green" => new Color(0, 0.5f, 0),
            "lime" => Color.Green,
            "blue" => Color.Blue,
            "yellow" => new Color(1, 1, 0),
            "orange" => new Color(1, 0.65f, 0),
            "grey" or "gray" => Color.Gray,
            "cyan" => new Color(0, 1, 1),
            "magenta" => new Color(1, 0, 1),
            "purple" => new Color(0.5f, 0, 0.5f),
            _ => null,
        };
        if (named is null)
            return false;
        color = named.Value;
        return true;
    }
}
