using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The remains of a brick: throws its fragments when the brick breaks, and puts them back on a revive.</summary>
public sealed class LocalTransformDuplicator : Behaviour
{
    public const string DropMaterialPath = "Materials/DropObj";

    private const float MostLean = 0.7f;

    /// <summary>A fragment off the brick's middle leans at least this much away from it, so the brick bursts open.</summary>
    private const float LeastLean = 0.15f;
    private const float BrickHideSeconds = 3.9f;
    private const float FragmentHideSeconds = 3.8f;
    private const int LeastTorque = 30;
    private const int MostTorque = 70;

    public float Force = 1600f;
    public bool up = true;
    public float waterGravity = 0.6f;
    public float customGravity = 2f;
    public float waterForce = 1000f;
    public float customForce = 3000f;
    public Vector3[]? childPositions;
    public SceneObject[]? childs;

    private readonly List<Rigidbody2D> bodies = [];

    /// <summary>The material every thrower gives its fragments, loaded once.</summary>
    public static PhysicsMaterial2D? dropMaterial
    {
        get => App.Current.Instances.Find<DropMaterialHolder>()?.Material;
        private set => App.Current.Instances.Set(new DropMaterialHolder(value));
    }

    private sealed record DropMaterialHolder(PhysicsMaterial2D? Material);

    protected override void Started()
    {
        if (App.Instances.Find<DropMaterialHolder>() is null)
            dropMaterial = App.Resources.Load<PhysicsMaterial2D>(DropMaterialPath);
    }

    /// <summary>
    /// Throws every fragment: up and outward, to its own side of the brick (and later hides the brick), or straight
    /// down.
    /// </summary>
    public void AddF()
    {
        var water = LevelManager.Instance is { WaterLevel: true };
        var strength = water ? waterForce : customForce;
        if (up && Transform.Parent is { } brick)
            Hide(brick.SceneObject, BrickHideSeconds);
        SceneObject.GetComponentsInChildren(bodies, includeInactive: true);
        childs = new SceneObject[bodies.Count];
        childPositions = new Vector3[bodies.Count];
        for (var i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            childs[i] = body.SceneObject;
            childPositions[i] = body.Transform.Position;
            body.Simulated = true;
            var side = body.Transform.Position.X - Transform.Position.X;
            var push = up ? new Vector2(Lean(side), 1f) : new Vector2(0f, -1f);
            body.AddForce(push * strength);
            // A piece tumbles over the way it flies: those to the right turn clockwise.
            body.AddTorque((side > 0f ? -1 : 1) * App.Random.Range(LeastTorque, MostTorque));
            body.GravityScale = water ? waterGravity : customGravity;
            body.SharedMaterial = dropMaterial;
            Hide(body.SceneObject, FragmentHideSeconds);
        }
    }

    private float Lean(float side) =>
        MathF.Abs(side) < 0.01f
            ? App.Random.Range(-MostLean, MostLean)
            : MathF.Sign(side) * App.Random.Range(LeastLean, MostLean);

    /// <summary>Puts each thrown fragment back where it was thrown from, shows it, and hides the remains again.</summary>
    public void ResetChildInfo()
    {
        if (childs is null || childPositions is null)
            return;
        for (var i = 0; i < childs.Length; i++)
        {
            childs[i].Transform.Position = childPositions[i];
            childs[i].SetActive(true);
        }
        SceneObject.SetActive(false);
    }

    public void Hide(SceneObject target, float seconds) => StartRoutine(HideLater(target, seconds));

    private static IEnumerator HideLater(SceneObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        target.SetActive(false);
    }
}
