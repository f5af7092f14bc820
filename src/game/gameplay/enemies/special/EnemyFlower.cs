using System.Collections;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>The spitting flower: every few seconds it opens and spits a shot, seen or not.</summary>
public sealed class EnemyFlower : Behaviour
{
    private const float SpitAfterSeconds = 0.3f;
    private const float CloseAfterSeconds = 0.1f;

    public Template? attackObj;
    public Armature? armatureComponent;

    /// <summary>Seconds between shots.</summary>
    public float speedTime = 4.5f;

    /// <summary>Seconds since the last shot.</summary>
    public float time;

    protected override void Frame()
    {
        if (time < speedTime)
        {
            time += App.Time.DeltaTime;
            return;
        }
        time = 0f;
        armatureComponent?.Play("newAnimation_1", 1);
        StartRoutine(Spit());
    }

    private IEnumerator Spit()
    {
        yield return Wait.Seconds(SpitAfterSeconds);
        if (attackObj is not null)
            SceneObject.Instantiate(attackObj, Transform.Position, System.Numerics.Quaternion.Identity);
        yield return Wait.Seconds(CloseAfterSeconds);
        armatureComponent?.Play("newAnimation", 0);
    }
}
