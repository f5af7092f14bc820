namespace Quobb.Engine;

/// <summary>
/// A list of behaviours that can be changed while it is being walked: removals leave a gap that is closed once the
/// walk is over, and additions go to the end, after the walk's fixed count.
/// </summary>
internal sealed class CallbackList
{
    private readonly List<Behaviour?> items = [];
    private readonly Dictionary<Behaviour, int> index = new(ReferenceEqualityComparer.Instance);
    private bool hasGaps;

    public int Count => items.Count;

    public int Iterating { get; set; }

    public Behaviour? this[int i] => items[i];

    public void Add(Behaviour behaviour)
    {
        if (index.ContainsKey(behaviour))
            return;
        index[behaviour] = items.Count;
        items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        if (!index.Remove(behaviour, out var at))
            return;
        items[at] = null;
        hasGaps = true;
        if (Iterating == 0)
            Compact();
    }

    public void Compact()
    {
        if (!hasGaps || Iterating > 0)
            return;
        var write = 0;
        for (var read = 0; read < items.Count; read++)
        {
            if (items[read] is not { } b)
                continue;
            items[write] = b;
            index[b] = write;
            write++;
        }
        items.RemoveRange(write, items.Count - write);
        hasGaps = false;
    }
}
