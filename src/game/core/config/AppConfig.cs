using Quobb.Engine;
using Quobb.Game;

namespace Ostrelle.BuildTools.Config;

/// <summary>
/// The built-in application configuration "Configs/AppConfig": per language, the remote configuration's address
/// and the analytics key. The other fields are carried for the packaging tools.
/// </summary>
public sealed class AppConfig
{
    public const string ResourcePath = "Configs/AppConfig";

    public string? applicationID;
    public string? applicationName;
    public string? version;
    public string? buildNumber;
    public string[]? ads;
    public string[]? subAds;
    public string? target;
    public bool showAdWhenAvailable;
    public LocalizedConfig[]? localizedConfigs;
    public string? admobAppID;
    public string? facebookID;
    public string attributionKey = "";
    public string appleAppID = "";
    public string? logo;
    public string[]? libraries;
    public string predefinedSymbols = "";
    public string iosFrameworks = "";

    /// <summary>The game's language, always English.</summary>
    public string lang => "en";

    /// <summary>The configuration, read on first use and kept for the run.</summary>
    public static AppConfig Instance => App.Current.Instances.GetOrCreate(Read);

    public LocalizedConfig GetLocalizedConfig() => GetLocalizedConfig(lang);

    /// <summary>The part for the language, else the first part.</summary>
    public LocalizedConfig GetLocalizedConfig(string language)
    {
        var parts = localizedConfigs is { Length: > 0 } some
            ? some
            : throw new InvalidDataException($"'{ResourcePath}' has no localizedConfigs");
        foreach (var part in parts)
            if (string.Equals(part.lang, language, StringComparison.Ordinal))
                return part;
        return parts[0];
    }

    private static AppConfig Read()
    {
        var asset =
            App.Current.Resources.Load<TextAsset>(ResourcePath)
            ?? throw new InvalidDataException($"There is no '{ResourcePath}'");
        var config =
            GameJson.Parse<AppConfig>(asset.Text) ?? throw new InvalidDataException($"'{ResourcePath}' is empty");
        if (config.localizedConfigs is not { Length: > 0 })
            throw new InvalidDataException($"'{ResourcePath}' has no localizedConfigs");
        return config;
    }
}

/// <summary>One language's part of the application configuration.</summary>
public sealed class LocalizedConfig
{
    public string? lang;

    /// <summary>The remote configuration's address, with {0} the version and {1} the time in milliseconds.</summary>
    public string? configURL;
    public string? logo;
    public string? iosLangName;
    public string? applicationName;
    public string? analyticsKey;
}

public static class Utils
{
    /// <summary>The text with its first character in upper case; empty for none.</summary>
    public static string Capitialize(string? text) =>
        string.IsNullOrEmpty(text)
            ? ""
            : char.ToUpper(text[0], System.Globalization.CultureInfo.CurrentCulture) + text[1..];
}
