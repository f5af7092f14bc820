using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Scenes;

/// <summary>
/// The level camera that the level file places: it follows the hero within the level's tile maps and trails the two
/// backgrounds behind it, and keeps the level scene's effect camera "EffectCamera" level with it.
/// </summary>
public static class CameraTemplates
{
    public const string Folder = "GameSceneRes/Prefabs/Cameras/";
    public const string GameCamera = Folder + "gameCamera";

    /// <summary>The name under which gameplay finds the level camera.</summary>
    public const string LevelCameraName = "Camera";

    /// <summary>The forest sky above the far background, shown wherever no picture is.</summary>
    public static readonly Color Sky = Color.FromHex("#7FCAF3");

    public static Catalog AddCameras(this Catalog catalog) => catalog.Template(GameCamera, MakeGameCamera);

    private static SceneObject MakeGameCamera()
    {
        var camera = Make.Camera(Sky);
        camera.Target.Name = LevelCameraName;
        return camera.With<CharacterCameraController>().With<MoveBackGround>();
    }
}
