/*
 * Drives the map camera with a simulated mouse, fingers and wheel, and checks dragging, gliding,
 * tapping, zooming and the limits of its range. The constructor reopens the map with the marker at
 * world 1, level 8, and each test then feeds input through MapGame and steps frames before reading
 * the camera or the panels. A frame lasts a sixtieth of a second, and distances in pixels become
 * world units through PixelsPerUnit, which holds only at the default zoom. A node's screen point
 * goes stale once the camera moves, so it is worked out again after each move.
 */
using System.Numerics;
using Quobb.Game;

namespace Quobb.Scenes.Tests.WorldMap;

public sealed class MapCameraTests : IDisposable
{
    /// <summary>Screen pixels per world unit at the map's default size: 1080 pixels over twelve units.</summary>
    private const float PixelsPerUnit = 90f;

    private static readonly Vector2 Middle = new(960f, 540f);

    private readonly MapGame map = new();

    /// <summary>
    /// xUnit builds a new instance for each test, so no camera position or progress carries over
    /// from one test to the next.
    /// </summary>
    public MapCameraTests()
    {
        // Start from the middle of the forest, away from every edge of the map.
        map.Reopen(() => map.Progress((1, 8), (1, 8)));
        map.Run(0.1f);
    }

    private Vector3 Velocity => map.On(() => map.Camera.cameraMoveVelocity);

    [Fact]
    public void The_marker_is_in_view_at_the_default_size_when_the_map_opens()
    {
        var marker = map.Marker.Transform.Position;

        Assert.Equal(MapWorld.DefaultSize, map.CameraSize);
        Assert.Equal(marker.X, map.CameraPosition.X, 0.001f);
        // Across, the camera must match the marker to a thousandth; up and down it may sit as much
        // as one unit away.
        Assert.Equal(marker.Y, map.CameraPosition.Y, 1f);
    }

    [Fact]
    public void Dragging_moves_the_map_with_the_finger_and_a_slow_drag_does_not_glide()
    {
        var before = map.CameraPosition;

        // The camera moves against the finger so that the map follows it: 30 frames of 9 pixels
        // left are 270 pixels, or 3 units to the right, and 30 of 4.5 pixels up are 1.5 units
        // down. That is about 6 units a second, and it must leave no speed behind.
        map.Drag(Middle, new Vector2(-9f, 4.5f), movingFrames: 30);

        var moved = map.CameraPosition - before;
        Assert.Equal(30 * 9f / PixelsPerUnit, moved.X, 0.001f);
        Assert.Equal(-30 * 4.5f / PixelsPerUnit, moved.Y, 0.001f);
        Assert.Equal(Vector3.Zero, Velocity);
        var stopped = map.CameraPosition;
        map.Run(0.5f);
        Assert.Equal(stopped, map.CameraPosition);
    }

    [Fact]
    public void A_flick_glides_on_at_its_speed_slowing_by_fifty_a_second_until_it_stops()
    {
        // Four units in 0.2 s: held a frame, then eleven moving frames and the release.
        map.Drag(Middle, new Vector2(-4f * PixelsPerUnit / 11f, 0f), movingFrames: 11);

        // Eleven moving frames and the release make 12 / 60 = 0.2 s, and 4 units / 0.2 s = 20
        // units a second.
        Assert.Equal(20f, Velocity.X, 0.01f);
        var released = map.CameraPosition.X;
        // The first gliding frame moves the camera at the full release speed, 20 / 60 = 0.333
        // units, and takes 50 / 60 = 0.833 off the speed for the next one.
        map.App.Step();
        Assert.Equal(20f / 60f, map.CameraPosition.X - released, 0.001f);
        Assert.Equal(20f - 50f / 60f, Velocity.X, 0.01f);

        // Falling from 20 to 2 at 50 a second takes 0.36 s, so half a second is enough for the
        // glide to end.
        map.Run(0.5f);
        Assert.InRange(Velocity.Length(), 0f, WordMapCamera.GlideStop);
        var stopped = map.CameraPosition;
        map.Run(0.5f);
        Assert.Equal(stopped, map.CameraPosition);
        // 20 u/s falling by 50 u/s² to 2 u/s covers a little under four units.
        Assert.InRange(stopped.X - released, 3.7f, 4.2f);
    }

