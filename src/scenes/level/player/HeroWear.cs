using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>What the hero wears over its skin, the shield's bubble and the magnet's glow: a dead hero drops both.</summary>
public sealed class HeroWear : Behaviour
{
    public SpriteRenderer? shield;
    public SceneObject? magnet;

    /// <summary>Bound to the hero's death.</summary>
    public void TakeOff()
    {
        if (shield is not null)
            shield.Enabled = false;
        magnet?.SetActive(false);
    }
}
