/*
 * Checks that the time scale changes how many physics steps run but neither the number of frames
 * nor the length of a step. Healthy counts its frames and keeps the delta time it last saw inside
 * a physics step.
 */
namespace Quobb.Engine.Tests.Time;

public sealed class TimeScaleTests
{
    private sealed class Healthy : Behaviour
    {
        public int Frames;
        public float StepDelta;

        protected internal override void Frame() => Frames++;

        protected internal override void PhysicsStep() => StepDelta = App.Time.DeltaTime;
    }

    [Theory]
    [InlineData(1f, 60, 60)]
    [InlineData(0.5f, 60, 30)]
    [InlineData(0f, 60, 0)]
    [InlineData(2f, 60, 120)]
    public void Physics_steps_follow_the_time_scale_and_their_frame_time_is_the_step_length(
        float timeScale,
        int frames,
        int expectedSteps
    )
    {
        using var game = new TestGame();
        var healthy = new SceneObject("h").AddComponent<Healthy>();
        game.App.Time.TimeScale = timeScale;

        game.Step(frames);

        Assert.Equal(frames, healthy.Frames);
        // Counts steps of a sixtieth of a second from the time they add up to: at scale 0.5, 60
        // frames give 0.5 seconds, so 30. Rounding absorbs float error.
        Assert.Equal(expectedSteps, (int)MathF.Round(game.App.Time.FixedTime * 60f));
        if (expectedSteps > 0)
            Assert.Equal(GameTime.Step, healthy.StepDelta);
    }
}
