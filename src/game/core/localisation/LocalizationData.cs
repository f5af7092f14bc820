namespace Quobb.Game;

/// <summary>A language's table "Lang/" + language: the interface's texts and what to show for them.</summary>
public sealed class LocalizationData
{
    public LocalizationItem[]? items;
}

public sealed class LocalizationItem
{
    /// <summary>The text as the interface carries it.</summary>
    public string? key;
    public string? value;
}

/// <summary>The display names of the languages, "Lang/name/" + language.</summary>
public sealed class LangNames
{
    public string[]? names;
}

/// <summary>How one text element is laid out in one language.</summary>
[Serializable]
public sealed class LangTextConfig
{
    public string? langName;

    /// <summary>Lets the text shrink to fit.</summary>
    public bool bestFit;

    /// <summary>0 keeps the element's size.</summary>
    public int fontSize;

    /// <summary>0 keeps the element's height.</summary>
    public int height;
}
