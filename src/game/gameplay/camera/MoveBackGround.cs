using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The two backgrounds behind the level: they follow the camera fully in height and a little less than fully across,
/// so they drift slowly as the camera runs, and never show their left or bottom edge.
/// </summary>
public sealed class MoveBackGround : Behaviour
{
    /// <summary>The background that follows the camera most closely, and so seems farthest away.</summary>
    public const string FarBackgroundName = "cameraBackground01";

    public const string NearBackgroundName = "cameraBackground02";

    public Transform?[] backGrounds = new Transform?[2];

    /// <summary>The share of the camera's horizontal movement that each background follows.</summary>
    public float[] offsets = [0.9f, 0.96f];

    public float lastPositionX;
    public float lastPositionY;
    public float moveLenthX;
    public float moveLenthY;
    public Vector3 scaleSize = new(2f, 2f, 1f);

    protected override void Started()
    {
        backGrounds[0] = SceneObject.Find(NearBackgroundName)?.Transform;
        backGrounds[1] = SceneObject.Find(FarBackgroundName)?.Transform;
        foreach (var background in backGrounds)
        {
            if (background is not null)
                background.LocalScale = scaleSize;
        }
        lastPositionX = Transform.Position.X;
        lastPositionY = Transform.Position.Y;
    }

    protected override void Frame()
    {
        var halfHeight = GetComponent<Camera>()?.OrthographicSize ?? 0f;
        var halfWidth = CharacterCameraController.HalfViewWidth(halfHeight);
        var camera = Transform.Position;
        moveLenthX = camera.X - lastPositionX;
        moveLenthY = camera.Y - lastPositionY;
        for (var i = 0; i < backGrounds.Length; i++)
        {
            if (backGrounds[i] is not { } background)
                continue;
            var size = background.SceneObject.GetComponent<SpriteRenderer>()?.Size ?? Vector2.Zero;
            var scale = background.LocalScale;
            var at = background.Position;
            var x = MathF.Min(at.X + moveLenthX * offsets[i], size.X * scale.X * 0.5f + camera.X - halfWidth);
            var y = MathF.Min(at.Y + moveLenthY, size.Y * scale.Y * 0.5f + camera.Y - halfHeight);
            background.Position = new Vector3(x, y, 0f);
        }
        lastPositionX = camera.X;
        lastPositionY = camera.Y;
    }
}
