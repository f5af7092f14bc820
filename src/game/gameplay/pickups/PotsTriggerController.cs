using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// A star pot: taken by the hero, it rises spinning for a moment, then sends its star flying to the display and
/// goes away.
/// </summary>
public sealed class PotsTriggerController : Behaviour
{
    /// <summary>The scene object whose component holds the flying stars.</summary>
    public const string FlyStarsName = "flyStars";

    /// <summary>How long the taken pot rises before its star flies, in seconds.</summary>
    public const float RiseSeconds = 0.6f;

    /// <summary>How fast the taken pot rises, in units/s.</summary>
    public const float RiseSpeed = 3.5f;

    /// <summary>How far the taken pot turns in each frame, in degrees.</summary>
    public const float TurnPerFrame = 12f;

    /// <summary>How long the pot stays after its star has left, in seconds.</summary>
    public const float LingerSeconds = 0.1f;

    /// <summary>The pot's star slot, from 1; set by the level builder.</summary>
    public int index;
    public bool isTaken;

    /// <summary>Seconds since the pot was taken.</summary>
    public float time;
    public bool flyComplete;

    protected override void TriggerBegan(Collider2D other)
    {
        if (other.CompareTag(Tags.Player))
            isTaken = true;
    }

    protected override void Frame()
    {
        if (!isTaken || flyComplete)
            return;
        if (time < RiseSeconds)
        {
            var dt = App.Time.DeltaTime;
            time += dt;
            Transform.Position += new Vector3(0f, RiseSpeed * dt, 0f);
            Transform.Rotate(TurnPerFrame);
            if (time < RiseSeconds)
                return;
        }
        // The display is hidden while a tutorial panel is up: the pot waits at the top until its star can fly, so
        // that a pot taken just before a sign is still lit. Where there is no display at all it simply goes.
        var star = GetFlyStar();
        if (star is null && ChaneUiControllers.OnCanvas()?.instructionUi is { ActiveInHierarchy: true })
            return;
        flyComplete = true;
        var screen = Camera.Main?.WorldToScreenPoint(Transform.Position) ?? Vector3.Zero;
        star?.Init(new Vector2(screen.X, screen.Y), index);
        SceneObject.Destroy(SceneObject, LingerSeconds);
    }

    /// <summary>The flying star of this pot's slot, from the display's "flyStars".</summary>
    public IFlyingStar? GetFlyStar() => SceneObject.Find(FlyStarsName)?.GetComponent<IFlyStars>()?.GetStar(index);
}
