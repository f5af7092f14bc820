using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A trigger that raises its events when a collider of the chosen layers enters or leaves it; the hero's separate
/// foot trigger is left out so that the hero counts once.
/// </summary>
public class InteractOnTrigger2D : Behaviour
{
    /// <summary>The layers whose colliders count; none until the template or the builder chooses.</summary>
    public LayerMask layers;
    public event Action? OnEnter;
    public event Action? OnExit;
    public IInventoryCheck[]? inventoryChecks;
    public Collider2D? m_Collider;

    protected override void Woken() => m_Collider ??= GetComponent<Collider2D>();

    protected override void TriggerBegan(Collider2D other)
    {
        if (Counts(other))
            ExecuteOnEnter(other);
    }

    protected override void TriggerEnded(Collider2D other)
    {
        if (Counts(other))
            ExecuteOnExit(other);
    }

    private bool Counts(Collider2D other) =>
        Enabled && !other.CompareTag(Tags.Foot) && layers.Contains(other.SceneObject.Layer);

    protected virtual void ExecuteOnEnter(Collider2D other)
    {
        OnEnter?.Invoke();
        if (inventoryChecks is null)
            return;
        var inventory = other.GetComponentInChildren<IInventory>();
        foreach (var check in inventoryChecks)
            check.CheckInventory(inventory);
    }

    protected virtual void ExecuteOnExit(Collider2D other) => OnExit?.Invoke();
}
