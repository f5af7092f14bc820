using System.Text.Json.Serialization;

namespace Quobb.Game;

/// <summary>A list wrapped in a record, for writers that take only records.</summary>
public sealed class Serialization<T>
{
    public List<T> target;

    public Serialization()
        : this([]) { }

    public Serialization(List<T> target) => this.target = target;

    public List<T> ToList() => target;
}

/// <summary>A dictionary wrapped in a record that travels as a list of keys and a list of values.</summary>
public sealed class Serialization<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    public List<TKey> keys = [];
    public List<TValue> values = [];

    [JsonIgnore]
    public Dictionary<TKey, TValue> target;

    public Serialization()
        : this([]) { }

    public Serialization(Dictionary<TKey, TValue> target) => this.target = target;

    public Dictionary<TKey, TValue> ToDictionary() => target;

    public void OnSerializing() => PlayerDataJson.Flatten(target, keys, values);

    public void OnDeserialized() => target = PlayerDataJson.Rebuild(keys, values);
}
