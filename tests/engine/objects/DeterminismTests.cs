/*
 * Checks that a game replays exactly from its seed and input. Play runs 600 frames of a Wanderer
 * that moves by random numbers and keys and drops physics crates, and returns the positions it
 * wrote down as text. Two such runs on separate threads must give equal traces, and another seed a
 * different one.
 */
using System.Collections;
using Quobb.Engine.Tests.Physics2D;

namespace Quobb.Engine.Tests.Objects;

public sealed class DeterminismTests
{
    /// <summary>Wanders by dice and keys, and drops crates that live for a while, on a timer.</summary>
    private sealed class Wanderer : Behaviour
    {
        public readonly List<string> Trace = [];

        protected internal override void Started() => StartRoutine(Spawn());

        protected internal override void Frame()
        {
            // The movement and the crates draw from the same App.Random, so adding, removing or
            // reordering a draw changes everything after it.
            var step = new Vector3(App.Random.Range(-1f, 1f), App.Random.Range(-1f, 1f), 0) * App.Time.DeltaTime;
            if (App.Input.GetKey(Key.Right))
                step.X += 0.1f;
            Transform.Position += step;
        }

        private static List<Rigidbody2D> Crates()
        {
            var found = new List<Rigidbody2D>();
            SceneObject.FindObjectsOfType(found);
            return found;
        }

        private IEnumerator Spawn()
        {
            while (true)
            {
                yield return Wait.Seconds(App.Random.Range(0.1f, 0.4f));
                var crate = Stage.Body(Stage.Box("crate", new(Transform.Position.X, 3f), new(0.6f, 0.6f)));
                crate.Velocity = new Vector2(App.Random.Range(-3f, 3f), 0f);
                SceneObject.Destroy(crate.SceneObject, App.Random.Range(0.5f, 3f));
                // The R format keeps every digit needed to read the same float back, so a
                // difference in the last bit shows up in the text.
                Trace.Add($"{App.Time.FrameCount}:{Transform.Position.X:R},{Transform.Position.Y:R}");
                foreach (var body in Crates())
                    Trace.Add($"{body.Position.X:R},{body.Position.Y:R},{body.Rotation:R}");
            }
        }
    }

    private static List<string> Play(int seed)
    {
        using var game = new TestGame(seed: seed);
        Stage.Floor(width: 80f);
        var wanderer = new SceneObject("w").AddComponent<Wanderer>();
        for (var frame = 0; frame < 600; frame++)
        {
            // Holds the right key for frames 10 to 49 of every 90, the same in each run.
            if (frame % 90 == 10)
                game.App.Input.KeyDown(Key.Right);
            if (frame % 90 == 50)
                game.App.Input.KeyUp(Key.Right);
            game.Step();
        }
        return wanderer.Trace;
    }

    [Fact]
    public async Task Two_games_on_two_threads_with_the_same_seed_and_input_play_alike_to_the_last_bit()
    {
        var token = TestContext.Current.CancellationToken;
        var first = Task.Run(() => Play(7), token);
        var second = Task.Run(() => Play(7), token);

        var traces = await Task.WhenAll(first, second);

        // Two empty traces would be equal too, so this makes sure that crates were dropped.
        Assert.True(traces[0].Count > 10);
        Assert.Equal(traces[0], traces[1]);
        Assert.NotEqual(traces[0], Play(8));
    }
}
