using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Collects the older hero's input each physics step: the horizontal axis and the start of a jump press.</summary>
public sealed class InputCollector : Behaviour
{
    /// <summary>The jump input was let go since the last press; a press counts only after a release.</summary>
    public bool bJumpRelease;

    /// <summary>The horizontal axis of this step.</summary>
    public float DirctionBtn { get; private set; }

    /// <summary>A jump press began this step.</summary>
    public bool JumpBtn { get; private set; }

    public void UpdateInput()
    {
        var simulator = InputSimulator.Instance is { IsActive: true } active ? active : null;
        DirctionBtn = simulator?.DirectionAxis ?? App.Input.GetAxis(Axes.Horizontal);
        var held = simulator?.JumpBtn ?? App.Input.GetAxis(Axes.Jump) > 0f;
        JumpBtn = false;
        if (!held)
            bJumpRelease = true;
        else if (bJumpRelease)
        {
            JumpBtn = true;
            bJumpRelease = false;
        }
    }
}
