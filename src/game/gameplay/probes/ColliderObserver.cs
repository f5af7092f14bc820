using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Watches the hero's capsule: holds the grounded flag that the ground probe writes, feels for walls on either side
/// every physics step, and swaps the capsule's material for the movement states.
/// </summary>
public sealed partial class ColliderObserver : Behaviour
{
    private const float GroundReach = 0.05f;

    public LayerMask m_GroundedLayerMask;
    public LayerMask m_SideLayerMask;
    public PhysicsMaterial2D? m_NormalMaterial;
    public PhysicsMaterial2D? m_SideMaterial;

    public bool m_LastGrounded { get; set; }

    public bool m_IsGrounded { get; set; }

    public bool m_LastHitSide { get; set; }

    public bool m_HasHitSide { get; set; }

    /// <summary>How many of the three wall rays of the last probe hit, 0 to 3.</summary>
    public int m_WallCastCount { get; set; }

    /// <summary>The distance to the wall found last, less a small skin.</summary>
    public float m_Distance { get; set; }

    public CapsuleCollider2D? m_CapsuleCollider;

    /// <summary>The capsule's size narrowed by a little: the probes' width and height.</summary>
    public Vector2 Size;

    public List<RaycastHit2D> m_Grounded_ValidHits = [];
    public RaycastHit2D m_Grounded_MostValidHit;

    /// <summary>The wall hit of the last probe that found a wall.</summary>
    public RaycastHit2D m_Side_MostValidHit { get; set; }

    private readonly RaycastHit2D[] castBuffer = new RaycastHit2D[16];

    protected override void Started()
    {
        m_CapsuleCollider = GetComponent<CapsuleCollider2D>();
        if (m_CapsuleCollider is not null)
            Size = m_CapsuleCollider.Size - new Vector2(0.1f, 0f);
    }

    /// <summary>Swaps the capsule's material, switching it off and on so that its contacts take it at once.</summary>
    public void ChangeMaterial(PhysicsMaterial2D? material)
    {
        m_CapsuleCollider ??= GetComponent<CapsuleCollider2D>();
        if (m_CapsuleCollider is null)
            return;
        m_CapsuleCollider.SharedMaterial = material;
        m_CapsuleCollider.Enabled = false;
        m_CapsuleCollider.Enabled = true;
    }

    /// <summary>A ground test by a circle cast down from the capsule's centre; the ground probe owns the flag instead.</summary>
    public void CheckGroundedInfo()
    {
        m_LastGrounded = m_IsGrounded;
        var count = App.Physics2D.CircleCastAll(
            Position,
            Size.X / 2f + GroundReach,
            -Vector2.UnitY,
            castBuffer,
            Size.Y / 2f + GroundReach,
            m_GroundedLayerMask
        );
        m_Grounded_ValidHits.Clear();
        for (var i = 0; i < count; i++)
            m_Grounded_ValidHits.Add(castBuffer[i]);
        m_Grounded_MostValidHit = count > 0 ? castBuffer[0] : default;
        m_IsGrounded = count > 0;
    }

    private Vector2 Position => new(Transform.Position.X, Transform.Position.Y);
}
