/*
 * Checks how the main camera follows the hero within the tile map's bounds and how two backgrounds
 * trail behind it. The nested Scene builds a whole level around a HeroGround: map and level
 * manager before the hero, then the effect camera, the backgrounds and the main camera, followed
 * by one step so that limits and positions are ready to read. Tests then move the hero by keys or
 * by setting its body, step the level, and compare camera and background positions with values
 * worked out from the view's half sizes. Disposing the Scene disposes the level beneath it.
 */
namespace Quobb.Game.Tests.Gameplay;

public sealed class CameraTests
{
    /// <summary>The view's half height and, on the 16:9 screen, its half width.</summary>
    private const float HalfHeight = 6f;

    /// <summary>
    /// 6 × 16 / 9 gives about 10.667, the figure behind the horizontal limits in these tests.
    /// </summary>
    private const float HalfWidth = HalfHeight * 16f / 9f;

    /// <summary>The level's tile map spans x 0 to 100 and y −10 to 20.</summary>
    private const float MapRight = 100f;

    private const float MapBottom = -10f;
    private const float MapTop = 20f;

    /// <summary>A background sprite's size before the camera doubles its scale.</summary>
    private static readonly Vector2 BackgroundSize = new(30f, 20f);

    private sealed class Scene : IDisposable
    {
        public Scene(Vector2? start = null, bool finalLevel = false)
        {
            Level = new HeroGround(
                start: start,
                beforeHero: () =>
                {
                    var map = new SceneObject("terrain").AddComponent<Tilemap>();
                    map.SceneObject.AddComponent<TilemapRenderer>();
                    // Two tiles in opposite corner cells are enough to span the map: cell (0, −10)
                    // sets the left and bottom edges, and cell (99, 19) ends at x = 100 and y =
                    // 20.
                    map.SetTile(new Vector3Int(0, (int)MapBottom), new Tile());
                    map.SetTile(new Vector3Int((int)MapRight - 1, (int)MapTop - 1), new Tile());
                    new SceneObject("GameManagers").AddComponent<LevelManager>().isFinalLevelInTheLand = finalLevel;
                }
            );
            Effect = new SceneObject(CharacterCameraController.EffectCameraName);
            Effect.Transform.Position = new Vector3(0f, 0f, -20f);
            Far = Background(MoveBackGround.FarBackgroundName);
            Near = Background(MoveBackGround.NearBackgroundName);
            var o = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
            // The camera starts at x = 0, outside its own limits, so its place after the first
            // step shows that it was clamped.
            o.Transform.Position = new Vector3(0f, Level.Position.Y, -10f);
            Camera = o.AddComponent<Camera>();
            Camera.OrthographicSize = HalfHeight;
            Follow = o.AddComponent<CharacterCameraController>();
            o.AddComponent<MoveBackGround>();
            // Tests read the camera limits and the doubled background scales straight after
            // construction, which is why one step runs here.
            Level.Step();
        }

        public HeroGround Level { get; }

        public Camera Camera { get; }

        public CharacterCameraController Follow { get; }

        public SceneObject Effect { get; }

        public Transform Far { get; }

        public Transform Near { get; }

        public Vector3 At => Camera.Transform.Position;

        private static Transform Background(string name)
        {
            var o = new SceneObject(name);
            var sprite = o.AddComponent<SpriteRenderer>();
            sprite.DrawMode = SpriteDrawMode.Sliced;
            sprite.Size = BackgroundSize;
            return o.Transform;
        }

        public void Dispose() => Level.Dispose();
    }

    [Fact]
    public void The_camera_keeps_a_unit_and_half_a_view_inside_the_map_and_then_locks_onto_the_running_hero()
    {
        using var scene = new Scene();
        // With these sizes the limits are 10.667 + 1 = 11.667 on the left and 100 − 11.667 =
        // 88.333 on the right; vertically they are −4 and 14, without the extra unit.
        Assert.Equal(HalfWidth + 1f, scene.Follow.minX, 3);
        Assert.Equal(MapRight - HalfWidth - 1f, scene.Follow.maxX, 3);
        Assert.Equal((MapBottom + HalfHeight, MapTop - HalfHeight), (scene.Follow.minY, scene.Follow.maxY));
        Assert.Equal(HalfWidth + 1f, scene.At.X, 3);

        scene.Level.Press(Key.Right);
        scene.Level.Run(2f);
        // The hero must be clear of the left limit first, or the clamp would hide whether the
        // camera follows it.
        Assert.True(scene.Level.Position.X > scene.Follow.minX + 1f);
        for (var i = 0; i < 10; i++)
        {
            // The hero's x is read before the step and compared with the camera's after it, so the
            // camera is expected where the hero was one step earlier.
            var hero = scene.Level.Position.X;
            scene.Level.Step();
            Assert.Equal(hero, scene.At.X, 3);
            Assert.Equal(-10f, scene.At.Z);
            var effect = scene.Effect.Transform.Position;
            // The effect camera copies the main camera's height, sits a fixed distance to its left
            // and keeps its own depth of −20.
            Assert.Equal((scene.At.X - 78.9731f, scene.At.Y, -20f), (effect.X, effect.Y, effect.Z));
        }
    }

