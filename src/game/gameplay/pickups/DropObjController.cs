using Quobb.Engine;

namespace Quobb.Game;

/// <summary>An item that falls out of a broken brick: it drops as a solid body with the drop material.</summary>
public sealed class DropObjController : Behaviour
{
    public const string DropMaterialPath = "Materials/DropObj";

    /// <summary>Shared by every dropped item; loaded on the first drop.</summary>
    public static PhysicsMaterial2D? dropMaterial;

    public Rigidbody2D? rigidbody2d;
    public Collider2D? collider2d;

    /// <summary>Makes the item fall; called by the brick right after the item is made.</summary>
    public void Down()
    {
        dropMaterial ??= App.Resources.Load<PhysicsMaterial2D>(DropMaterialPath);
        if (rigidbody2d is not null)
        {
            rigidbody2d.FreezeRotation = true;
            rigidbody2d.GravityScale = 1f;
            rigidbody2d.SharedMaterial = dropMaterial;
        }
        if (collider2d is not null)
            collider2d.IsTrigger = false;
    }
}
