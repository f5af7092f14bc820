namespace Quobb.Engine;

/// <summary>
/// The sorting layers, back to front. The game defines its table once at start; every game of the process shares it.
/// A renderer whose layer is not in the table sorts with the default layer.
/// </summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static Table current = new([Default]);

    public static IReadOnlyList<string> Names => Volatile.Read(ref current).Names;

    /// <summary>Sets the table, back to front; the default layer goes first unless the list places it.</summary>
    public static void Define(params string[] backToFront)
    {
        var names = new List<string>(backToFront.Length + 1);
        foreach (var name in backToFront)
        {
            if (string.IsNullOrEmpty(name))
                throw new ArgumentException("a sorting layer needs a name", nameof(backToFront));
            if (names.Contains(name))
                throw new ArgumentException($"the sorting layer '{name}' is listed twice", nameof(backToFront));
            names.Add(name);
        }
        if (!names.Contains(Default))
            names.Insert(0, Default);
        Volatile.Write(ref current, new Table([.. names]));
    }

    /// <summary>The place of the layer from the back; the default layer's place for an unknown name.</summary>
    public static int IndexOf(string? name)
    {
        var table = Volatile.Read(ref current);
        return name is not null && table.Index.TryGetValue(name, out var index) ? index : table.DefaultIndex;
    }

    private sealed class Table
    {
        public Table(string[] names)
        {
            Names = names;
            for (var i = 0; i < names.Length; i++)
                Index[names[i]] = i;
            DefaultIndex = Index[Default];
        }

        public string[] Names { get; }

        public Dictionary<string, int> Index { get; } = new(StringComparer.Ordinal);

        public int DefaultIndex { get; }
    }
}
