namespace Quobb.Engine;

/// <summary>
/// Reusable copies of lists that notices may change while they are walked, so that switching objects on and off and
/// making them from templates makes no garbage. Walks nest (an object's children), so each walk takes its own list.
/// </summary>
internal sealed class Snapshots<T>
{
    private readonly Stack<List<T>> free = new();

    public List<T> Take(IReadOnlyList<T> source)
    {
        var copy = free.Count > 0 ? free.Pop() : [];
        for (var i = 0; i < source.Count; i++)
            copy.Add(source[i]);
        return copy;
    }

    public void Return(List<T> copy)
    {
        copy.Clear();
        free.Push(copy);
    }
}