    /// <summary>
    /// A hero at 58 is inside the ordinary right limit of 88.333, so the camera centres on it. In a
    /// final level the limit drops by 32.3 to about 56.03, and the camera stops short of the hero.
    /// </summary>
    [Theory]
    [InlineData(false, 58f)]
    [InlineData(true, MapRight - HalfWidth - 1f - 32.3f)]
    public void In_the_last_level_of_a_land_the_camera_stops_short_of_the_boss_home(bool finalLevel, float x)
    {
        using var scene = new Scene(start: new Vector2(58f, 0.62f), finalLevel: finalLevel);
        scene.Level.Step();

        Assert.Equal(x, scene.At.X, 2);
    }

    [Fact]
    public void The_camera_closes_a_twentieth_of_the_gap_to_the_hero_above_each_step_and_freezes_when_the_attempt_is_lost()
    {
        using var scene = new Scene();
        var from = scene.At.Y;
        // A gap of 10 makes the first step 10 / 20 = 0.5. The remaining 9.5 would give 0.475 next,
        // a little less as the hero falls, hence the range from 0.4 up to the first step.
        scene.Level.Body.Position = new Vector2(scene.Level.Position.X, from + 10f);
        scene.Level.Body.Velocity = Vector2.Zero;

        scene.Level.Step();
        var first = scene.At.Y - from;
        Assert.Equal(0.5f, first, 3);
        scene.Level.Step();
        Assert.InRange(scene.At.Y - from - first, 0.4f, first);

        GameProgressManager.Instance.gameOver = true;
        var frozen = scene.At;
        // The hero is put far from the camera after the loss, so any following left over would
        // show within the second.
        scene.Level.Body.Position = new Vector2(30f, -40f);
        scene.Level.Run(1f);
        Assert.Equal(frozen, scene.At);
    }

    [Fact]
    public void The_backgrounds_drift_behind_the_camera_and_never_show_their_left_or_bottom_edge()
    {
        using var scene = new Scene(start: new Vector2(30f, 0.62f));
        // The doubled scale and the halving cancel out, so the half extents are (30, 20), the
        // sprite's unscaled size.
        var halfBackground = BackgroundSize * 2f * 0.5f;
        Assert.Equal(new Vector3(2f, 2f, 1f), scene.Far.LocalScale);
        Assert.Equal(new Vector3(2f, 2f, 1f), scene.Near.LocalScale);
        // Both start with their left and bottom edges on the view's.
        foreach (var background in new[] { scene.Far, scene.Near })
            background.Position = new Vector3(
                scene.At.X - HalfWidth + halfBackground.X,
                scene.At.Y - HalfHeight + halfBackground.Y,
                0f
            );
        // One raised higher shows its bottom edge: the next frame brings it back down to the view's.
        scene.Near.Position += new Vector3(0f, 3f, 0f);
        scene.Level.Step();
        Assert.Equal(scene.At.Y - HalfHeight, scene.Near.Position.Y - halfBackground.Y, 3);
        var far = scene.Far.Position;
        var near = scene.Near.Position;
        var camera = scene.At;

        scene.Level.Press(Key.Right);
        scene.Level.Run(1f);
        var moved = scene.At.X - camera.X;
        // At least 5 units of travel make the far background lag by 0.2 or more, well above the
        // tolerance. Over 10 units it would move 9.6 and the near one 9.
        Assert.True(moved > 5f);
        Assert.Equal(far.X + 0.96f * moved, scene.Far.Position.X, 2);
        Assert.Equal(near.X + 0.9f * moved, scene.Near.Position.X, 2);
        Assert.Equal(0f, scene.Far.Position.Z);

        // Running back, the backgrounds would drift into view; their left edges stay on the view's instead.
        scene.Level.Release(Key.Right);
        scene.Level.Press(Key.Left);
        // Running left for twice as long as the run to the right takes the camera back past the
        // place where the edges were aligned, so the left clamp must act.
        scene.Level.Run(2f);
        foreach (var background in new[] { scene.Far, scene.Near })
            Assert.Equal(scene.At.X - HalfWidth, background.Position.X - halfBackground.X, 2);

        // The view sinks as the camera eases down to the hero: the bottom edges sink with it.
        scene.Level.Body.Position = new Vector2(scene.Level.Position.X, -4f);
        scene.Level.Run(0.5f);
        // The view must really have sunk, or the bottom edge check after it would pass without
        // testing anything.
        Assert.True(scene.At.Y < camera.Y - 0.5f);
        foreach (var background in new[] { scene.Far, scene.Near })
            Assert.True(background.Position.Y - halfBackground.Y <= scene.At.Y - HalfHeight + 1e-3f);
    }
}
