using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Running shoes, taken once: the hero runs faster for a while.</summary>
public sealed class RunShoeTrigger : Behaviour
{
    public event Action? OnPickUpEvent;

    /// <summary>Added to the hero's top running speed, in units/s.</summary>
    public float velocity = 8f;
    public bool isUsed;

    protected override void TriggerBegan(Collider2D other)
    {
        if (isUsed || !other.CompareTag(Tags.Player))
            return;
        isUsed = true;
        other.GetComponent<PlayerControllers>()?.AddVelocityToQuickRun(velocity);
        OnPickUpEvent?.Invoke();
    }
}

/// <summary>Jumping shoes, taken once: the hero jumps higher for a while.</summary>
public sealed class JumpShoeTrigger : Behaviour
{
    /// <summary>Added to the hero's take-off speed, in units/s.</summary>
    public float height = 8f;
    public event Action? OnPickUpEvent;
    public bool isUsed;

    protected override void TriggerBegan(Collider2D other)
    {
        if (isUsed || !other.CompareTag(Tags.Player))
            return;
        isUsed = true;
        other.GetComponent<PlayerControllers>()?.AddJumpHeight(height);
        OnPickUpEvent?.Invoke();
    }
}

/// <summary>A magnet, taken once: coins and weapons near the hero fly to it for a while.</summary>
public sealed class AttractTrigger : Behaviour
{
    public event Action? OnPickUpEvent;
    public bool isUsed;

    protected override void TriggerBegan(Collider2D other)
    {
        if (isUsed || !other.CompareTag(Tags.Player))
            return;
        isUsed = true;
        other.GetComponent<PlayerControllers>()?.AttractCoinsAndWeapon();
        OnPickUpEvent?.Invoke();
    }
}

/// <summary>A weight, taken once: coins and weapons above and below the hero drop for a while.</summary>
public sealed class WeightTrigger : Behaviour
{
    public bool isUsed;
    public event Action? OnPickUpEvent;

    protected override void TriggerBegan(Collider2D other)
    {
        if (isUsed || !other.CompareTag(Tags.Player))
            return;
        isUsed = true;
        other.GetComponent<PlayerControllers>()?.AddWeightToCoinsAndWeapons();
        OnPickUpEvent?.Invoke();
    }
}
