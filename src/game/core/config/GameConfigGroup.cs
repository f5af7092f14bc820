using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The remote configuration document: its variants, in the order in which the choice visits them.</summary>
public sealed class GameConfigGroup<T>
    where T : class, IGameConfig
{
    public const int DrawRange = 100;

    public T[]? configs;

    /// <summary>
    /// The variant carrying the label, else one drawn by weight with the game's dice; the dice are rolled only when
    /// no variant carries the label, so a returning player's run draws the same numbers as before.
    /// </summary>
    public T GetConfigByLabel(string label) =>
        Labelled(label) ?? GetConfigByLabel(label, App.Current.Random.Range(0, DrawRange));

    /// <summary>
    /// The variant carrying the label exactly; else the first whose running sum of weights exceeds the draw (0 to
    /// 99); else the first variant.
    /// </summary>
    public T GetConfigByLabel(string label, int draw)
    {
        var variants = configs is { Length: > 0 } some
            ? some
            : throw new InvalidOperationException("The configuration document has no variants");
        if (Labelled(label) is { } labelled)
            return labelled;
        var sum = 0;
        foreach (var variant in variants)
        {
            sum += variant.getLabelRatio();
            if (draw < sum)
                return variant;
        }
        return variants[0];
    }

    private T? Labelled(string label)
    {
        if (configs is not null)
            foreach (var variant in configs)
                if (string.Equals(variant.getUserLabel(), label, StringComparison.Ordinal))
                    return variant;
        return null;
    }
}
