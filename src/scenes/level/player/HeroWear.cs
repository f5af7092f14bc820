using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// What the hero wears over its skin, the shield's bubble and the magnet's glow: a dead hero drops both, and a revived
/// one takes the glow back while its magnet still works (the hero shows the shield itself while it lives).
/// </summary>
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

    /// <summary>Bound to the hero's revive.</summary>
    public void PutOn() => magnet?.SetActive(PlayerManager.GetInstance().Attract);
}
