/*
 * Checks what happens when a behaviour's callback throws. A plain App logs the error and goes on
 * with the frame, while a TestGame lets it out of Step as a CallbackException, so that a test
 * can't pass over it.
 */
namespace Quobb.Engine.Tests.Objects;

public sealed class CallbackErrorTests
{
    private sealed class Faulty : Behaviour
    {
        public int Frames;

        protected internal override void Frame()
        {
            // Counted before the throw, so the count shows that the callback is called again in
            // the next frame.
            Frames++;
            throw new InvalidOperationException("broken on purpose");
        }
    }

    private sealed class Healthy : Behaviour
    {
        public int Frames;

        protected internal override void Frame() => Frames++;
    }

    [Fact]
    public void An_error_in_a_callback_is_logged_and_the_frame_goes_on()
    {
        var folder = Directory.CreateTempSubdirectory("quobb-errors-").FullName;
        // Built directly and not through TestGame, which would throw at the first error.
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
        // One entry for each of the two frames; a repeated error is logged again.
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
}
