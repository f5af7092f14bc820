using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

/// <summary>
/// The level camera: it takes the hero's x at once and eases towards its y, inside the bounds of the level's tile maps,
/// and stands still once the attempt is lost. The effect camera "EffectCamera" keeps level with it at a fixed offset.
/// </summary>
public sealed class CharacterCameraController : Behaviour
{
    public const string EffectCameraName = "EffectCamera";

    /// <summary>The share of the vertical gap to the hero that the camera closes each physics step.</summary>
    private const float VerticalEasing = 0.05f;

    /// <summary>Map units kept out of view beyond each side of the level.</summary>
    private const float SideMargin = 1f;

    /// <summary>How far left of the level camera the effect camera stands, in units.</summary>
    private const float EffectCameraOffsetX = 78.9731f;

    public bool isDownLevel;
    public Transform? character;
    public PlayerControllers? playerControllers;
    public float maxY = float.MinValue;
    public float minY = float.MaxValue;
    public float targetX;
    public float lastX;
    public float velocityX;
    public float velocityY;
    public Camera? cam;
    public float minX = float.MaxValue;
    public float maxX = float.MinValue;
    public SceneObject? effectCamera;

    protected override void Started()
    {
        var hero = SceneObject.FindWithTag(Tags.Player);
        character = hero?.Transform;
        playerControllers = hero?.GetComponent<PlayerControllers>();
        cam = GetComponent<Camera>();
        effectCamera = SceneObject.Find(EffectCameraName);
        GatherBounds();
    }

    /// <summary>The range of the camera's centre: the tile maps' bounds less half a view and a margin each side.</summary>
    private void GatherBounds()
    {
        var halfHeight = cam?.OrthographicSize ?? 0f;
        var halfWidth = HalfViewWidth(halfHeight);
        var maps = new List<TilemapRenderer>();
        SceneObject.FindObjectsOfType(maps);
        foreach (var map in maps)
        {
            var bounds = map.Bounds;
            maxX = MathF.Max(maxX, bounds.Max.X);
            maxY = MathF.Max(maxY, bounds.Max.Y);
            minX = MathF.Min(minX, bounds.Min.X);
            minY = MathF.Min(minY, bounds.Min.Y);
        }
        minX += halfWidth + SideMargin;
        maxX -= halfWidth + SideMargin;
        if (LevelManager.Instance is { isFinalLevelInTheLand: true } level)
            maxX -= level.bossHomeWidth;
        maxY -= halfHeight;
        minY += halfHeight;
    }

    /// <summary>Half the width of a view whose half height is given, on the game's screen.</summary>
    public static float HalfViewWidth(float halfHeight) => 2f * halfHeight * Screen.Width / Screen.Height * 0.5f;

    protected override void PhysicsStep()
    {
        if (GameProgressManager.Instance.gameOver || character is null)
            return;
        var hero = character.Position;
        // Lower bound first, so that a level narrower or lower than the view takes the upper bound.
        var x = MathF.Min(MathF.Max(hero.X, minX), maxX);
        var y = MathF.Min(MathF.Max(hero.Y, minY), maxY);
        var own = Transform.Position;
        var eased = own.Y + (y - own.Y) * VerticalEasing;
        Transform.Position = new Vector3(x, eased, own.Z);
        if (effectCamera is not null)
        {
            var z = effectCamera.Transform.Position.Z;
            effectCamera.Transform.Position = new Vector3(x - EffectCameraOffsetX, eased, z);
        }
        lastX = hero.X;
    }
}
