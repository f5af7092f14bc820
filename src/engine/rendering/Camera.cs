using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// An orthographic camera. It shows the world around its position, <see cref="OrthographicSize"/> units from centre
/// to top, into its viewport rectangle of the screen; cameras draw in order of depth, each the layers of its mask.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Half the height of the view in world units; always above zero.</summary>
    public float OrthographicSize
    {
        get;
        set =>
            field =
                value > 0f && float.IsFinite(value)
                    ? value
                    : throw new ArgumentOutOfRangeException(nameof(value), value, "the view needs a height above zero");
    } = 6f;

    public float Depth { get; set; }

    /// <summary>Bit i set shows layer i.</summary>
    public int CullingMask { get; set; } = ~0;

    public Color BackgroundColor { get; set; } = new(0.2f, 0.3f, 0.5f);

    /// <summary>Whether the camera clears to its background first; a camera above another usually does not.</summary>
    public bool ClearsBackground { get; set; } = true;

    /// <summary>The part of the screen it draws into, 0 to 1 from the lower left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>The enabled camera tagged "MainCamera" in a loaded scene that is not being unloaded.</summary>
    public static Camera? Main => App.Current.Rendering.MainCamera;

    public Rect PixelRect =>
        new(
            Viewport.X * Screen.Width,
            Viewport.Y * Screen.Height,
            Viewport.Width * Screen.Width,
            Viewport.Height * Screen.Height
        );

    public float Aspect => PixelRect.Width / PixelRect.Height;

    /// <summary>Half the width of the view in world units.</summary>
    public float HalfWidth => OrthographicSize * Aspect;

    /// <summary>The world rectangle in view.</summary>
    public Rect WorldRect
    {
        get
        {
            var p = Transform.Position;
            return new(p.X - HalfWidth, p.Y - OrthographicSize, HalfWidth * 2f, OrthographicSize * 2f);
        }
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var view = WorldRect;
        return new((world.X - view.X) / view.Width, (world.Y - view.Y) / view.Height, world.Z - Transform.Position.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var view = WorldRect;
        return new(
            view.X + viewport.X * view.Width,
            view.Y + viewport.Y * view.Height,
            Transform.Position.Z + viewport.Z
        );
    }

    /// <summary>A world point in screen pixels (origin lower left); z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var px = PixelRect;
        return new(px.X + v.X * px.Width, px.Y + v.Y * px.Height, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var px = PixelRect;
        return ViewportToWorldPoint(new((screen.X - px.X) / px.Width, (screen.Y - px.Y) / px.Height, screen.Z));
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var px = PixelRect;
        return new((screen.X - px.X) / px.Width, (screen.Y - px.Y) / px.Height, screen.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var px = PixelRect;
        return new(px.X + viewport.X * px.Width, px.Y + viewport.Y * px.Height, viewport.Z);
    }

    /// <summary>How many screen pixels one world unit covers.</summary>
    public float PixelsPerUnit => PixelRect.Height / (OrthographicSize * 2f);

    /// <summary>Whether the camera draws objects of the layer.</summary>
    public bool Shows(int layer) => (CullingMask & (1 << layer)) != 0;

    protected internal override void BecameEnabled() => App.Rendering.Add(this);

    protected internal override void BecameDisabled() => App.Rendering.Remove(this);
}
