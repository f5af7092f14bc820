/*
 * Checks how cameras convert points, which camera counts as the main one, and how several cameras
 * share a frame. The conversion test goes from world to screen and viewport and back, then pins
 * the result to the camera's pixel rectangle. The main camera test follows Camera.Main through
 * disabling, enabling and a scene change. The drawing test reads colours from the draw list after
 * one step.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData(0f, 0f, 6f, 0f, 0f, 1f, 1f)]
    [InlineData(37.5f, -4f, 4f, 0f, 0f, 1f, 1f)]
    [InlineData(-120f, 8f, 8f, 0.5f, 0.25f, 0.5f, 0.5f)]
    public void World_viewport_and_screen_points_convert_both_ways(
        float x,
        float y,
        float size,
        float vx,
        float vy,
        float vw,
        float vh
    )
    {
        using var game = new TestGame();
        var camera = Scenery.Camera(x, y, size);
        // In the third case the view starts at (0.5, 0.25) and is half the screen each way, so its
        // middle lies at 0.75 of the width and 0.5 of the height.
        camera.Viewport = new Rect(vx, vy, vw, vh);
        var world = new Vector3(x + 3.25f, y - 1.5f, 0f);

        var screen = camera.WorldToScreenPoint(world);
        var viewport = camera.WorldToViewportPoint(world);

        // Round trips alone would also pass if both directions shared an error, which is why the
        // middle is checked against PixelRect below.
        AssertNear(world, camera.ScreenToWorldPoint(screen));
        AssertNear(world, camera.ViewportToWorldPoint(viewport));
        AssertNear(viewport, camera.ScreenToViewportPoint(screen));
        AssertNear(screen, camera.ViewportToScreenPoint(viewport));
        // The camera's position is the middle of its part of the screen.
        var middle = camera.WorldToScreenPoint(new Vector3(x, y, 0f));
        Assert.Equal(camera.PixelRect.Center.X, middle.X, 2);
        Assert.Equal(camera.PixelRect.Center.Y, middle.Y, 2);
        // The z of a screen point carries the distance from the camera, so it must survive for the
        // way back to world space.
        Assert.Equal(10f, middle.Z, 4);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    private sealed class ScoreOnDisable : Behaviour
    {
        public readonly List<Camera?> MainCameraSeen = [];

        /// <summary>
        /// Records what Camera.Main gives at the very moment of switching off, which cannot be seen
        /// from outside once the step is over.
        /// </summary>
        protected internal override void BecameDisabled() => MainCameraSeen.Add(Camera.Main);
    }

    [Fact]
    public void There_is_no_main_camera_while_its_scene_unloads_or_once_it_is_disabled()
    {
        ScoreOnDisable? scorer = null;
        Camera? camera = null;
        var catalog = new Catalog()
            .Scene(
                "Level",
                _ =>
                {
                    // The scorer is made first, so the camera is still there when the scorer is switched off.
                    scorer = new SceneObject("score").AddComponent<ScoreOnDisable>();
                    camera = Scenery.Camera();
                }
            )
            .Scene("Map", _ => { });
        using var game = new TestGame(catalog, firstScene: "Level");
        game.Step();
        Assert.Same(camera, Camera.Main);

        camera!.Enabled = false;
        Assert.Null(Camera.Main);
        camera.Enabled = true;
        Assert.Same(camera, Camera.Main);

        game.App.Scenes.Load("Map");
        // Load is followed by a step before the results are read, as the scene change has to be
        // complete by then.
        game.Step();

        // One null entry means the scorer was switched off exactly once and saw no main camera at
        // that time.
        Assert.Equal([null], scorer!.MainCameraSeen);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void Cameras_draw_by_depth_each_its_own_layers_over_the_background_of_the_deepest_clearing_one()
    {
        const int EffectLayer = 8;
        using var game = new TestGame();
        // The camera with the higher depth is made first, so creation order and drawing order
        // differ and only depth can explain the result.
        var effects = Scenery.Camera(tag: SceneObject.Untagged, depth: 10f);
        effects.CullingMask = 1 << EffectLayer;
        // Clearing here would wipe what the world camera has drawn beneath it, and would give a
        // second candidate for the background.
        effects.ClearsBackground = false;
        var world = Scenery.Camera(depth: 0f);
        world.CullingMask = ~(1 << EffectLayer);
        world.BackgroundColor = Color.Blue;
        var spark = Scenery.SpriteAt(0f, 0f, Color.Yellow);
        spark.SceneObject.Layer = EffectLayer;
        var ground = Scenery.SpriteAt(0f, 0f, Color.Green);

        game.Step();

        var list = game.App.Rendering.DrawList;
        Assert.Equal(Color.Blue, list.Background);
        // Green comes first although the spark was made first. Two colours in all also show that
        // neither sprite is drawn by both cameras.
        Assert.Equal([Color.Green.ToPremultipliedRgba(), Color.Yellow.ToPremultipliedRgba()], Scenery.QuadColors(list));
        Assert.True(ground.IsVisible);
        Assert.True(spark.IsVisible);
    }
}
