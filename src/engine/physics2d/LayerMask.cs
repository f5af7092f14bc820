namespace Quobb.Engine;

/// <summary>A set of layers as bits: bit i stands for layer i.</summary>
public readonly record struct LayerMask(int Value)
{
    /// <summary>The layer that queries leave out unless a mask names it.</summary>
    public const int IgnoreRaycastLayer = 2;

    public const int Everything = ~0;

    /// <summary>Every layer but <see cref="IgnoreRaycastLayer"/>.</summary>
    public const int DefaultQueries = ~(1 << IgnoreRaycastLayer);

    public static implicit operator int(LayerMask mask) => mask.Value;

    public static implicit operator LayerMask(int value) => new(value);

    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    /// <summary>The mask of the named layers; an unknown name is an error.</summary>
    public static int GetMask(params string[] names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            var layer = NameToLayer(name);
            if (layer < 0)
                throw new ArgumentException($"There is no layer named '{name}'", nameof(names));
            mask |= 1 << layer;
        }
        return mask;
    }

    /// <summary>The layer of the name in the current game, or −1.</summary>
    public static int NameToLayer(string name) => App.Current.Physics2D.NameToLayer(name);

    public static string LayerToName(int layer) => App.Current.Physics2D.LayerToName(layer);
}
