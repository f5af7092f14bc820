using Quobb.Engine;
using Quobb.Game;

namespace Quobb.Tool;

/// <summary>How the world map is put on show: with progress made, and zoomed out.</summary>
public static class MapStaging
{
    /// <summary>Frames into the map at which the marker is halfway through its hop.</summary>
    public const int MidHopFrames = 36;

    /// <summary>
    /// The forest half done with stars, the bonus node of its first ten levels at 12 of 30, and the marker about to hop
    /// from level 10 to level 11; the map is loaded afresh on that progress.
    /// </summary>
    public static void Progress(App app)
    {
        var worlds = WorldInfoManager.Instance.worlds.worldInfos;
        foreach (var level in worlds[0].leveInfos)
            Won(level, 3);
        for (var i = 0; i < 10; i++)
            Won(worlds[1].leveInfos[i], i < 4 ? 3 : i % 3);
        var bonus = BoundsInfoManager.Instance.GetInfo(1, 10);
        bonus.lightingStarsNum = 12;
        var head = HeadManager.GetInstance();
        head.SaveWorldAndLevel(1, 10);
        head.SaveCurrentWorldAndLevel(1, 10);
        app.Scenes.Load(Quobb.Scenes.WorldMapScene.Name);
        app.Step();
    }

    /// <summary>The map on a fresh game, zoomed all the way out.</summary>
    public static void ZoomedOut(App app)
    {
        app.Step();
        var camera = SceneObject.Find(WordMapCamera.CameraName)!.GetComponent<WordMapCamera>()!;
        camera.zoom(-WordMapCamera.ZoomOutLimit);
    }

    /// <summary>The map zoomed all the way out over the seam where a world's land meets the land before it.</summary>
    public static Action<App> Seam(int world) =>
        app =>
        {
            ZoomedOut(app);
            app.Step();
            var layout = Quobb.Scenes.MapLayout.Load();
            var land = Array.Find(layout.lands, l => l.world == world)!;
            var camera = SceneObject.Find(WordMapCamera.CameraName)!.Transform;
            camera.Position = new System.Numerics.Vector3(
                land.left,
                (layout.minY + layout.maxY) / 2f,
                camera.Position.Z
            );
        };

    private static void Won(LeveInfo level, int stars)
    {
        level.passed = true;
        level.lightStarsNum = stars;
        for (var i = 0; i < 3; i++)
            level.stars[i] = i < stars;
    }
}
