using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The brick object: what falls out of it when it breaks.</summary>
public sealed class Brick : Behaviour
{
    /// <summary>The push's direction: up and a little to the right.</summary>
    private static readonly Vector2 Toss = new(0.2f, 1f);

    public Template? dropOut_Obj;
    public float waterGravity = 0.5f;
    public float customGravity = 2f;
    public float waterMass = 1f;
    public float customMass = 10f;
    public float waterForce = 90f;
    public float customForce = 5000f;

    /// <summary>Lets the drop item fall out where the brick stands, pushed up and slightly right.</summary>
    public void DropOut()
    {
        if (dropOut_Obj is null)
            return;
        var item = SceneObject.Instantiate(dropOut_Obj);
        item.Transform.Position = Transform.Position;
        item.Transform.Rotation = Quaternion.Identity;
        item.GetComponent<DropObjController>()?.Down();
        if (item.GetComponent<Rigidbody2D>() is not { } body)
            return;
        var water = LevelManager.Instance is { WaterLevel: true };
        body.Mass = water ? waterMass : customMass;
        body.GravityScale = water ? waterGravity : customGravity;
        body.CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        body.AddForce(Toss * (water ? waterForce : customForce));
    }
}
