using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// Shows an enemy that its body throws about in the pose it flies in, and at rest in its resting loop: while the body
/// moves up or down the skeleton plays the flight once and holds it; back on the ground it loops the rest.
/// </summary>
public sealed class FlightPose : Behaviour
{
    public string restName = "";
    public string flightName = "";

    private Rigidbody2D? body;
    private Armature? skeleton;

    protected override void Started()
    {
        body = GetComponent<Rigidbody2D>();
        skeleton = GetComponentInChildren<Armature>();
    }

    protected override void Frame()
    {
        if (body is null || skeleton is null)
            return;
        var flying = body.Velocity.Y != 0f;
        var wanted = flying ? flightName : restName;
        if (skeleton.LastAnimationName != wanted)
            skeleton.Play(wanted, flying ? 1 : 0);
    }
}
