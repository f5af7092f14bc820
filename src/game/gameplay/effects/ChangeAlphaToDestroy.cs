using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Fades a sprite out and then removes its object.</summary>
public sealed class ChangeAlphaToDestroy : Behaviour
{
    /// <summary>Alpha below which the sprite counts as gone.</summary>
    public const float GoneAlpha = 0.1f;

    /// <summary>Seconds to fade from alpha 1 to 0.</summary>
    public float time = 2.5f;

    public SpriteRenderer? spr;

    protected override void Frame()
    {
        if (spr is null)
            return;
        var color = spr.Color;
        if (color.A < GoneAlpha)
            SceneObject.Destroy(SceneObject);
        else
            spr.Color = color with { A = color.A - App.Time.DeltaTime / time };
    }
}
