using Quobb.Engine;

namespace Quobb.Scenes;

/// <summary>
/// The first word of every template: <c>Make.Object("spring", layer).Sprite(path).With&lt;Spring&gt;()</c> reads like a
/// picture of the object it builds.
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

    /// <summary>The view is about twelve tiles high.</summary>
    public const float ViewHalfHeight = 6f;

    private const float CameraDepth = -10f;
}
