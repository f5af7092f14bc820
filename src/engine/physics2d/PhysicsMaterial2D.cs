namespace Quobb.Engine;

/// <summary>
/// How a surface grips and bounces. Colliders share one material; a change of its values or a swap of the material
/// reaches the contacts at the next physics step.
/// </summary>
public sealed class PhysicsMaterial2D
{
    public const float DefaultFriction = 0.4f;

    public PhysicsMaterial2D(string name = "Material", float friction = DefaultFriction, float bounciness = 0f)
    {
        Name = name;
        Friction = friction;
        Bounciness = bounciness;
    }

    public string Name { get; }

    public float Friction
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    }

    public float Bounciness
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    }

    internal int Version { get; private set; }

    public override string ToString() => Name;
}
