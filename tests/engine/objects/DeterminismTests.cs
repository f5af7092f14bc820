using System.Collections;

namespace Quobb.Engine.Tests.Objects;

public sealed class DeterminismTests
{
    /// <summary>Wanders by dice and keys, and spawns and destroys followers on a timer.</summary>
    private sealed class Wanderer : Behaviour
    {
        public readonly List<string> Trace = [];

        protected internal override void Started() => StartRoutine(Spawn());

        protected internal override void Frame()
        {
            var step = new Vector3(App.Random.Range(-1f, 1f), App.Random.Range(-1f, 1f), 0) * App.Time.DeltaTime;
            if (App.Input.GetKey(Key.Right))
                step.X += 0.1f;
            Transform.Position += step;
        }

        private IEnumerator Spawn()
        {
            while (true)
            {
                yield return Wait.Seconds(App.Random.Range(0.1f, 0.4f));
                var follower = new SceneObject("follower");
                follower.Transform.Position = Transform.Position;
                SceneObject.Destroy(follower, App.Random.Range(0.2f, 1f));
                Trace.Add($"{App.Time.FrameCount}:{Transform.Position.X:R},{Transform.Position.Y:R}");
            }
        }
    }

    private static List<string> Play(int seed)
    {
        using var game = new TestGame(seed: seed);
        var wanderer = new SceneObject("w").AddComponent<Wanderer>();
        for (var frame = 0; frame < 600; frame++)
        {
            if (frame % 90 == 10)
                game.App.Input.KeyDown(Key.Right);
            if (frame % 90 == 50)
                game.App.Input.KeyUp(Key.Right);
            game.Step();
        }
        return wanderer.Trace;
    }

    [Fact]
    public async Task Two_games_on_two_threads_with_the_same_seed_and_input_end_in_the_same_state()
    {
        var token = TestContext.Current.CancellationToken;
        var first = Task.Run(() => Play(7), token);
        var second = Task.Run(() => Play(7), token);

        var traces = await Task.WhenAll(first, second);

        Assert.True(traces[0].Count > 10);
        Assert.Equal(traces[0], traces[1]);
        Assert.NotEqual(traces[0], Play(8));
    }
}
