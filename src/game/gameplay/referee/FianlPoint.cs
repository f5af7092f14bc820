using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A level's goal: touching it wins the attempt, and the goal castle wakes up when it comes into view. A second goal
/// further on ends the hero's victory run.
/// </summary>
public sealed class FianlPoint : Behaviour
{
    public const string CastleName = "finalPointCastle";
    public const string CameraName = "Camera";

    public Armature? armatureComponent;
    public bool isPlayed;
    public Camera? camera;
    public bool isSecond;

    protected override void Started()
    {
        armatureComponent = SceneObject.Find(CastleName)?.GetComponentInChildren<Armature>();
        armatureComponent?.Play("idle1", playTimes: 0);
    }

    protected override void Frame()
    {
        if (isPlayed)
            return;
        camera ??= SceneObject.Find(CameraName)?.GetComponentInChildren<Camera>();
        if (camera is null)
            return;
        var view = camera.WorldToViewportPoint(Transform.Position);
        if (view.X <= 0f || view.X >= 1f || view.Y <= 0f || view.Y >= 1f)
            return;
        armatureComponent?.Play("idle", playTimes: 1);
        isPlayed = true;
    }

    protected override void TriggerBegan(Collider2D other)
    {
        if (!other.HasTag(Tags.Player))
            return;
        GameProgressManager.Instance.progress = 1f;
        if (isSecond && other.GetComponentInParent<PlayerControllers>() is { } hero)
            hero.vecRun = false;
    }
}

/// <summary>Removes its own object; scenes and templates bind it to their events.</summary>
public sealed class GameDestroy : Behaviour
{
    public void DestroyThis() => SceneObject.Destroy(SceneObject);
}
