using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Takes every heart from a hero who falls in, shield or not.</summary>
public sealed class DiePlatform : Behaviour
{
    private const int AllHearts = 3;

    protected override void TriggerBegan(Collider2D other)
    {
        if (other.HasTag(Tags.Player))
            PlayerManager.GetInstance().CutBlood(AllHearts);
    }
}
