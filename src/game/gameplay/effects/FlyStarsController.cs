using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// One flying star: from where its pot was taken it flies along a curve bowed to the upper left to its slot in the
/// display, always in the same number of frames, and lights the pot when it lands.
/// </summary>
public sealed class FlyStarsController : Behaviour, IFlyingStar
{
    public const string CanvasName = "Canvas";

    /// <summary>How far the curve bows out from the straight line, in world units.</summary>
    public const float Bow = 5f;

    /// <summary>The share of the remaining way the star covers each frame.</summary>
    public const float Ease = 0.18f;

    /// <summary>The curve parameter at which the star has arrived.</summary>
    public const float Arrived = 0.999f;

    public const float SoundVolume = 0.19f;

    public Image? lightPot;
    public Vector2 startPosition;
    public Vector2 centerPosition;
    public Vector2 endPosition;
    public float currentOffset;
    public bool flying;
    public int index;
    public Vector2 startScreenPosition;

    public void Init(Vector2 screenPosition, int index)
    {
        startScreenPosition = screenPosition;
        this.index = index;
        MakeCurve();
        currentOffset = 0f;
        flying = true;
        PlaySoundAndMusicManager.Instance.PlaySound(MyType.SoundAndMusic.item_star, null, SoundVolume, 0f, 1f);
        SceneObject.SetActive(true);
    }

    protected override void Frame()
    {
        if (!flying)
            return;
        currentOffset += (1f - currentOffset) * Ease;
        var t = currentOffset;
        var at = (1 - t) * (1 - t) * startPosition + 2 * t * (1 - t) * centerPosition + t * t * endPosition;
        PlaceAt(new Vector3(at, 0f));
        if (currentOffset >= Arrived)
        {
            flying = false;
            SceneObject.Destroy(SceneObject);
            PlayerManager.GetInstance().LightUpPot(index);
        }
    }

    private void MakeCurve()
    {
        var referenceHeight = SceneObject.Find(CanvasName)?.GetComponent<CanvasScaler>()?.ReferenceResolution.Y;
        var scale = (referenceHeight ?? Screen.Height) / Screen.Height;
        var rect = (RectTransform)Transform;
        rect.AnchoredPosition =
            new Vector2(startScreenPosition.X - Screen.Width / 2, startScreenPosition.Y - Screen.Height / 2) * scale;
        startPosition = Flat(rect.Position);
        endPosition = lightPot is null ? startPosition : Flat(lightPot.Transform.Position);
        var d = endPosition - startPosition;
        var length = d.Length();
        var across = length > 0f ? new Vector2(-MathF.Abs(d.Y) / length, MathF.Abs(d.X) / length) : Vector2.Zero;
        centerPosition = (startPosition + endPosition) / 2f + across * Bow;
    }

    // The display lays its elements out by their anchored positions every frame, so the star's move goes there too.
    private void PlaceAt(Vector3 world)
    {
        var before = Transform.LocalPosition;
        Transform.Position = world;
        if (Transform is RectTransform rect)
        {
            var moved = Transform.LocalPosition - before;
            rect.AnchoredPosition += new Vector2(moved.X, moved.Y);
        }
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
