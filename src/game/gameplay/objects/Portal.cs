using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A door that sends the hero to its partner's arrival point. The partner does not send the hero straight back: the
/// hero has to leave it and come in again.
/// </summary>
public sealed class Portal : Behaviour
{
    private const float DoorVolume = 0.15f;

    public Portal? m_AnotherPortal;

    /// <summary>Where arrivals are put: the portal's first child.</summary>
    public Transform? spawnPoint;

    /// <summary>The guest this portal has just received.</summary>
    public Transform? ignore;

    protected override void Started() => spawnPoint = Transform.ChildCount > 0 ? Transform.GetChild(0) : null;

    /// <summary>Receives a guest on the arrival point and keeps it from being sent back at once.</summary>
    public void Welcome(Transform guest)
    {
        ignore = guest;
        if (spawnPoint is not null)
            guest.Position = spawnPoint.Position;
    }

    protected override void TriggerBegan(Collider2D other)
    {
        if (!other.HasTag(Tags.Player) || other.Transform == ignore)
            return;
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.item_Door, null, DoorVolume, 0f, 1f);
        m_AnotherPortal?.Welcome(other.Transform);
    }

    protected override void TriggerEnded(Collider2D other)
    {
        if (other.Transform == ignore)
            ignore = null;
    }
}
