namespace Quobb.Engine.Tests.Objects;

public sealed class CallbackErrorTests
{
    private sealed class Faulty : Behaviour
    {
        public int Frames;

        protected internal override void Frame()
        {
            Frames++;
            throw new InvalidOperationException("broken on purpose");
        }
    }

    private sealed class Healthy : Behaviour
    {
        public int Frames;
        public float StepDelta;

        protected internal override void Frame() => Frames++;

        protected internal override void PhysicsStep() => StepDelta = App.Time.DeltaTime;
    }

    [Fact]
    public void An_error_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        var folder = Directory.CreateTempSubdirectory("quobb-errors-").FullName;
        using var app = new App(
            new AppOptions
            {
                DataFolder = folder,
                ContentFolder = folder,
                Catalog = new Catalog(),
            }
        );
        var faulty = new SceneObject("faulty").AddComponent<Faulty>();
        var healthy = new SceneObject("healthy").AddComponent<Healthy>();

        app.Step();
        app.Step();

        Assert.Equal(2, faulty.Frames);
        Assert.Equal(2, healthy.Frames);
        Assert.Equal(2, app.Log.ErrorCount);
        Assert.Contains("broken on purpose", app.Log.Recent()[^1].Message);
    }

    [Fact]
    public void Under_test_an_error_in_a_callback_fails_at_once()
    {
        using var game = new TestGame();
        new SceneObject("faulty").AddComponent<Faulty>();

        var error = Assert.Throws<CallbackException>(() => game.Step());
        Assert.IsType<InvalidOperationException>(error.InnerException);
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
        Assert.Equal(expectedSteps, (int)MathF.Round(game.App.Time.FixedTime * 60f));
        if (expectedSteps > 0)
            Assert.Equal(GameTime.Step, healthy.StepDelta);
    }
}
