/*
 * Plays animation clips on a small panel object and checks their events, poses and start rules.
 * Make puts a Listener and a ClipPlayer on one object, and clip events call the listener's
 * methods, which note what they heard. The first frame after Play shows time zero and only later
 * frames move the clip on, so the expected values count one frame less than was stepped. The
 * comparer at the end serves the position checks here and in the armature tests.
 */
namespace Quobb.Engine.Tests.Animation;

public sealed class ClipPlayerTests
{
    private sealed class Listener : Behaviour
    {
        public readonly List<string> Heard = [];

        /// <summary>
        /// Called only through clip events that give the method's name as text, so a rename must be
        /// made in those strings too. Private methods are reached as well.
        /// </summary>
        private void Mark() => Heard.Add("mark");

        private void Count(int n) => Heard.Add($"count {n}");

        public void Say(string text) => Heard.Add(text);
    }

    private static (ClipPlayer Player, Listener Listener) Make(AnimationClip clip)
    {
        var o = new SceneObject("panel");
        var listener = o.AddComponent<Listener>();
        var player = o.AddComponent<ClipPlayer>();
        // Automatic play is switched off so that the clip starts exactly when a test calls Play.
        player.PlayAutomatically = false;
        player.Clip = clip;
        return (player, listener);
    }

    /// <summary>
    /// In 2.48 s a loop passes 0 s three times (at 0, 1 and 2) but 0.5 s only twice, since 2.5 is
    /// not reached. Ping-pong meets 0.25 at 0.25, on the way back at 1.75, and again at 2.25.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Loop, 0f, 3)]
    [InlineData(WrapMode.Loop, 0.5f, 2)]
    [InlineData(WrapMode.Loop, 1f, 2)]
    [InlineData(WrapMode.Once, 0f, 1)]
    [InlineData(WrapMode.Once, 1f, 1)]
    [InlineData(WrapMode.ClampForever, 1f, 1)]
    [InlineData(WrapMode.PingPong, 0.25f, 3)]
    public void A_clip_event_fires_once_for_each_pass_that_reaches_it(WrapMode wrap, float at, int times)
    {
        using var game = new TestGame();
        var clip = new AnimationClip("c", 1f, wrap) { Events = { new(at, "Mark") } };
        var (player, listener) = Make(clip);

        player.Play();
        game.Step(150); // 149 frames of play: 2.48 s

        Assert.Equal(times, listener.Heard.Count);
    }

    [Fact]
    public void Events_pass_their_argument_and_a_once_clip_stops_on_its_last_pose()
    {
        using var game = new TestGame();
        var clip = new AnimationClip("open", 0.5f)
        {
            Tracks = { Track.UniformScale("", AnimationCurve.Linear((0, 0), (0.5f, 2))) },
            Events =
            {
                new(0.25f, "Count") { Int = 3 },
                new(0.5f, "Say") { String = "opened" },
            },
        };
        var (player, listener) = Make(clip);

        player.Play();
        game.Step();
        Assert.Equal(0f, player.Transform.LocalScale.X);
        // Fifteen frames bring the clip to 0.25 s, half of its length, so the scale is half of 2.
        game.Run(0.25f);
        Assert.Equal(1f, player.Transform.LocalScale.X, 4);
        Assert.True(player.IsPlaying);
        game.Run(1f);

        Assert.Equal(["count 3", "opened"], listener.Heard);
        Assert.False(player.IsPlaying);
        // The end pose stays on the object although the clip's own time has gone back to zero.
        Assert.Equal(2f, player.Transform.LocalScale.X);
        Assert.Equal(0f, player["open"].Time);
    }

