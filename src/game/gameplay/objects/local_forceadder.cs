using Quobb.Engine;

namespace Quobb.Game;

/// <summary>Throws the first body of its object up with a random sideways lean, and clears it away after a while.</summary>
public sealed class local_forceadder : Behaviour
{
    private const float Strength = 3000f;
    private const float MostLean = 0.7f;
    private const float LifeSeconds = 5f;

    private readonly List<Rigidbody2D> bodies = [];

    public void AddF()
    {
        SceneObject.GetComponentsInChildren(bodies);
        if (bodies.Count == 0)
            return;
        var body = bodies[0];
        body.Simulated = true;
        body.AddForce(new(App.Random.Range(-MostLean, MostLean) * Strength, Strength));
        SceneObject.Destroy(body.SceneObject, LifeSeconds);
    }
}
