using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// What a player sees when a flying, hanging or swimming enemy dies: it stops on its path, its living picture gives
/// way to its "die" picture, facing the same way, and that tumbles down and fades until the enemy is removed; or,
/// thrown from below, the die picture spins over and over as its body flies up and falls away. Templates bind the
/// death event to <see cref="Show"/>.
/// </summary>
public sealed class ShowDeath : Behaviour
{
    public const string ClipName = "die";
    public const string ThrownClipName = "thrown";

    /// <summary>How fast a thrown enemy's die picture spins, in degrees a second.</summary>
    private const float ThrownSpin = 400f;

    /// <summary>The last seconds of a thrown enemy's flight, over which it fades, by then well on its way down.</summary>
    private const float ThrownFade = 0.2f;

    /// <summary>The picture of the living enemy, hidden at death.</summary>
    public SceneObject? living;

    /// <summary>The "die" picture, shown at death.</summary>
    public SpriteRenderer? death;

    public void Show()
    {
        GetComponentInParent<MovingPlatform>()?.StopMoving();
        GetComponentInParent<moving_platform_y>()?.StopMoving();
        var thrown = ThrownBody();
        if (thrown is not null)
            LetFall(thrown);
        if (death is not null)
        {
            if (living is not null)
                FaceAs(living.Transform, death);
            death.Enabled = true;
            // A thrown enemy falls with its body; one knocked out on the spot tumbles down by itself.
            death.GetComponent<ClipPlayer>()?.Play(thrown is null ? ClipName : ThrownClipName);
        }
        living?.SetActive(false);
    }

    /// <summary>The body a death from below threw up: the one of this object or above it that was given gravity.</summary>
    private Rigidbody2D? ThrownBody()
    {
        for (var at = Transform; at is not null; at = at.Parent)
            if (at.GetComponent<Rigidbody2D>() is { GravityScale: > 0f } body)
                return body;
        return null;
    }

    /// <summary>
    /// The body of a path mover is kinematic and would rise for ever, so it is let fall, through the ground like any
    /// enemy knocked out from below.
    /// </summary>
    private static void LetFall(Rigidbody2D body)
    {
        if (body.BodyType != RigidbodyType2D.Kinematic)
            return;
        var thrown = body.Velocity;
        body.BodyType = RigidbodyType2D.Dynamic;
        body.Velocity = thrown;
        var colliders = new List<Collider2D>();
        body.SceneObject.GetComponentsInChildren(colliders);
        foreach (var collider in colliders)
            collider.IsTrigger = true;
    }

    /// <summary>The die picture, drawn facing left like the living one, faces the way the living one did.</summary>
    private static void FaceAs(Transform from, SpriteRenderer to) =>
        to.FlipX = MathF.Sign(from.LossyScale.X) * MathF.Sign(to.Transform.LossyScale.X) < 0f;

    /// <summary>The die picture drops, turns over a little and fades out over the seconds given.</summary>
    public static AnimationClip Tumble(float seconds, float drop = 0.8f, float turn = 40f) =>
        new(ClipName, seconds)
        {
            Tracks =
            {
                Track.LocalPosition(
                    "",
                    null,
                    AnimationCurve.Smooth((0f, 0f), (seconds * 0.3f, 0.15f), (seconds, -drop))
                ),
                Track.RotationZ("", AnimationCurve.Linear((0f, 0f), (seconds, turn))),
                Track.Float<SpriteRenderer>(
                    "",
                    (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                    AnimationCurve.Linear((0f, 1f), (seconds * 0.6f, 1f), (seconds, 0f))
                ),
            },
        };

    /// <summary>The die picture of an enemy thrown from below spins as it flies, and fades as its flight ends.</summary>
    public static AnimationClip Spin(float seconds) =>
        new(ThrownClipName, seconds)
        {
            Tracks =
            {
                Track.RotationZ("", AnimationCurve.Linear((0f, 0f), (seconds, ThrownSpin * seconds))),
                Track.Float<SpriteRenderer>(
                    "",
                    (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                    AnimationCurve.Linear((0f, 1f), (seconds - ThrownFade, 1f), (seconds, 0f))
                ),
            },
        };
}
