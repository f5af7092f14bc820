using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A heart lying in the level: the hero who touches it gets one heart; its listeners do the rest.</summary>
public sealed class HealthPickup : Behaviour
{
    /// <summary>Kept with the template; a pickup always gives one heart.</summary>
    public int healthAmount = 1;
    public event Action? OnGivingHealth;

    protected override void TriggerBegan(Collider2D other)
    {
        if (!other.CompareTag(Tags.Player))
            return;
        other.GetComponentInParent<IHeartReceiver>()?.AddBlood(1);
        OnGivingHealth?.Invoke();
    }
}