    [Fact]
    public void A_tap_on_a_node_glows_and_opens_its_entry_panel_but_a_drag_over_it_does_not()
    {
        var node = map.Node(1, 8);
        var at = map.ScreenOf(node.Transform.Position);
        var panel = map.On(() => map.Switcher.levelInfoUi!);
        var glow = node.Transform.Find(LevelButton.EffectName)!.SceneObject;

        // A move of 0.05 units is over the tap limit of 0.02, so even one frame of it makes the
        // press a drag.
        map.Drag(at, new Vector2(0.05f * PixelsPerUnit, 0f), movingFrames: 1);
        // One second is longer than the wait between a tap and its panel, so a panel opening late
        // would be caught too.
        map.Run(1f);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(
            Sprites.WorldMap.LevelButton("green", pressed: false),
            node.GetComponent<SpriteRenderer>()!.Sprite!.Name
        );

        // The drag shifted the map under the screen, so the node's point is worked out again.
        at = map.ScreenOf(node.Transform.Position);
        map.App.Input.PointerDown(InputSystem.MousePointer, at);
        map.App.Step();
        Assert.Equal(
            Sprites.WorldMap.LevelButton("green", pressed: true),
            node.GetComponent<SpriteRenderer>()!.Sprite!.Name
        );
        map.App.Input.PointerUp(InputSystem.MousePointer, at);
        map.App.Step();
        Assert.True(glow.ActiveSelf);
        // The panel follows the tap with a delay: still closed after 0.7 s, open with the glow
        // gone by 0.85 s.
        map.Run(0.7f);
        Assert.False(panel.ActiveSelf);
        map.Run(0.15f);
        Assert.False(glow.ActiveSelf);
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_an_open_bonus_node_opens_the_bonus_entry_panel_at_once()
    {
        map.Reopen(() =>
        {
            BoundsInfoManager.Instance.GetInfo(2, 20).lightingStarsNum = 30;
            map.Progress((3, 1), (3, 1));
        });
        var bonus = map.Bonus(2, 20);
        map.Do(() =>
        {
            var place = bonus.Transform.Position;
            map.Camera.Transform.Position = new Vector3(place.X, place.Y, map.CameraPosition.Z);
            // The limits may pull the camera back from the node, so the node need not end up in
            // the middle of the screen; its point is computed after this and checked to be within
            // 1920 by 1080.
            map.Camera.FixCameraPosition();
        });
        map.Run(0.1f);
        var at = map.ScreenOf(bonus.Transform.Position);
        Assert.InRange(at.X, 0f, 1920f);
        Assert.InRange(at.Y, 0f, 1080f);
        var panel = map.On(() => map.Switcher.boundsInfoUi!);

        // With no moving frames this is a plain press and release. No time is run afterwards,
        // because a bonus panel has to open without the delay of a level node.
        map.Drag(at, Vector2.Zero, movingFrames: 0);

        Assert.True(panel.ActiveSelf);
        Assert.Same(panel, map.On(() => map.Switcher.currentUi));
    }

    [Fact]
    public void The_map_drags_from_the_star_count_under_a_closed_bonus_node()
    {
        var count = map.Bonus(2, 20).Transform.Find("count")!;
        map.Do(() =>
        {
            var place = count.Position;
            map.Camera.Transform.Position = new Vector3(place.X, place.Y, map.CameraPosition.Z);
            map.Camera.FixCameraPosition();
        });
        map.Run(0.1f);
        var at = map.ScreenOf(count.Position);
        var before = map.CameraPosition;

        // Ten frames of 9 pixels are 90 pixels, one world unit; the map moves by that much only if
        // the count lets the press through.
        map.Drag(at, new Vector2(-9f, 0f), movingFrames: 10);

        Assert.Equal(10 * 9f / PixelsPerUnit, map.CameraPosition.X - before.X, 0.001f);
    }

    [Fact]
    public void A_press_that_moves_less_than_two_hundredths_of_a_unit_is_still_a_tap()
    {
        var node = map.Node(1, 8);
        var at = map.ScreenOf(node.Transform.Position);

        map.Drag(at, new Vector2(0.015f * PixelsPerUnit, 0f), movingFrames: 1);
        map.Run(1f);

        Assert.True(map.On(() => map.Switcher.levelInfoUi!.ActiveSelf));
    }

    [Fact]
    public void Pinching_and_the_wheel_zoom_within_four_to_eight()
    {
        map.App.Input.PointerDown(1, new Vector2(800f, 540f));
        map.App.Input.PointerDown(2, new Vector2(1000f, 540f));
        map.App.Step();
        map.App.Input.PointerMove(2, new Vector2(1100f, 540f));
        map.App.Step();
        // The gap between the fingers grew from 200 to 300 pixels and the size fell by one, so 100
        // pixels of spread are worth one unit of size.
        Assert.Equal(MapWorld.DefaultSize - 1f, map.CameraSize, 0.001f);

        // Seven more moves of 100 pixels ask for seven units more, far past the limit, where the
        // size has to stay.
        for (var x = 1200f; x <= 1800f; x += 100f)
        {
            map.App.Input.PointerMove(2, new Vector2(x, 540f));
            map.App.Step();
        }
        Assert.Equal(WordMapCamera.ZoomInLimit, map.CameraSize);
        map.App.Input.PointerUp(1, new Vector2(800f, 540f));
        map.App.Input.PointerUp(2, new Vector2(1800f, 540f));
        map.App.Step();
        map.App.Step();

        map.App.Input.Wheel(-20f);
        map.App.Step();
        Assert.Equal(WordMapCamera.ZoomOutLimit, map.CameraSize);
        // Turning the wheel up zooms in by one unit of size per unit of turn. The full 1.5 counts
        // at once, so nothing of the overshoot past the limit was stored.
        map.App.Input.Wheel(1.5f);
        map.App.Step();
        Assert.Equal(WordMapCamera.ZoomOutLimit - 1.5f, map.CameraSize, 0.001f);
    }

    [Fact]
    public void A_second_finger_ends_the_drag_without_a_glide()
    {
        map.App.Input.PointerDown(1, Middle);
        map.App.Step();
        map.App.Step();
        map.App.Input.PointerMove(1, Middle + new Vector2(-60f, 0f));
        map.App.Step();
        Assert.True(map.On(() => map.Camera.moving));

        // The first finger is still down and moving fast, so a zero speed here comes from the
        // second finger and not from a slow release.
        map.App.Input.PointerDown(2, new Vector2(1200f, 540f));
        map.App.Step();

        Assert.False(map.On(() => map.Camera.moving));
        Assert.Equal(Vector3.Zero, Velocity);
    }

    [Fact]
    public void A_map_narrower_than_the_view_holds_the_camera_at_the_ends_of_its_range()
    {
        WordMapCamera narrow = null!;
        map.Do(() =>
        {
            // The map's own camera is switched off so that the new one, with the same tag, can
            // stand in as the main camera.
            SceneObject.Find(WordMapCamera.CameraName)!.SetActive(false);
            var made = new SceneObject("narrow") { Tag = Camera.MainCameraTag };
            // Kept inactive until the limits are set, so that the camera component starts with
            // them in place.
            made.SetActive(false);
            made.Transform.Position = new Vector3(50f, -30f, -10f);
            // Half the view is 6 units high and 6 × 16 / 9 = 10.67 wide. Each limit is a map edge
            // moved inwards by that half: 0 + 10.67 and 10 - 10.67 across, 0 + 6 and 8 - 6 up.
            made.AddComponent<Camera>().OrthographicSize = 6f;
            narrow = made.AddComponent<WordMapCamera>();
            narrow.minX = 0f;
            narrow.maxX = 10f;
            narrow.minY = 0f;
            narrow.maxY = 8f;
            made.SetActive(true);
        });

        // The range runs backwards: from 10.67 down to -0.67 across, from 6 down to 2 up.
        var placed = map.On(() => narrow.Transform.Position);
        // On opening, both axes land on their max ends, although x began above the range at 50 and
        // y below it at -30; a later FixCameraPosition call takes them to the min ends.
        Assert.Equal((narrow.maxCameraX, narrow.maxCameraY), (placed.X, placed.Y));
        map.Do(narrow.FixCameraPosition);
        var fixedAt = map.On(() => narrow.Transform.Position);
        Assert.Equal((narrow.minCameraX, narrow.minCameraY), (fixedAt.X, fixedAt.Y));
        Assert.True(narrow.minCameraX > narrow.maxCameraX);
    }

    public void Dispose() => map.Dispose();
}