    [Fact]
    public void Stopping_leaves_the_pose_and_playing_again_starts_from_the_beginning()
    {
        using var game = new TestGame();
        var clip = new AnimationClip("spin", 1f, WrapMode.Loop)
        {
            Tracks = { Track.RotationZ("", AnimationCurve.Linear((0, 0), (1, 90))) },
        };
        var (player, _) = Make(clip);
        player.Play();
        game.Run(0.5f);
        // The angle is read rather than calculated, since the test only asks that it stays the
        // same after Stop.
        var angle = player.Transform.LocalEulerAngles.Z;

        player.Stop();
        game.Run(0.5f);
        Assert.Equal(angle, player.Transform.LocalEulerAngles.Z);
        Assert.False(player.IsPlaying);

        player.Play("spin");
        game.Step();
        Assert.Equal(0f, player.Transform.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void The_default_clip_plays_when_the_object_is_switched_on_unless_another_was_asked_for_meanwhile()
    {
        using var game = new TestGame();
        // Each clip holds one constant scale, 2 or 3, so the object's scale tells which of them
        // was applied last.
        var open = new AnimationClip("open", 1f) { Tracks = { Track.UniformScale("", AnimationCurve.Constant(2)) } };
        var close = new AnimationClip("close", 1f) { Tracks = { Track.UniformScale("", AnimationCurve.Constant(3)) } };
        var panel = new SceneObject("panel");
        // Unlike in Make, automatic play is left at its default, which this test depends on.
        var player = panel.AddComponent<ClipPlayer>();
        player.Clip = open;
        player.AddClip(close);
        game.Step();
        Assert.True(player.IsPlayingClip("open"));

        panel.SetActive(false);
        Assert.False(player.IsPlaying);
        panel.SetActive(true);
        game.Step();
        Assert.True(player.IsPlayingClip("open"));

        panel.SetActive(false);
        // The request is made while the panel is off. It is kept until the panel is switched on
        // and then takes the place of the default clip.
        player.Play("close");
        panel.SetActive(true);
        game.Step();
        Assert.True(player.IsPlayingClip("close"));
        Assert.False(player.IsPlayingClip("open"));
        Assert.Equal(3f, panel.Transform.LocalScale.X);
    }

    [Fact]
    public void Tracks_reach_children_by_path_and_an_unscaled_player_moves_while_the_game_stands_still()
    {
        using var game = new TestGame();
        var sprites = new[] { Sprite("a"), Sprite("b"), Sprite("c") };
        var clip = new AnimationClip("blink", 1f, WrapMode.Loop)
        {
            Tracks =
            {
                Track.LocalPosition("box/lid", null, AnimationCurve.Linear((0, 0), (1, 1))),
                Track.Sprites("box", 3f, sprites),
                Track.Active("box/light", AnimationCurve.Steps((0, 1), (0.5f, 0))),
            },
        };
        var (player, _) = Make(clip);
        // The tracks find their targets by object names below the player, so box, lid and light
        // must match the paths in the clip.
        var box = new SceneObject("box");
        box.Transform.SetParent(player.Transform);
        var renderer = box.AddComponent<SpriteRenderer>();
        var lid = new SceneObject("lid");
        lid.Transform.SetParent(box.Transform);
        lid.Transform.LocalPosition = new Vector3(5, 0, 7);
        var light = new SceneObject("light");
        light.Transform.SetParent(box.Transform);
        player.UnscaledTime = true;
        game.App.Time.TimeScale = 0f;

        player.Play();
        // One frame starts the clip and 36 move it to 0.6 s. At 3 sprites a second, 0.6 * 3 = 1.8
        // selects index 1, and the light has been off since 0.5 s.
        game.Step(1 + 36); // 0.6 s

        Assert.Equal(new Vector3(5, 0.6f, 7), lid.Transform.LocalPosition, new Vector3Comparer(1e-4f));
        Assert.Same(sprites[1], renderer.Sprite);
        Assert.False(light.ActiveSelf);
    }

    /// <summary>
    /// Sprites made here differ only in name; the tests tell them apart by reference with
    /// Assert.Same.
    /// </summary>
    internal static Sprite Sprite(string name) => new(name, Texture.White, new Rect(0, 0, 1, 1), new(0.5f, 0.5f), 1f);
}

internal sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors within the tolerance count as equal and must share a hash code, which a hash of
    /// their values could not promise.
    /// </summary>
    public int GetHashCode(Vector3 v) => 0;
}
