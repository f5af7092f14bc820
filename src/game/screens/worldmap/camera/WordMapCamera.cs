using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The world map's camera: one finger (or the mouse) drags the map and a quick flick lets it glide on, two fingers
/// (or the wheel) zoom, the view keeps inside the map, and a press on a node counts as a tap only when the map did
/// not move under it.
/// </summary>
public sealed partial class WordMapCamera : Behaviour
{
    public const string CameraName = "Main Camera";

    /// <summary>The orthographic sizes the zoom keeps between.</summary>
    public const float ZoomInLimit = 4f;
    public const float ZoomOutLimit = 8f;

    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public Transform? quobb;
    public float minSize;
    public float maxSize;
    public float defaultSize;
    public Camera? cam;
    public float cameraHeight;
    public float cameraWidth;
    public float minCameraX;
    public float maxCameraX;
    public float minCameraY;
    public float maxCameraY;
    public float zoomOutMin = ZoomInLimit;
    public float zoomOutMax = ZoomOutLimit;
    public bool moving;
    public Vector3 startCameraPosition;
    public float startTime;
    public Vector3 lastWorldPosition;
    public Vector3 lastCameraPosition;
    public Vector3 cameraMoveVelocity;
    public Vector3 mouseDownPosition;
    public LevelButton? levelBtn;
    public bool clickMove;

    // The range is worked out on waking, so that the marker can centre the view when it starts.
    protected override void Woken()
    {
        cam = GetComponent<Camera>();
        var size = cam?.OrthographicSize ?? 0f;
        cameraHeight = 2f * size;
        cameraWidth = cameraHeight * Screen.Width / Screen.Height;
        minCameraX = minX + cameraWidth / 2f;
        maxCameraX = maxX - cameraWidth / 2f;
        minCameraY = minY + cameraHeight / 2f;
        maxCameraY = maxY - cameraHeight / 2f;
        Transform.Position = GetCameraTargetPostion(0f, 0f);
    }

    /// <summary>Centres the view on the hero marker at the default size.</summary>
    public void LootAtQuobb()
    {
        if (cam is not null)
            cam.OrthographicSize = defaultSize;
        if (quobb is not null)
        {
            var marker = quobb.Position;
            Transform.Position = new Vector3(marker.X, marker.Y, Transform.Position.Z);
        }
        Transform.Position = GetCameraTargetPostion(0f, 0f);
    }

    /// <summary>The camera's place shifted by an offset in screen pixels and kept inside the allowed range.</summary>
    public Vector3 GetCameraTargetPostion(float xOffset, float yOffset)
    {
        var at = Transform.Position;
        var x = MathF.Min(MathF.Max(at.X - cameraWidth * xOffset / Screen.Width, minCameraX), maxCameraX);
        var y = MathF.Min(MathF.Max(at.Y - cameraHeight * yOffset / Screen.Height, minCameraY), maxCameraY);
        return new Vector3(x, y, at.Z);
    }

    /// <summary>Keeps the main camera inside the allowed range.</summary>
    public void FixCameraPosition()
    {
        if (Camera.Main is not { } main)
            return;
        var at = main.Transform.Position;
        var x = MathF.Max(minCameraX, MathF.Min(maxCameraX, at.X));
        var y = MathF.Max(minCameraY, MathF.Min(maxCameraY, at.Y));
        main.Transform.Position = new Vector3(x, y, Transform.Position.Z);
    }

    /// <summary>Zooms in by the increment (out when negative), within the zoom limits.</summary>
    public void zoom(float increment)
    {
        if (Camera.Main is { } main)
            main.OrthographicSize = Math.Clamp(main.OrthographicSize - increment, zoomOutMin, zoomOutMax);
    }
}
