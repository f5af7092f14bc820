using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>Lights a star pot once the hero has reached it: its clip swaps the dim star for the gold one in a glow.</summary>
public sealed class PotLight : Behaviour
{
    private PotsTriggerController? pot;
    private ClipPlayer? picture;

    /// <summary>The pot shows its gold star.</summary>
    public bool IsLit { get; private set; }

    protected override void Started()
    {
        pot = GetComponent<PotsTriggerController>();
        picture = Transform.Find(PotTemplate.Picture)?.SceneObject.GetComponent<ClipPlayer>();
    }

    protected override void Frame()
    {
        if (IsLit || pot is not { isTaken: true })
            return;
        IsLit = true;
        picture?.Play(PotTemplate.LitClip);
    }
}
