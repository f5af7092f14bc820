/*
 * Holds the older save in two shapes: PlayerData for use in memory and PlayerDataJson for the
 * stored text. The serializer calls OnSerializing before it writes, which copies the dictionaries
 * into lists, and OnDeserialized after it reads, which builds them again. SaveManager copies the
 * fields between the two shapes.
 */
using System.Text.Json.Serialization;

namespace Quobb.Game;

/// <summary>The player record of the older save, in memory.</summary>
public sealed class PlayerData
{
    public FakeInt coin = new();
    public int schedule;
    public List<int> score = [];
    public int mute;
    public int vibrate;
    public int noAd;
    public long nextSpinTime;
    public int spinCount;
    public long nextFreeSkillTime;
    public List<string> firstStats = [];
    public Dictionary<int, int> skillLevel = [];
    public Dictionary<int, int> skillState = [];
    public Dictionary<int, int> knifeState = [];
    public Dictionary<int, int> knifeLevel = [];
}

/// <summary>The stored form of the older save; its four dictionaries travel as pairs of lists.</summary>
public sealed class PlayerDataJson : IJsonOnSerializing, IJsonOnDeserialized
{
    /// <summary>
    /// Field names are the JSON names in saved text, so a renamed field no longer finds its stored
    /// value.
    /// </summary>
    public int coin;
    public int schedule;
    /// <summary>
    /// PlayerData has no counterpart for this list, highscore, firstPlayGame or tutorial, so a load
    /// does not carry them over.
    /// </summary>
    public List<int> equipedID = [];
    public int highscore;
    public int mute;
    public int vibrate;
    public int noAd;
    public int firstPlayGame;
    public long nextSpinTime;
    public int spinCount;
    public long nextFreeSkillTime;
    public int tutorial;
    public List<string> firstStats = [];
    /// <summary>
    /// Each Keys list pairs by index with its Values list: levelKeys[2] belongs to levelValues[2].
    /// </summary>
    public List<int> levelKeys = [];
    public List<int> levelValues = [];
    public List<int> stateKeys = [];
    public List<int> stateValues = [];
    public List<int> knifeStateKeys = [];
    public List<int> knifeStateValues = [];
    public List<int> knifeLevelKeys = [];
    public List<int> knifeLevelValues = [];

    /// <summary>
    /// Left out of the JSON because the paired lists carry the content; set the dictionary, not the
    /// lists, before writing, since OnSerializing overwrites the lists.
    /// </summary>
    [JsonIgnore]
    public Dictionary<int, int> skillLevel = [];

    [JsonIgnore]
    public Dictionary<int, int> skillState = [];

    [JsonIgnore]
    public Dictionary<int, int> knifeState = [];

    [JsonIgnore]
    public Dictionary<int, int> knifeLevel = [];

    public void OnSerializing()
    {
        Flatten(skillLevel, levelKeys, levelValues);
        Flatten(skillState, stateKeys, stateValues);
        Flatten(knifeState, knifeStateKeys, knifeStateValues);
        Flatten(knifeLevel, knifeLevelKeys, knifeLevelValues);
    }

    public void OnDeserialized()
    {
        skillLevel = Rebuild(levelKeys, levelValues);
        skillState = Rebuild(stateKeys, stateValues);
        knifeState = Rebuild(knifeStateKeys, knifeStateValues);
        knifeLevel = Rebuild(knifeLevelKeys, knifeLevelValues);
    }

    internal static void Flatten<TKey, TValue>(Dictionary<TKey, TValue> from, List<TKey> keys, List<TValue> values)
        where TKey : notnull
    {
        // The lists are refilled in place, so without clearing them a second write of the same
        // record would append every pair again.
        keys.Clear();
        values.Clear();
        foreach (var (key, value) in from)
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    /// <summary>The pairs up to the shorter list; a later repeat of a key wins.</summary>
    internal static Dictionary<TKey, TValue> Rebuild<TKey, TValue>(List<TKey>? keys, List<TValue>? values)
        where TKey : notnull
    {
        var rebuilt = new Dictionary<TKey, TValue>();
        // A null list counts as empty. Keys [1, 2, 3] with values [5, 6] give a count of 2, and
        // key 3 is dropped.
        var count = Math.Min(keys?.Count ?? 0, values?.Count ?? 0);
        for (var i = 0; i < count; i++)
            rebuilt[keys![i]] = values![i];
        return rebuilt;
    }
}
