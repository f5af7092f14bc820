using System.Globalization;

namespace Quobb.Game;

/// <summary>The title of the level in play, as the level-start panel and the gift offer show it: "Level   1  -  3".</summary>
public static class LevelTitle
{
    public const string WordKey = "关卡";

    /// <summary>The separator after the word on the level-start panel.</summary>
    public const string PanelSeparator = "   ";

    /// <summary>The separator after the word on the gift offer.</summary>
    public const string OfferSeparator = "  ";

    public const string LevelSeparator = "  -  ";

    /// <summary>The translated word, the separator, then the world and the level of the level-entry record.</summary>
    public static string Of(string separator)
    {
        var lang = Lang.Instance;
        lang.init();
        var entry = SceneInitInfoManager.GetInstance();
        return lang.translate(WordKey)
            + separator
            + entry.World.ToString(CultureInfo.InvariantCulture)
            + LevelSeparator
            + entry.Level.ToString(CultureInfo.InvariantCulture);
    }
}
