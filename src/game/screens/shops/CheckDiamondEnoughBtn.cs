using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A button that knows a diamond price; it only fetches its button when it starts.</summary>
public sealed class CheckDiamondEnoughBtn : Behaviour
{
    public int num;
    public Button? btn;

    protected override void Started() => btn = GetComponent<Button>();
}
