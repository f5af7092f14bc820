using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// Sets up a scene's interface when its canvas starts: the interface camera "UiCamera" that draws the canvas, the
/// canvas "ParticleCanvas" in front of it for pieces that fly over every panel, and the effect camera "EffectCamera"
/// that draws the effect layer far in front of the level. Every camera of the game is orthographic and sees all
/// depths, so no clipping planes are set.
/// </summary>
public sealed class CanvasAndCameraInitManager : Behaviour
{
    public const string UiCameraName = "UiCamera";
    public const string ParticleCanvasName = "ParticleCanvas";
    public const string EffectCameraName = "EffectCamera";
    public const string CanvasSortingLayer = "player";
    public const string ParticleSortingLayer = "front";

    /// <summary>The interface camera draws after the level's cameras.</summary>
    public const float CameraDepth = 10f;

    /// <summary>Effects draw over the level but under the interface, so fireworks never hide a panel's buttons.</summary>
    public const float EffectCameraDepth = CameraDepth - 1f;

    public const float CanvasPlaneDistance = 1f;
    public const float ParticlePlaneDistance = 95f;
    public static readonly Vector3 EffectCameraPosition = new(0f, 0f, -1738f);

    private Camera? uiCamera;

    /// <summary>The interface camera it made.</summary>
    public Camera? UiCamera => uiCamera;

    protected override void Started()
    {
        uiCamera = MakeUiCamera();
        if (GetComponent<Canvas>() is { } canvas)
        {
            canvas.RenderMode = RenderMode.ScreenSpaceCamera;
            canvas.WorldCamera = uiCamera;
            canvas.PlaneDistance = CanvasPlaneDistance;
            canvas.SortingLayerName = CanvasSortingLayer;
        }
        MakeParticleCanvas();
        MakeEffectCamera();
    }

    private static Camera MakeUiCamera()
    {
        var camera = new SceneObject(UiCameraName).AddComponent<Camera>();
        camera.ClearsBackground = false;
        camera.CullingMask = LayerMask.GetMask(LayerNames.UI);
        camera.Depth = CameraDepth;
        return camera;
    }

    private void MakeParticleCanvas()
    {
        var particles = new SceneObject(ParticleCanvasName, rectTransform: true)
        {
            Layer = LayerMask.NameToLayer(LayerNames.UI),
        };
        var canvas = particles.AddComponent<Canvas>();
        canvas.SortingLayerName = ParticleSortingLayer;
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = uiCamera;
        canvas.PlaneDistance = ParticlePlaneDistance;
        if (GetComponent<CanvasScaler>() is { } scaler)
            particles.AddComponent<CanvasScaler>().ReferenceResolution = scaler.ReferenceResolution;
    }

    private static void MakeEffectCamera()
    {
        var effect = new SceneObject(EffectCameraName);
        effect.Transform.Position = EffectCameraPosition;
        var camera = effect.AddComponent<Camera>();
        camera.ClearsBackground = false;
        camera.CullingMask = LayerMask.GetMask(LayerNames.Effect);
        camera.Depth = EffectCameraDepth;
    }
}
