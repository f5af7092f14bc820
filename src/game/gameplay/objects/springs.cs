using System.Collections;
using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A spring that squashes under the hero's foot and throws the hero up, again and again while it stands on it.</summary>
public sealed class springs : Behaviour
{
    /// <summary>How fast the spring squashes, in scale a second.</summary>
    private const float SquashPerSecond = 8.5f;

    /// <summary>The squash at which the spring lets go.</summary>
    private const float ReleaseScale = 0.3f;

    private const float FootLeftSeconds = 0.05f;
    private const float SpringVolume = 0.15f;

    /// <summary>The upward speed the spring gives.</summary>
    public float height = 45f;

    public bool spring;
    public Vector3 scaleOld;
    public Vector3 currentScale;
    public SceneObject? player;

    private Routine? release;

    protected override void Started() => scaleOld = currentScale = Transform.LocalScale;

    protected override void TriggerBegan(Collider2D other)
    {
        if (!other.HasTag(Tags.Foot))
            return;
        StopRoutine(release);
        spring = true;
        player = other.Transform.Parent?.SceneObject;
    }

    protected override void TriggerEnded(Collider2D other)
    {
        if (other.HasTag(Tags.Foot))
            release = StartRoutine(Release());
    }

    private IEnumerator Release()
    {
        yield return Wait.Seconds(FootLeftSeconds);
        player = null;
        spring = false;
    }

    protected override void Frame()
    {
        if (!spring)
        {
            Transform.LocalScale = scaleOld;
            return;
        }
        currentScale.Y -= SquashPerSecond * App.Time.DeltaTime;
        if (currentScale.Y > ReleaseScale)
        {
            Transform.LocalScale = currentScale;
            return;
        }
        currentScale = scaleOld;
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.item_spring, null, SpringVolume, 0f, 1f);
        if (player?.GetComponent<Rigidbody2D>() is { } body)
            body.Velocity = new Vector2(0f, height);
    }
}
