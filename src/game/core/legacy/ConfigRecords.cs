/*
 * Plain data shapes for configuration documents, with public fields and no behaviour. GameConfig
 * groups its settings as IntField records, each pairing a number with a description. Initializers
 * keep strings, arrays and nested records from being null in a new object.
 */
namespace Quobb.Game;

/// <summary>An older configuration document's shape; nothing reads it.</summary>
public sealed class GameConfig
{
    public IntField weapon_spin = new();
    public IntField video_coin = new();
    public IntField skill_spin_max_coin = new();
    public IntField spin_duration = new();
    public IntField skill_free_spin_delay = new();
}

public sealed class IntField
{
    public string desc = "";
    public int value;
}

public sealed class DoubleField
{
    public string desc = "";
    public float value;
}

public sealed class StringField
{
    public string desc = "";
    public string value = "";
}

public sealed class AudioConfigItem
{
    public int id;
    public string file = "";
    public float volume;
}

/// <summary>
/// Holds as three separate arrays what AudioConfigItem holds as single values.
/// </summary>
public sealed class AudioJson
{
    public int[] id = [];
    public string[] file = [];
    public float[] volume = [];
}

public sealed class TestJson
{
    /// <summary>
    /// A jagged array, so its rows may differ in length.
    /// </summary>
    public int[][] Basin = [];
}

public sealed class LangItem
{
    public string key = "";
    public Dictionary<string, string> translations = [];
}
