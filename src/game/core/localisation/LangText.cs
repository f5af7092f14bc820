/*
 * Replaces the element's text with its translation once, on waking, then applies the shared font
 * and the first layout made for the current language. The font sits in a SharedFont kept per game,
 * so the first text that needs it loads it and later ones reuse it.
 */
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Translates its element's text when it is made, with the game's font and the language's layout.</summary>
public sealed class LangText : Behaviour
{
    public const string DefaultFontPath = "new";

    public Text? text;
    public LangTextConfig[]? langConfigs;

    private Font? defaultFont
    {
        get => App.Instances.Find<SharedFont>()?.Font;
        set => App.Instances.GetOrCreate(() => new SharedFont()).Font = value;
    }

    protected override void Woken()
    {
        var language = Lang.Instance.Language;
        // The language "cn" does not load the font, so its texts keep their own unless one is
        // already shared.
        if (defaultFont is null && language != "cn")
            defaultFont = App.Resources.Load<Font>(DefaultFontPath);
        text = GetComponent<Text>();
        if (text is null)
            return;
        // The element's initial text is the lookup key and is overwritten here; without a
        // translation it stays as it was.
        text.Content = Lang.Instance.translate(text.Content);
        if (defaultFont is { } font)
            text.Font = font;
        if (langConfigs is null)
            return;
        foreach (var layout in langConfigs)
        {
            // The match is exact, so "EN" does not fit "en", and an entry without a name is
            // skipped.
            if (!string.Equals(layout.langName, language, StringComparison.Ordinal))
                continue;
            Apply(text, layout);
            return;
        }
    }

    private static void Apply(Text text, LangTextConfig layout)
    {
        text.ResizeTextForBestFit = layout.bestFit;
        if (layout.fontSize != 0)
            text.FontSize = layout.fontSize;
        if (layout.height != 0 && text.SceneObject.RectTransform is { } rect)
            rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, layout.height);
    }

    /// <summary>The one font that every translated text of the game shares, loaded once.</summary>
    private sealed class SharedFont
    {
        public Font? Font;
    }
}
