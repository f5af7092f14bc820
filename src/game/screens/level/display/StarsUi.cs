using Quobb.Engine;

namespace Quobb.Game;

/// <summary>One star pot of the display, lit while the hero has lit that pot in this attempt.</summary>
public sealed class StarsUi : Behaviour
{
    /// <summary>The pot's number, 1 to 3.</summary>
    public int index = 1;

    public Image? pot;

    protected override void Frame()
    {
        if (pot is null)
            return;
        var lit = PlayerManager.GetInstance().GetLightingPots();
        var on = index >= 1 && index <= lit.Length && lit[index - 1];
        if (pot.Enabled != on)
            pot.Enabled = on;
    }
}
