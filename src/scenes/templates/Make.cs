using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The first word of every template: <c>Make.Object("spring", layer).Sprite(path).With&lt;Spring&gt;()</c> reads like a
/// picture of the object it builds, and <c>Make.Rect("Title").Rect(Anchors.Top, (0, -40), (600, 120)).Label(...)</c>
/// like a picture of an interface element.
/// </summary>
public static class Make
{
    /// <summary>A new object on a physics and camera layer, ready to be described.</summary>
    public static ObjectBuilder Object(string name, int layer = 0) => new(new SceneObject(name) { Layer = layer });

    /// <summary>The main camera, looking at the world around the origin from in front.</summary>
    public static ObjectBuilder Camera(Color background, float halfHeight = ViewHalfHeight) =>
        Object("Main Camera")
            .Tag(Engine.Camera.MainCameraTag)
            .At(0f, 0f, CameraDepth)
            .With<Camera>(camera =>
            {
                camera.OrthographicSize = halfHeight;
                camera.BackgroundColor = background;
            });

    /// <summary>
    /// A canvas drawn over every camera in the game's 1920 × 1080 reference units; higher orders draw on top.
    /// </summary>
    public static ObjectBuilder Canvas(string name, int order = 0) =>
        Rect(name)
            .With<CanvasScaler>(scaler => scaler.ReferenceResolution = new(Screen.Width, Screen.Height))
            .With<Canvas>(canvas =>
            {
                canvas.RenderMode = RenderMode.ScreenSpaceOverlay;
                canvas.SortingOrder = order;
            });

    /// <summary>A new interface element, to be hung in a canvas with <see cref="ObjectBuilder.Holding"/>.</summary>
    /// <summary>The scene's cache of sound clips, without which the game plays no sound in it.</summary>
    public static ObjectBuilder SoundCache() => Object("SoundAndMusicPool").With<Game.SoundAndMusicPool>();

    public static ObjectBuilder Rect(string name) => new(new SceneObject(name, rectTransform: true));

    /// <summary>The view is about twelve tiles high.</summary>
    public const float ViewHalfHeight = 6f;

    /// <summary>The game's one interface font.</summary>
    public const string Font = "Fonts/Quicksand-Bold";

    private const float CameraDepth = -10f;
}
