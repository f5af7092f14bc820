/*
 * Checks App.Hold, which lets one object and its children run while the rest of the game stands
 * still. Busy counts its frames, physics steps and routine steps, and the tests compare these
 * counts before, during and after a hold. The hold ends through Release or with the destruction of
 * the object in front.
 */
using System.Collections;

namespace Quobb.Engine.Tests.Objects;

public sealed class FrontHoldTests
{
    private sealed class Busy : Behaviour
    {
        public int Frames;
        public int Steps;
        public int RoutineSteps;

        protected internal override void Started() => StartRoutine(Count());

        protected internal override void Frame() => Frames++;

        protected internal override void PhysicsStep() => Steps++;

        private IEnumerator Count()
        {
            while (true)
            {
                RoutineSteps++;
                yield return null;
            }
        }
    }

    [Fact]
    public void While_an_object_holds_the_front_only_it_runs_and_the_game_beneath_resumes_where_it_stood()
    {
        using var game = new TestGame();
        var beneath = new SceneObject("game").AddComponent<Busy>();
        var front = new SceneObject("advert");
        var child = new SceneObject("countdown");
        // The counter sits on a child of the object in front, so the test also shows that a hold
        // covers children.
        child.Transform.SetParent(front.Transform, worldPositionStays: false);
        var inFront = child.AddComponent<Busy>();
        game.Step(10);
        var (frames, steps, routine) = (beneath.Frames, beneath.Steps, beneath.RoutineSteps);
        var (time, real) = (game.App.Time.Time, game.App.Time.UnscaledTime);

        game.App.Hold(front);
        game.Step(30);

        Assert.Equal((frames, steps, routine), (beneath.Frames, beneath.Steps, beneath.RoutineSteps));
        Assert.Equal(time, game.App.Time.Time);
        // Real time goes on during the hold: 30 frames add 0.5 s, while the scaled clock stands.
        Assert.Equal(real + 0.5f, game.App.Time.UnscaledTime, 0.001f);
        // 10 frames before the hold and 30 during it. Physics steps stay at 10, as physics rests
        // even for the object in front.
        Assert.Equal(40, inFront.Frames);
        Assert.Equal(10, inFront.Steps);

        game.App.Release();
        game.Step(5);

        Assert.Equal(frames + 5, beneath.Frames);
        Assert.Equal(steps + 5, beneath.Steps);
        Assert.Equal(time + 5f / 60f, game.App.Time.Time, 0.0001f);
    }

    [Fact]
    public void A_destroyed_front_lets_the_game_go_on_and_a_second_hold_is_refused()
    {
        using var game = new TestGame();
        var beneath = new SceneObject("game").AddComponent<Busy>();
        var front = new SceneObject("advert");
        game.App.Hold(front);

        Assert.Throws<InvalidOperationException>(() => game.App.Hold(new SceneObject("another")));

        SceneObject.Destroy(front);
        game.Step(3);

        Assert.Null(game.App.Front);
        // One of the three frames may pass before the destroyed front has let go.
        Assert.True(beneath.Frames >= 2);
    }
}
