/*
 * Checks how the game picks a language, translates text and lays out labels for that language.
 * Start writes the configuration, the translation table and optionally the language names into the
 * game folder, then starts the game. The table is read through Lang.Instance, so a bad table shows
 * up at that access and not when the game starts.
 */
using Ostrelle.BuildTools.Config;

namespace Quobb.Game.Tests;

public sealed class LangTests
{
    private const string Table = """{"items":[{"key":"关卡","value":"Level"},{"key":"商店","value":"Shop"}]}""";

    /// <summary>
    /// Passing null for names leaves the names file out altogether. The files are written before
    /// the game starts so that it finds them.
    /// </summary>
    private static App Start(GameFolder folder, string table = Table, string? names = """{"names":["English"]}""")
    {
        folder.WriteAppConfig("content:Configs/RemoteConfig.json");
        folder.WriteContent("Lang/en.json", table);
        if (names is not null)
            folder.WriteContent("Lang/name/en.json", names);
        return folder.Start();
    }

    [Theory]
    [InlineData("关卡", "Level")]
    [InlineData("Missing", "Missing")]
    [InlineData("", "")]
    public void A_text_shows_its_translation_or_itself_when_the_table_has_none(string key, string shown)
    {
        using var folder = new GameFolder();
        using var game = Start(folder);

        Lang.Instance.init();

        Assert.Equal(shown, Lang.Instance.translate(key));
        Assert.Equal(("en", "English"), (Lang.Instance.Language, Lang.Instance.LangNames!.names![0]));
    }

    /// <summary>
    /// Starting the game succeeds even with the duplicate key; the access to Lang.Instance throws.
    /// Assert.Throws accepts this exact exception type only, so a wrapped exception would fail the
    /// test.
    /// </summary>
    [Fact]
    public void A_key_given_twice_in_a_table_is_an_error()
    {
        using var folder = new GameFolder();
        using var game = Start(
            folder,
            """{"items":[{"key":"a","value":"1"},{"key":"a","value":"2"},{"key":"b","value":"3"}]}""",
            names: null
        );

        Assert.Throws<ArgumentException>(() => Lang.Instance);
    }

    /// <summary>
    /// "de" is not listed, so the first entry, "fr", answers. The call without an argument gives
    /// "en" although it stands second, so it does not simply take the first entry.
    /// </summary>
    [Fact]
    public void The_part_for_a_language_nobody_carries_is_the_first_one_listed()
    {
        using var folder = new GameFolder();
        folder.WriteContent(
            "Configs/AppConfig.json",
            """{"localizedConfigs":[{"lang":"fr","analyticsKey":"fr-key"},{"lang":"en","analyticsKey":"en-key"}]}"""
        );
        using var game = folder.Start();

        Assert.Equal("fr-key", AppConfig.Instance.GetLocalizedConfig("de").analyticsKey);
        Assert.Equal("en-key", AppConfig.Instance.GetLocalizedConfig().analyticsKey);
    }

    /// <summary>
    /// Zero means keep: the first row ends with font size 14 and the original height of 100, while
    /// the second takes 30 and 60 from the layout.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 14, 100f)]
    [InlineData(false, 30, 60, 30, 60f)]
    public void A_label_is_translated_and_takes_the_first_layout_of_its_language(
        bool bestFit,
        int fontSize,
        int height,
        int shownSize,
        float shownHeight
    )
    {
        using var folder = new GameFolder();
        using var game = Start(folder);
        var label = new SceneObject("label", rectTransform: true);
        label.RectTransform!.SizeDelta = new Vector2(200, 100);
        var text = label.AddComponent<Text>();
        text.Content = "商店";
        // Starting from the opposite value proves that the layout really sets the flag.
        text.ResizeTextForBestFit = !bestFit;
        // The label is off while LangText is added and configured, so its layouts are in place
        // when activation applies them.
        label.SetActive(false);
        var lang = label.AddComponent<LangText>();
        // The "fr" layout must be skipped, and the second "en" layout with its 77s must lose to
        // the first.
        lang.langConfigs =
        [
            new LangTextConfig { langName = "fr", fontSize = 99 },
            new LangTextConfig
            {
                langName = "en",
                bestFit = bestFit,
                fontSize = fontSize,
                height = height,
            },
            new LangTextConfig
            {
                langName = "en",
                fontSize = 77,
                height = 77,
            },
        ];

        label.SetActive(true);

        Assert.Equal("Shop", text.Content);
        Assert.Equal((bestFit, shownSize), (text.ResizeTextForBestFit, text.FontSize));
        Assert.Equal(new Vector2(200, shownHeight), label.RectTransform.Size);
    }
}
