/*
 * Checks how presses, releases and keys become button clicks, and which element gets them when
 * several overlap. Tests feed raw events to the game's Input, then step frames so that the UI
 * handles them, and read the counters that CountClicks returned. Tap covers the simple cases;
 * events are sent by hand where the state during a press, or the exact frame, matters. Hold
 * records the pointer events one button receives, to show which finger or key reached it.
 */
namespace Quobb.Engine.Tests.Ui;

public sealed class PointerTests
{
    [Fact]
    public void A_tap_within_one_frame_still_clicks_and_a_press_released_elsewhere_does_not()
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var clicks = UiScene.Button(canvas, "play", new(500, 500)).CountClicks();

        // Both events arrive before a frame has run, so the UI sees the press and the release
        // together.
        game.App.Input.PointerDown(InputSystem.MousePointer, new(500, 500));
        game.App.Input.PointerUp(InputSystem.MousePointer, new(500, 500));
        game.Step();
        // The click lands in the second step, not the first, so a tap made within one frame needs
        // two steps to finish.
        Assert.Equal(0, clicks());
        game.Step();
        Assert.Equal(1, clicks());

        // The press lands on the button but the release at (900, 900) is off it, so the count
        // stays at the 1 left by the tap above.
        game.App.Input.PointerDown(3, new(500, 500));
        game.Step();
        game.App.Input.PointerMove(3, new(900, 900));
        game.App.Input.PointerUp(3, new(900, 900));
        game.Step(2);
        Assert.Equal(1, clicks());
    }

    [Theory]
    [InlineData(true, 0, 1, "panel button")]
    [InlineData(false, 1, 0, "behind")]
    public void A_panel_in_front_takes_the_click_unless_its_group_lets_raycasts_through(
        bool blocksRaycasts,
        int buttonClicks,
        int panelClicks,
        string hit
    )
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        // Made before the panel, so it lies behind the panel and its button at the same spot.
        var behind = UiScene.Button(canvas, "behind", new(500, 500)).CountClicks();
        var panel = UiScene.Element(canvas, "panel", new(500, 500), new(600, 400));
        panel.SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = blocksRaycasts;
        // Positions are measured from the parent's lower left corner, so a 600 × 400 button at
        // (300, 200) fills the panel exactly.
        var onPanel = UiScene.Button(panel, "panel button", new(300, 200), new(600, 400)).CountClicks();

        game.Tap(new(500, 500));

        Assert.Equal(buttonClicks, behind());
        Assert.Equal(panelClicks, onPanel());
        // Raycast must agree with the click: with blocking off, the group's own child button is
        // passed over too and the ray reaches the one behind.
        Assert.Equal(hit, game.App.Ui.Raycast(new(500, 500)).SceneObject?.Name);
        Assert.True(game.App.Ui.IsPointerOverElement());
        // Pointer 7 has sent no event, so it is over nothing, even though an element lies where
        // the tap was.
        Assert.False(game.App.Ui.IsPointerOverElement(7));
    }

    [Fact]
    public void A_button_that_is_not_interactable_or_under_a_group_that_is_not_stays_silent_but_tinted()
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var group = UiScene
            .Element(canvas, "group", new(960, 540), new(1920, 1080))
            .SceneObject.AddComponent<CanvasGroup>();
        var button = UiScene.Button(group, "buy", new(500, 500));
        var clicks = button.CountClicks();

        // Only the group is switched off here. The button's own flag is untouched, yet it must go
        // silent and take the disabled tint.
        group.Interactable = false;
        game.Tap(new(500, 500));
        Assert.Equal(0, clicks());
        Assert.Equal(button.Colors.Disabled, button.TargetGraphic!.Tint);

        // The reverse case: the group allows input again and the button alone refuses it.
        group.Interactable = true;
        button.Interactable = false;
        game.Tap(new(500, 500));
        Assert.Equal(0, clicks());

        button.Interactable = true;
        // Press and release are sent in separate frames so that the pressed tint can be read in
        // between.
        game.App.Input.PointerDown(InputSystem.MousePointer, new(500, 500));
        game.Step();
        Assert.Equal(button.Colors.Pressed, button.TargetGraphic.Tint);
        game.App.Input.PointerUp(InputSystem.MousePointer, new(500, 500));
        game.Step();
        // With the press already handled in its own frame, a single step after the release is
        // enough for the click. The 1 also shows that neither earlier tap was saved up.
        Assert.Equal(1, clicks());
        Assert.Equal(button.Colors.Normal, button.TargetGraphic.Tint);
    }

    [Theory]
    [InlineData(5, 1, "upper")]
    [InlineData(-5, 1, "lower")]
    public void The_canvas_sorted_in_front_gets_the_click(int upperOrder, int lowerOrder, string winner)
    {
        using var game = new TestGame();
        // The upper canvas is made first in both rows, so creation order cannot explain the
        // result: 5 beats 1, and -5 loses to 1.
        var upper = UiScene.Button(UiScene.Canvas("upper canvas", upperOrder), "upper", new(500, 500)).CountClicks();
        var lower = UiScene.Button(UiScene.Canvas("lower canvas", lowerOrder), "lower", new(500, 500)).CountClicks();

        game.Tap(new(500, 500));

        Assert.Equal(winner == "upper" ? 1 : 0, upper());
        Assert.Equal(winner == "lower" ? 1 : 0, lower());
    }

    [Fact]
    public void A_nested_canvas_that_overrides_sorting_comes_in_front_of_a_later_sibling()
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var popup = UiScene.Element(canvas, "popup", new(960, 540), new(1920, 1080));
        var nested = popup.SceneObject.AddComponent<Canvas>();
        // Without this the popup would be ordered among its siblings, where the later button at
        // the same spot comes in front.
        nested.OverrideSorting = true;
        nested.SortingOrder = 10;
        var inPopup = UiScene.Button(popup, "in popup", new(500, 500)).CountClicks();
        var later = UiScene.Button(canvas, "later sibling", new(500, 500)).CountClicks();

        game.Tap(new(500, 500));

        Assert.Equal(1, inPopup());
        Assert.Equal(0, later());
    }

    [Fact]
    public void A_camera_canvas_is_clicked_through_its_own_camera_and_sorts_under_the_overlays()
    {
        using var game = new TestGame();
        var cameraObject = new SceneObject("UiCamera");
        // An off-centre camera makes the test fail if screen points are turned into canvas points
        // without using this camera's position.
        cameraObject.Transform.Position = new(-40, 25, -10);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 2f;
        var scene = UiScene.Canvas("scene");
        scene.RenderMode = RenderMode.ScreenSpaceCamera;
        scene.WorldCamera = camera;
        // A high order must not lift a camera canvas over an overlay canvas, for which no order is
        // given here.
        scene.SortingOrder = 50;
        var inScene = UiScene.Button(scene, "in scene", new(300, 300)).CountClicks();
        var underOverlay = UiScene.Button(scene, "under the overlay", new(1500, 800)).CountClicks();
        var overlay = UiScene.Button(UiScene.Canvas("overlay"), "overlay", new(1500, 800)).CountClicks();
        // Runs a frame before the first tap, after the camera, render mode and order have all been
        // set.
        game.Step();

        game.Tap(new(300, 300));
        game.Tap(new(1500, 800));

        // At (1500, 800) two buttons overlap and just the overlay's counts. The click at (300,
        // 300) shows that the camera canvas does receive input where nothing covers it.
        Assert.Equal((1, 0, 1), (inScene(), underOverlay(), overlay()));
        // The canvas takes the camera's x and y and stands PlaneDistance in front of it along z.
        Assert.Equal(new Vector3(-40, 25, -10 + scene.PlaneDistance), scene.Transform.Position);
    }

    /// <summary>
    /// Keeps the events in arrival order with their pointer id, so a test can compare the whole
    /// list and catch extra or misdirected events.
    /// </summary>
    private sealed class Hold : Behaviour, IPointerDownHandler, IPointerUpHandler
    {
        public readonly List<string> Events = [];

        public void OnPointerDown(PointerEventData eventData) => Events.Add($"down {eventData.PointerId}");

        public void OnPointerUp(PointerEventData eventData) => Events.Add($"up {eventData.PointerId}");
    }

    [Fact]
    public void Two_fingers_hold_two_buttons_at_once_and_lifting_one_leaves_the_other_held()
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var left = UiScene.Button(canvas, "left", new(200, 200));
        var leftHold = left.SceneObject.AddComponent<Hold>();
        var jump = UiScene.Button(canvas, "jump", new(1700, 200));
        var jumpHold = jump.SceneObject.AddComponent<Hold>();

        game.App.Input.PointerDown(1, new(200, 200));
        game.App.Input.PointerDown(2, new(1700, 200));
        game.Step();
        // Both presses came in the same frame, and the second must not release or replace the
        // first.
        Assert.True(left.IsPressed && jump.IsPressed);

        game.App.Input.PointerUp(2, new(1700, 200));
        game.Step(2);
        Assert.True(left.IsPressed);
        Assert.False(jump.IsPressed);
        // Comparing whole lists shows that finger 2's release reached the jump button alone.
        Assert.Equal(["down 1"], leftHold.Events);
        Assert.Equal(["down 2", "up 2"], jumpHold.Events);
    }

    [Fact]
    public void Two_keys_hold_two_buttons_at_once_and_each_click_on_release()
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var left = UiScene.Button(canvas, "left", new(200, 200));
        // Either key may hold this button; the test uses A, the second in the list.
        left.Keys = [Key.Left, Key.A];
        var leftHold = left.SceneObject.AddComponent<Hold>();
        var jump = UiScene.Button(canvas, "jump", new(1700, 200));
        jump.Keys = [Key.Space];
        var jumpHold = jump.SceneObject.AddComponent<Hold>();
        var leftClicks = left.CountClicks();
        var jumpClicks = jump.CountClicks();

        game.App.Input.KeyDown(Key.A);
        game.App.Input.KeyDown(Key.Space);
        game.Step();
        Assert.True(left.IsPressed && jump.IsPressed);
        // A held key acts as a pointer whose id is KeyPointerBase plus the key's number, so two
        // keys have different ids and can hold two buttons together.
        Assert.Equal([$"down {UiSystem.KeyPointerBase + (int)Key.A}"], leftHold.Events);
        Assert.Equal([$"down {UiSystem.KeyPointerBase + (int)Key.Space}"], jumpHold.Events);

        // Holding for ten more frames must not repeat the press or cause a click, which the event
        // count at the end confirms.
        game.Step(10);
        game.App.Input.KeyUp(Key.Space);
        game.Step();
        Assert.True(left.IsPressed);
        Assert.False(jump.IsPressed);
        // The click comes with the release, so the button still held has none yet.
        Assert.Equal((0, 1), (leftClicks(), jumpClicks()));

        game.App.Input.KeyUp(Key.A);
        game.Step();
        Assert.Equal((1, 1), (leftClicks(), jumpClicks()));
        // One down and one up, with nothing added by the frames in between.
        Assert.Equal(2, leftHold.Events.Count);
    }

    [Fact]
    public void A_key_reaches_only_a_shown_uncovered_button_and_a_key_tap_within_one_frame_clicks()
    {
        using var game = new TestGame();
        var canvas = UiScene.Canvas();
        var close = UiScene.Button(canvas, "close", new(200, 200));
        close.Keys = [Key.Escape];
        var clicks = close.CountClicks();

        // An inactive button must ignore its key, and must not act on that tap later when it is
        // shown again.
        close.SceneObject.SetActive(false);
        game.App.Input.KeyDown(Key.Escape);
        game.App.Input.KeyUp(Key.Escape);
        game.Step(2);
        Assert.Equal(0, clicks());

        close.SceneObject.SetActive(true);
        game.App.Input.KeyDown(Key.Escape);
        game.App.Input.KeyUp(Key.Escape);
        // Press and release were sent before a frame ran, so two steps are given for the click to
        // land.
        game.Step(2);
        Assert.Equal(1, clicks());

        // A panel opened over the button takes Escape for its own close button.
        var panel = UiScene.Element(canvas, "panel", new(960, 540), new(1920, 1080));
        // The image gives the panel something for a ray to hit over the first button, which counts
        // as covered for keys as well.
        panel.SceneObject.AddComponent<Image>();
        var panelClose = UiScene.Button(panel, "panel close", new(1800, 1000));
        panelClose.Keys = [Key.Escape];
        var panelClicks = panelClose.CountClicks();
        game.App.Input.KeyDown(Key.Escape);
        game.App.Input.KeyUp(Key.Escape);
        game.Step(2);
        // The first 1 is left from the earlier tap; this Escape adds to the panel's button alone.
        Assert.Equal((1, 1), (clicks(), panelClicks()));
    }
}
