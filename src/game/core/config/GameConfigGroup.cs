using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The remote configuration document: its variants, in the order in which the choice visits them.</summary>
public sealed class GameConfigGroup<T>
    where T : class, IGameConfig
{
    public const int DrawRange = 100;

    public T[]? configs;

    /// <summary>The variant carrying the label, else one drawn by weight with the game's dice.</summary>
    public T GetConfigByLabel(string label) => GetConfigByLabel(label, App.Current.Random.Range(0, DrawRange));

    /// <summary>
    /// The variant carrying the label exactly; else the first whose running sum of weights exceeds the draw (0 to
    /// 99); else the first variant.
    /// </summary>
    public T GetConfigByLabel(string label, int draw)
    {
        var variants = configs is { Length: > 0 } some
            ? some
            : throw new InvalidOperationException("The configuration document has no variants");
        foreach (var variant in variants)
            if (string.Equals(variant.getUserLabel(), label, StringComparison.Ordinal))
                return variant;
        var sum = 0;
        foreach (var variant in variants)
        {
            sum += variant.getLabelRatio();
            if (draw < sum)
                return variant;
        }
        return variants[0];
    }
}
