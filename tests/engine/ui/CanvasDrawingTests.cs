/*
 * Checks which canvases are drawn in which pass, in what order and how faded, and that redrawing
 * an unchanged interface allocates nothing. The tests build canvases with UiScene, step the game
 * and then call DrawCanvases with a list of their own. Passing a camera draws the canvases tied to
 * it; passing null draws the overlays.
 */
namespace Quobb.Engine.Tests.Ui;

public sealed class CanvasDrawingTests
{
    [Fact]
    public void Each_canvas_draws_once_with_its_camera_or_with_the_overlays_in_sort_order_and_faded_by_its_group()
    {
        using var game = new TestGame();
        var cameraObject = new SceneObject("UiCamera");
        cameraObject.Transform.Position = new(0, 0, -10);
        var camera = cameraObject.AddComponent<Camera>();
        var scene = UiScene.Canvas("scene");
        scene.RenderMode = RenderMode.ScreenSpaceCamera;
        scene.WorldCamera = camera;
        UiScene.Element(scene, "health", new(100, 100), new(50, 50)).SceneObject.AddComponent<Image>();
        // Made before the back canvas but with the higher order, so drawing in creation order
        // would fail the checks below.
        var front = UiScene.Canvas("front", sortingOrder: 2);
        var faded = UiScene.Element(front, "toast", new(960, 540), new(200, 100));
        faded.SceneObject.AddComponent<Image>().Color = Color.Red;
        faded.SceneObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var back = UiScene.Canvas("back", sortingOrder: 1);
        UiScene.Element(back, "backdrop", new(960, 540), new(1920, 1080)).SceneObject.AddComponent<Image>();
        game.Step();

        var withCamera = new DrawList();
        game.App.Ui.DrawCanvases(camera, withCamera);
        var overlays = new DrawList();
        game.App.Ui.DrawCanvases(null, overlays);

        Assert.Equal(1, withCamera.QuadCount);
        // The element is 50 wide and centred on 100, so its lower left corner is at 75.
        Assert.True(Vector2.Distance(new(75, 75), withCamera.Vertices[0].Position) < 0.01f);
        Assert.Equal(2, overlays.QuadCount);
        // The full-screen backdrop comes first with its corner at the origin; the last vertex
        // belongs to the toast, its red halved in alpha by the group.
        Assert.Equal(new Vector2(0, 0), overlays.Vertices[0].Position);
        Assert.Equal(new Color(1, 0, 0, 0.5f).ToPremultipliedRgba(), overlays.Vertices[^1].Color);
    }

    [Fact]
    public void Laying_out_clicking_and_drawing_an_unchanged_interface_makes_no_garbage()
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var button = UiScene.Button(canvas, "play", new(500, 500));
        // The key, the outlined text, the mask and the partly filled image each bring their own
        // work into the measured frame.
        button.Keys = [Key.Space];
        var label = UiScene.Element(button, "label", new(100, 50), new(200, 100)).SceneObject.AddComponent<Text>();
        label.Font = UiScene.LoadFont(game);
        label.Content = "Play";
        label.SceneObject.AddComponent<Outline>();
        var mask = UiScene.Element(canvas, "mask", new(1200, 500), new(300, 300));
        mask.SceneObject.AddComponent<RectMask2D>();
        var fill = UiScene.Element(mask, "fill", new(150, 150), new(300, 300)).SceneObject.AddComponent<Image>();
        fill.Type = ImageType.Filled;
        fill.FillAmount = 0.3f;
        var ui = game.App.Ui;
        var list = new DrawList();
        // Runs the interface's share of a frame by hand: pointers, then layout, then drawing,
        // which needs the places layout has found. The list is cleared and reused, so it keeps the
        // room it has grown.
        void Frame()
        {
            ui.ProcessPointers();
            ui.Layout();
            list.Clear();
            ui.DrawCanvases(null, list);
        }
        game.Step(2);
        // The pointer goes down on the button, so handling a press belongs to the warm-up. The
        // single Frame call after it lets the list grow before counting starts.
        game.App.Input.PointerDown(2, new(500, 500));
        game.Step();
        Frame();

        // Counts this thread only, so work on other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            Frame();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Makes sure that something was drawn, as an empty interface would pass the check above
        // too.
        Assert.True(list.QuadCount > 4);
    }
}
