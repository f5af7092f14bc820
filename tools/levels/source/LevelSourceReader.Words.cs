/*
 * Cuts source lines into words that remember their columns, and turns those words into legend
 * entries and settings. The columns travel with the words so that an exception can point at the
 * exact word at fault. Level and section reading both add legend lines through here, each with a
 * dictionary of its own, so a repeated character is a mistake only within one of them.
 */
namespace Quobb.Levels;

/// <summary>The words of a line with their columns, and the legend and settings made of them.</summary>
public static partial class LevelSourceReader
{
    private static void AddLegend(Dictionary<char, LegendEntry> legend, List<Word> words, string file, int line)
    {
        var spot = new SourceSpot(file, line, words[0].Column);
        if (words.Count < 3 || words[1].Text.Length != 1)
            throw new LevelSourceException(spot, "a legend line is 'legend CHARACTER KIND [PATH] [key=value...]'");
        var symbol = words[1].Text[0];
        var symbolSpot = new SourceSpot(file, line, words[1].Column);
        if (BuiltInSymbols.Contains(symbol))
            throw new LevelSourceException(
                symbolSpot,
                $"'{symbol}' has a meaning of its own and cannot be given another"
            );
        if (legend.ContainsKey(symbol))
            throw new LevelSourceException(symbolSpot, $"'{symbol}' is in the legend twice");
        var kind = words[2].Text;
        if (!ItemKinds.Known.TryGetValue(kind, out var needsPath))
            throw new LevelSourceException(
                new SourceSpot(file, line, words[2].Column),
                $"unknown kind '{kind}' (kinds: {string.Join(", ", ItemKinds.Known.Keys)})"
            );
        // A word with '=' is taken for a setting, so 'legend c coin size=2' fails for want of a
        // path instead of using 'size=2' as one.
        var path = needsPath && words.Count > 3 && !words[3].Text.Contains('=') ? words[3] : (Word?)null;
        if (needsPath && path is null)
            throw new LevelSourceException(spot, $"a {kind} needs a resource path");
        var settingsFrom = path is null ? 3 : 4;
        legend[symbol] = new LegendEntry(symbol, kind, path?.Text, Settings(words, settingsFrom, file, line), spot)
        {
            PathSpot = path is { } p ? new SourceSpot(file, line, p.Column) : spot,
        };
    }

    /// <summary>
    /// Splits each word at its first '=': 'a=b=c' gives key 'a' with value 'b=c', and a bare 'flip'
    /// gives 'flip' with an empty value. A word starting with '#' ends the settings, while an empty
    /// key or a repeated one throws.
    /// </summary>
    private static Dictionary<string, string> Settings(List<Word> words, int from, string file, int line)
    {
        var settings = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var w = from; w < words.Count; w++)
        {
            var text = words[w].Text;
            if (text.StartsWith('#'))
                break;
            var equals = text.IndexOf('=', StringComparison.Ordinal);
            var key = equals < 0 ? text : text[..equals];
            if (key.Length == 0 || !settings.TryAdd(key, equals < 0 ? "" : text[(equals + 1)..]))
                throw new LevelSourceException(
                    new SourceSpot(file, line, words[w].Column),
                    $"bad or repeated setting '{text}'"
                );
        }
        return settings;
    }

    /// <summary>
    /// The count is exact and includes the leading word, so a trailing remark is counted too and
    /// fails the check.
    /// </summary>
    private static void Expect(List<Word> words, int count, SourceSpot spot, string form)
    {
        if (words.Count != count)
            throw new LevelSourceException(spot, $"expected '{form}'");
    }

    internal readonly record struct Word(string Text, int Column);

    /// <summary>
    /// Columns count from 1 and a tab counts as one: 'a  bc' gives 'a' at 1 and 'bc' at 4. A blank
    /// line gives an empty list, which callers test before they touch the first word.
    /// </summary>
    internal static List<Word> Words(string line)
    {
        var words = new List<Word>();
        var i = 0;
        while (i < line.Length)
        {
            if (line[i] == ' ' || line[i] == '\t')
            {
                i++;
                continue;
            }
            var start = i;
            while (i < line.Length && line[i] != ' ' && line[i] != '\t')
                i++;
            words.Add(new Word(line[start..i], start + 1));
        }
        return words;
    }

    /// <summary>
    /// Gives at least one line even for empty text, and an index plus 1 is the line number shown in
    /// mistakes.
    /// </summary>
    private static List<string> SplitLines(string text) =>
        [.. text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n')];
}
