namespace Quobb.Engine;

/// <summary>
/// The sorting layers of a game, back to front. The game names them in its <see cref="Catalog"/>; a renderer whose
/// layer is not in the table sorts with the default layer.
/// </summary>
public sealed class SortingLayers
{
    public const string Default = "Default";

    private readonly Dictionary<string, int> index = new(StringComparer.Ordinal);
    private readonly int defaultIndex;

    /// <summary>A table of the layers, back to front; the default layer goes first unless the list places it.</summary>
    public SortingLayers(params string[] backToFront)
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
        Names = [.. names];
        for (var i = 0; i < Names.Count; i++)
            index[Names[i]] = i;
        defaultIndex = index[Default];
    }

    public IReadOnlyList<string> Names { get; }

    /// <summary>The place of the layer from the back; the default layer's place for an unknown name.</summary>
    public int IndexOf(string? name) => name is not null && index.TryGetValue(name, out var at) ? at : defaultIndex;
}
