using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A coin: the hero who touches it gets one coin. Its template hides it when it is picked up.</summary>
public sealed class CoinsPickUpTrigger : Behaviour
{
    public event Action? OnPickUp;

    protected override void TriggerBegan(Collider2D other)
    {
        if (!other.CompareTag(Tags.Player))
            return;
        PickUps.FreezeParent(this);
        OnPickUp?.Invoke();
        CoinsManager.GetInstance().AddCoins(1);
    }
}

/// <summary>A weapon lying in the level: the hero who touches it gets one more to throw.</summary>
public sealed class WeaponPickUpTrigger : Behaviour
{
    public event Action? OnPickUp;

    protected override void TriggerBegan(Collider2D other)
    {
        if (!other.CompareTag(Tags.Player))
            return;
        PickUps.FreezeParent(this);
        OnPickUp?.Invoke();
        other.GetComponent<PlayerControllers>()?.AddWeaponNums(1);
    }
}

/// <summary>A clock: the hero who touches it gets more time on the level's countdown.</summary>
public sealed class TimerPickUpTrigger : Behaviour
{
    /// <summary>Seconds added to the countdown.</summary>
    public int time = 50;
    public event Action? OnPickUpEvent;

    protected override void TriggerBegan(Collider2D other)
    {
        if (!other.CompareTag(Tags.Player))
            return;
        TimerManager.GetInstance().timeCounter += time;
        OnPickUpEvent?.Invoke();
    }
}

/// <summary>A shield: the hero who touches it turns hits away for a while.</summary>
public sealed class ShieldPickUpTrigger : Behaviour
{
    public event Action? OnPickUpEvent;

    protected override void TriggerBegan(Collider2D other)
    {
        if (!other.CompareTag(Tags.Player))
            return;
        other.GetComponent<PlayerControllers>()?.AddShield();
        OnPickUpEvent?.Invoke();
    }
}

internal static class PickUps
{
    /// <summary>Holds the item's body still, so that it stays where it was taken while its reaction plays.</summary>
    public static void FreezeParent(Component trigger)
    {
        if (trigger.Transform.Parent?.SceneObject.GetComponent<Rigidbody2D>() is { } body)
            body.Constraints = RigidbodyConstraints2D.FreezeAll;
    }
}
