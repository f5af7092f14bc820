using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The whole part of a brick: it breaks, kills the one enemy that stands above it, and is restored by a revive.
/// </summary>
public sealed class BricksBreakController : Behaviour, RecoverInterface, IWeaponBreakable
{
    private const float SoundVolume = 0.15f;

    public LayerMask layers;
    public event Action? OnBreakEvent;
    public event Action? OnRecoverEvent;
    public bool isDropBrick;
    public bool haveParent = true;
    public BoxCollider2D[]? boxCollider2ds;
    public LocalTransformDuplicator[]? localTransformDuplicators;

    /// <summary>Where the brick stands, for the restore list: its parent's place.</summary>
    public Vector3 Position
    {
        get => (Transform.Parent ?? Transform).Position;
        set { }
    }

    protected override void Started()
    {
        var boxes = new List<BoxCollider2D>();
        SceneObject.GetComponents(boxes);
        boxCollider2ds = [.. boxes];
        var root = haveParent && Transform.Parent is { } parent ? parent.SceneObject : SceneObject;
        var throwers = new List<LocalTransformDuplicator>();
        root.GetComponentsInChildren(throwers, includeInactive: true);
        localTransformDuplicators = [.. throwers];
    }

    /// <summary>The full break: the break event, the restore list, the enemy above, and the break sound.</summary>
    public void BrickDestroy()
    {
        Break();
        KillEnemyAbove();
        var sound = isDropBrick
            ? MyType.SoundAndMusic.item_DestroyItemBlock
            : MyType.SoundAndMusic.item_DestroyBrickBlock;
        PlaySoundAndMusicManager.Instance.PlaySound(sound, null, SoundVolume, 0f, 1f);
    }

    /// <summary>A break without the enemy check and the sound, at the end of a tread brick's crumbling.</summary>
    public void Break()
    {
        OnBreakEvent?.Invoke();
        RecoverObjManager.Instance.StoreObj(this);
    }

    private void KillEnemyAbove()
    {
        if (boxCollider2ds is not { Length: > 0 } boxes)
            return;
        var at = Transform.Position;
        var hits = App.Physics2D.BoxCastAll(new Vector2(at.X, at.Y), boxes[0].Size, 0f, Vector2.UnitY);
        foreach (var hit in hits)
        {
            if (!hit.Collider!.SceneObject.HasTag(Tags.Enemy))
                continue;
            var killable =
                hit.Collider.SceneObject.GetComponent<IBrickKillable>()
                ?? hit.Transform!.Parent?.SceneObject.GetComponent<IBrickKillable>()
                ?? hit.Collider.SceneObject.GetComponentInChildren<IBrickKillable>();
            killable?.DoBrickDie();
            return;
        }
    }

    /// <summary>Puts the brick back whole, with its fragments back in the inactive remains.</summary>
    public void RecoverObj()
    {
        Transform.Parent?.SceneObject.SetActive(true);
        SceneObject.SetActive(true);
        OnRecoverEvent?.Invoke();
        foreach (var thrower in localTransformDuplicators ?? [])
            thrower?.ResetChildInfo();
    }
}
