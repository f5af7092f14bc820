using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A wall the hero can see through while standing in it.</summary>
public sealed class Translucent : Behaviour
{
    public float alphaValue = 0.5f;

    /// <summary>Every sprite renderer of the wall and below it, taken when it starts.</summary>
    public List<SpriteRenderer>? sprites;

    protected override void Started()
    {
        sprites = [];
        SceneObject.GetComponentsInChildren(sprites);
    }

    public void TurnOn() => SetAlpha(alphaValue);

    public void TurnOff() => SetAlpha(1f);

    private void SetAlpha(float alpha)
    {
        if (sprites is null)
            return;
        foreach (var sprite in sprites)
            sprite.Color = sprite.Color with { A = alpha };
    }
}
