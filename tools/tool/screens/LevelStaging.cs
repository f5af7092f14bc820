using Quobb.Engine;

namespace Quobb.Tool;

/// <summary>What the level scene's picture is put on when no level is loaded.</summary>
public static class LevelStaging
{
    /// <summary>A plain sky behind the interface, where a level's camera would draw the level.</summary>
    public static void Sky(App app)
    {
        var camera = new SceneObject("sky") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = new System.Numerics.Vector3(0f, 0f, -10f);
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = Color.FromHex("#BFE6FF");
        view.OrthographicSize = 6f;
        app.Step();
    }
}
