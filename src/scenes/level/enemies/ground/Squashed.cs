using System.Collections;
using System.Numerics;
using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// What a dying ground enemy shows, as its death fits. Stomped (the hero's foot on its top), its living skeleton goes
/// and its flattened "die" picture lands with a splat and shrinks away. Knocked out any other way (an acorn, a shield,
/// a brick from below), the living skeleton freezes upside down and tumbles off, hopping up and spinning as it fades,
/// or spinning as its thrown body flies. Either way it squeaks. Templates bind the death event of the enemy's kind to
/// <see cref="Show"/>.
/// </summary>
public sealed class Squashed : Behaviour
{
    public const string SplatClip = "splat";

    private const float Volume = 0.15f;
    private const float SplatSeconds = 0.34f;
    private const float SplatLanded = 0.18f;

    /// <summary>How long a knocked-out enemy tumbles before it is gone (its death removes it at 0.35 s).</summary>
    private const float KnockSeconds = 0.34f;

    /// <summary>How high the knocked-out enemy hops, in units, and how fast it spins, in degrees a second.</summary>
    private const float KnockHop = 0.45f;

    private const float KnockSpin = 260f;

    /// <summary>A thrown enemy flies for seconds; it fades only near the end of this.</summary>
    private const float ThrownSeconds = 1.8f;

    /// <summary>How far above the top of its body the hero's foot may be and still count as a stomp.</summary>
    private const float FootReach = 0.25f;

    private readonly Collider2D[] near = new Collider2D[16];
    private readonly List<SpriteRenderer> renderers = [];
    private readonly List<BoxCollider2D> boxes = [];

    public MyType.SoundAndMusic sound = MyType.SoundAndMusic.enemy_Killed;

    /// <summary>The enemy's living picture.</summary>
    public Armature? living;

    /// <summary>The flattened picture, hidden until the death.</summary>
    public SpriteRenderer? picture;

    /// <summary>Whether the last death was a stomp (the flattened picture) rather than a knock-out (the tumble).</summary>
    public bool stomped;

    public void Show()
    {
        PlaySoundAndMusicManager.Instance.PlaySound(sound, null, Volume, 0f, 1f);
        // A dead walker stops where it died, rather than gliding on flattened or upside down.
        if (GetComponentInParent<EnemyMoving>() is { } patrol)
            patrol.Enabled = false;
        var thrown = ThrownUp();
        stomped = !thrown && FootOnTop();
        if (!stomped && living is { Bones.Count: > 0 })
        {
            StartRoutine(Tumble(living, thrown));
            return;
        }
        if (living is { Bones.Count: > 0 })
            living.Bones[0].SceneObject.SetActive(false);
        if (picture is null)
            return;
        picture.Enabled = true;
        picture.GetComponent<ClipPlayer>()?.Play(SplatClip);
    }

    /// <summary>A death from below throws the enemy's body up.</summary>
    private bool ThrownUp() => GetComponentInParent<Rigidbody2D>() is { Velocity.Y: > 0.5f };

    /// <summary>Whether a foot of the hero stands on (or just over) the top of this body.</summary>
    private bool FootOnTop()
    {
        var (top, width) = TopOfBody();
        var at = new Vector2(Transform.Position.X, top);
        var count = App.Physics2D.OverlapBoxAll(at, new Vector2(width, 2f * FootReach), 0f, near);
        for (var i = 0; i < count; i++)
            if (near[i].CompareTag(Tags.Foot))
                return true;
        return false;
    }

    /// <summary>The world height of the top of the body's solid box and its width.</summary>
    private (float Top, float Width) TopOfBody()
    {
        GetComponents(boxes);
        foreach (var box in boxes)
            if (!box.IsTrigger)
            {
                var scale = Transform.LossyScale;
                var top = Transform.Position.Y + (box.Offset.Y + box.Size.Y / 2f) * MathF.Abs(scale.Y);
                return (top, box.Size.X * MathF.Abs(scale.X));
            }
        return (Transform.Position.Y, 1f);
    }

    /// <summary>
    /// Turns the frozen skeleton over about its middle and sends it off: a hop and a fall with a spin, fading out; or,
    /// thrown up by its body, only the spin, fading near the end of its flight.
    /// </summary>
    private IEnumerator Tumble(Armature skeleton, bool thrown)
    {
        skeleton.Enabled = false;
        var root = skeleton.Bones[0].Transform;
        var rest = root.LocalPosition;
        var height = MathF.Max(
            0.2f,
            (TopOfBody().Top - Transform.Position.Y) / MathF.Max(0.01f, Transform.LossyScale.Y)
        );
        var middle = new Vector3(0f, height / 2f, 0f);
        root.SceneObject.GetComponentsInChildren(renderers);
        var seconds = thrown ? ThrownSeconds : KnockSeconds;
        var spin = App.Random.Range(0, 2) == 0 ? -KnockSpin : KnockSpin;
        for (var t = 0f; t < seconds; t += App.Time.DeltaTime)
        {
            var share = t / seconds;
            var turn = 180f + spin * t;
            var rotation = Mathf.RotationZ(turn);
            var hop = thrown ? 0f : 4f * KnockHop * share * (1f - share) - share * share * KnockHop;
            root.LocalRotation = rotation;
            root.LocalPosition = rest + middle - Vector3.Transform(middle, rotation) + new Vector3(0f, hop, 0f);
            var alpha = thrown ? 1f - Smooth((share - 0.7f) / 0.3f) : 1f - Smooth((share - 0.45f) / 0.55f);
            foreach (var renderer in renderers)
                renderer.Color = renderer.Color.WithAlpha(alpha);
            yield return null;
        }
        root.SceneObject.SetActive(false);
    }

    private static float Smooth(float x)
    {
        x = Math.Clamp(x, 0f, 1f);
        return x * x * (3f - 2f * x);
    }

    /// <summary>
    /// The flattened picture lands with a splat: wide and low, a bounce up, a moment at rest, then it shrinks into
    /// the ground and fades before the enemy is removed.
    /// </summary>
    public static AnimationClip Splat() =>
        new(SplatClip, SplatSeconds)
        {
            Tracks =
            {
                Track.LocalScale(
                    "",
                    AnimationCurve.Smooth(
                        (0f, 1.3f),
                        (SplatLanded * 0.5f, 0.92f),
                        (SplatLanded, 1f),
                        (SplatSeconds, 1.15f)
                    ),
                    AnimationCurve.Smooth(
                        (0f, 0.5f),
                        (SplatLanded * 0.5f, 1.15f),
                        (SplatLanded, 1f),
                        (SplatSeconds, 0.2f)
                    )
                ),
                Track.Float<SpriteRenderer>(
                    "",
                    (renderer, alpha) => renderer.Color = renderer.Color.WithAlpha(alpha),
                    AnimationCurve.Linear((0f, 1f), (SplatLanded + 0.04f, 1f), (SplatSeconds, 0f))
                ),
            },
        };
}
