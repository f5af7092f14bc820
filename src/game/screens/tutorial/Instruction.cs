using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A tutorial trigger of a beginner level: the hint key and picture the tutorial panel shows when the hero walks in.
/// The level builder fills it; opening the panel comes with the tutorial panel itself.
/// </summary>
public sealed class Instruction : Behaviour
{
    /// <summary>The localisation key of the hint.</summary>
    public string? tips;

    public Sprite? sprite;

    private bool canShow = true;

    /// <summary>Whether the hint may open again: cleared when it opens, set again a while after it closes.</summary>
    public bool CanShow => canShow;
}
