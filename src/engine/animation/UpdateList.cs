namespace Quobb.Engine;

/// <summary>
/// The live players of one kind, walked once a frame. Items may join or leave during the walk: a leaver leaves a gap
/// closed after the walk, and a joiner waits for the next one.
/// </summary>
internal sealed class UpdateList<T>
    where T : class
{
    private readonly List<T?> items = [];
    private int walking;
    private bool gaps;

    public int Count => items.Count;

    public T? this[int i] => items[i];

    public void Add(T item)
    {
        if (!items.Contains(item))
            items.Add(item);
    }

    public void Remove(T item)
    {
        var at = items.IndexOf(item);
        if (at < 0)
            return;
        if (walking > 0)
        {
            items[at] = null;
            gaps = true;
        }
        else
            items.RemoveAt(at);
    }

    public int BeginWalk()
    {
        walking++;
        return items.Count;
    }

    public void EndWalk()
    {
        if (--walking > 0 || !gaps)
            return;
        items.RemoveAll(static i => i is null);
        gaps = false;
    }
}
