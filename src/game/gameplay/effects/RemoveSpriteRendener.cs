using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Hides the sprite of its object a moment after it starts.</summary>
public sealed class RemoveSpriteRendener : Behaviour
{
    /// <summary>How long the sprite stays, in seconds.</summary>
    public const float HideAfterSeconds = 0.8f;

    protected override void Started() => StartRoutine(HideLater());

    private IEnumerator HideLater()
    {
        yield return Wait.Seconds(HideAfterSeconds);
        if (GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Enabled = false;
    }
}

/// <summary>Hides the sprite of its object as soon as it starts.</summary>
public sealed class RemoveSpriteRender : Behaviour
{
    protected override void Started()
    {
        if (GetComponent<SpriteRenderer>() is { } sprite)
            sprite.Enabled = false;
    }
}
