using Quobb.Engine;

namespace Ostrelle;

/// <summary>The base folder of an object store.</summary>
#pragma warning disable CA1715 // The store's callers know the interface by this name.
public interface DataPath
#pragma warning restore CA1715
{
    string Path { get; }
}

/// <summary>The game's writable data folder, asked of the engine once and kept; one per game.</summary>
public sealed class PersistentDataPath : DataPath
{
    private string? path;

    private PersistentDataPath() { }

    public static PersistentDataPath Instance => App.Current.Instances.GetOrCreate(() => new PersistentDataPath());

    public string Path => path ??= App.Current.DataFolder;
}
