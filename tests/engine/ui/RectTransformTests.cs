/*
 * Checks where anchors, pivot, size and offsets put a rectangle, both on an overlay canvas and on
 * one placed by a camera. Elements come from UiScene with a known centre and size, the child under
 * test gets its layout values set directly, and the results are read back as world corners or
 * positions. On the overlay canvas world units equal screen pixels, which is why expected values
 * are plain pixel numbers.
 */
namespace Quobb.Engine.Tests.Ui;

public sealed class RectTransformTests
{
    // Inside a 1000 × 500 parent whose lower left corner is at (100, 200) on the screen.
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 550f, 425f, 650f, 475f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10f, 20f, 100f, 50f, 110f, 220f, 210f, 270f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10f, -20f, 100f, 50f, 990f, 630f, 1090f, 680f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 100f, 200f, 1100f, 700f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, 120f, 210f, 1080f, 690f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -5f, 0f, 60f, 100f, 635f, 1100f, 695f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0f, 0f, 30f, 0f, 80f, 40f, 630f, 200f, 710f, 240f)]
    public void Anchors_pivot_position_and_size_place_the_rectangle_on_the_screen(
        float minX,
        float minY,
        float maxX,
        float maxY,
        float pivotX,
        float pivotY,
        float x,
        float y,
        float width,
        float height,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var parent = UiScene.Element(canvas, "parent", new(600, 450), new(1000, 500));
        // The flag gives the object a RectTransform as its Transform; the cast below depends on
        // it.
        var child = new SceneObject("child", rectTransform: true);
        child.Transform.SetParent(parent, false);
        var rect = (RectTransform)child.Transform;

        // With stretched anchors the size is added to the parent's: -40 gives 1000 - 40 = 960,
        // from 120 to 1080. With both anchors on the top edge and the pivot at the top, y = -5
        // puts the top at 700 - 5 = 695, and a height of 60 puts the bottom at 635.
        rect.AnchorMin = new(minX, minY);
        rect.AnchorMax = new(maxX, maxY);
        rect.Pivot = new(pivotX, pivotY);
        rect.SizeDelta = new(width, height);
        rect.AnchoredPosition = new(x, y);

        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the upper right.
        Assert.Equal(new Vector3(left, bottom, 0), corners[0]);
        Assert.Equal(new Vector3(right, top, 0), corners[2]);
    }

    [Fact]
    public void Offsets_and_sizing_keep_the_anchors_and_a_parent_that_grows_carries_its_children()
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var parent = UiScene.Element(canvas, "parent", new(500, 500), new(400, 200));
        var child = new SceneObject("child", rectTransform: true);
        child.Transform.SetParent(parent, false);
        var rect = (RectTransform)child.Transform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;

        rect.OffsetMin = new(10, 20);
        rect.OffsetMax = new(-30, -40);
        // The width is 400 - 10 - 30 = 360 and the height 200 - 20 - 40 = 140. Rect is measured
        // from the child's own pivot, here its middle, so it starts at -180, -70.
        Assert.Equal(new Rect(-180, -70, 360, 140), rect.Rect);
        Assert.Equal(new Vector2(10, 20), rect.OffsetMin);

        // Since the anchors stay stretched, 50 has to be the resulting height, not a difference
        // from the parent's 200.
        rect.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 50);
        Assert.Equal(new Vector2(360, 50), rect.Size);

        // Growing about its middle at x = 500, the parent now spans 100 to 900, and the child
        // keeps its offsets of 10 and 30 from those edges.
        parent.SizeDelta = new(800, 200);
        game.Step();
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        Assert.Equal(100 + 10, corners[0].X);
        Assert.Equal(900 - 30, corners[2].X);
    }

    [Fact]
    public void An_overlay_canvas_element_sits_at_its_screen_pixels_and_a_camera_canvas_follows_its_camera()
    {
        using var game = new TestGame();
        var overlay = UiScene.Canvas();
        // A scale of 1 means one canvas unit per pixel, which the star's expected position relies
        // on.
        Assert.Equal(1f, overlay.GetComponent<CanvasScaler>()!.ScaleFactorFor(new(Screen.Width, Screen.Height)));
        var star = UiScene.Element(overlay, "star", new(300, 200), new(10, 10));
        Assert.Equal(new Vector3(300, 200, 0), star.Position);

        var cameraObject = new SceneObject("UiCamera");
        cameraObject.Transform.Position = new(50, 20, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5.4f;
        var scene = UiScene.Canvas("scene canvas");
        scene.RenderMode = RenderMode.ScreenSpaceCamera;
        scene.WorldCamera = camera;
        // Puts the canvas one unit in front of the camera, so the marker's z is -10 + 1 = -9.
        scene.PlaneDistance = 1;
        var marker = UiScene.Element(scene, "marker", new(960 + 100, 540), new(10, 10));
        game.Step();

        // 1080 pixels span 10.8 units, so 100 pixels right of the centre is one unit right of the camera.
        Assert.Equal(51f, marker.Position.X, 3);
        Assert.Equal(20f, marker.Position.Y, 3);
        Assert.Equal(-9f, marker.Position.Z, 3);
    }
}
