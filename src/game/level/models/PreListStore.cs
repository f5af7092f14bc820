using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The resource paths that one export writes, each once, in the order of first use.</summary>
public sealed class PreListStore
{
    public List<string>? prePathList;

    private PreListStore() { }

    public static PreListStore Instance => App.Current.Instances.GetOrCreate(() => new PreListStore());

    public void Reset() => prePathList = [];

    public void StorePrePath(string? path)
    {
        if (string.IsNullOrEmpty(path) || prePathList is null || prePathList.Contains(path))
            return;
        prePathList.Add(path);
    }

    public string[] GetPrePathList() => prePathList is null ? [] : [.. prePathList];
}
