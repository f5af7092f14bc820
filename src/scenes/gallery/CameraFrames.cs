using System.Numerics;
using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// How the gallery shows a template's cameras: switched off, so that they do not take over the gallery's view, and
/// each camera that draws a view of its own drawn as the frame of what it would see.
/// </summary>
internal static class CameraFrames
{
    private const float LineWidth = 0.12f;
    private static readonly Color LineColor = Color.FromHex("#3D1F3A");

    public static void StandIn(SceneObject root)
    {
        var cameras = new List<Camera>();
        root.GetComponentsInChildren(cameras, includeInactive: true);
        foreach (var camera in cameras)
        {
            camera.Enabled = false;
            if (camera.ClearsBackground)
                Frame(camera);
        }
    }

    private static void Frame(Camera camera)
    {
        var halfHeight = camera.OrthographicSize;
        var halfWidth = halfHeight * Screen.Width / Screen.Height;
        var line = new SceneObject("view frame").AddComponent<LineRenderer>();
        line.Transform.SetParent(camera.Transform, worldPositionStays: false);
        line.UseWorldSpace = false;
        line.StartWidth = line.EndWidth = LineWidth;
        line.StartColor = line.EndColor = LineColor;
        var z = -camera.Transform.Position.Z;
        line.SetPositions([
            new Vector3(-halfWidth, -halfHeight, z),
            new Vector3(halfWidth, -halfHeight, z),
            new Vector3(halfWidth, halfHeight, z),
            new Vector3(-halfWidth, halfHeight, z),
            new Vector3(-halfWidth, -halfHeight, z),
        ]);
    }
}
