using Ostrelle.BuildTools.Config;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The localisation table: the text to show for each text the interface carries.</summary>
public sealed class Lang
{
    public const string TablePrefix = "Lang/";
    public const string NamesPrefix = "Lang/name/";
    public const string English = "en";

    private Dictionary<string, string> localizedText = [];
    private LangNames? _langNames;
    private string _language = English;

    private Lang() { }

    /// <summary>The table, filled on first use.</summary>
    public static Lang Instance =>
        App.Current.Instances.GetOrCreate(() =>
        {
            var made = new Lang();
            made.init();
            return made;
        });

    public LangNames? LangNames => _langNames;

    public string Language => _language;

    /// <summary>
    /// Reads the table again from the content. A key that occurs twice is an error at its second appearance.
    /// </summary>
    public void init()
    {
        var resources = App.Current.Resources;
        _language = AppConfig.Instance.lang;
        localizedText = [];
        var table =
            resources.Load<TextAsset>(TablePrefix + _language)
            ?? throw new InvalidDataException($"There is no table '{TablePrefix}{_language}'");
        foreach (var item in GameJson.Parse<LocalizationData>(table.Text)?.items ?? [])
            localizedText.Add(item.key ?? "", item.value ?? "");
        var names =
            resources.Load<TextAsset>(NamesPrefix + _language) ?? resources.Load<TextAsset>(NamesPrefix + English);
        if (names is not null)
            _langNames = GameJson.Parse<LangNames>(names.Text);
    }

    /// <summary>The text to show, or the key itself when the table has none.</summary>
    public string translate(string key) => localizedText.TryGetValue(key, out var shown) ? shown : key;
}
