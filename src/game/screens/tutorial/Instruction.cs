using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A tutorial trigger of a beginner level: when the hero walks in, the tutorial panel opens with this hint and
/// picture, once; closing the panel arms the trigger again a while later. The level builder fills it, and a trigger
/// without a picture or with a blank hint never opens the panel.
/// </summary>
public sealed class Instruction : Behaviour
{
    /// <summary>How long after the panel closes the same hint may open again, in scaled seconds.</summary>
    public const float RearmSeconds = 20f;

    /// <summary>The localisation key of the hint.</summary>
    public string? tips;

    public Sprite? sprite;

    private bool canShow = true;

    /// <summary>Whether the hint may open again: cleared when it opens, set again a while after it closes.</summary>
    public bool CanShow => canShow;

    protected override void TriggerBegan(Collider2D other)
    {
        if (sprite is null || string.IsNullOrWhiteSpace(tips) || !canShow || !other.SceneObject.HasTag(Tags.Player))
            return;
        ChaneUiControllers.OnCanvas()?.ChangeToInstructionUi(this);
        canShow = false;
    }

    /// <summary>Arms the trigger again after a while of play.</summary>
    public IEnumerator change()
    {
        yield return Wait.Seconds(RearmSeconds);
        canShow = true;
    }

    /// <summary>For scenes to bind: starts the re-arming.</summary>
    public void changeFlag() => StartRoutine(change());
}
