/*
 * Checks that particles are repeatable for a seed, that a one-shot effect ends only when its last
 * particle dies, and that time scale and play-on-awake hold the system still. Fountain makes the
 * common effect, and tests that need another behaviour change its settings before the first step,
 * so nothing has been emitted by then. Play runs a whole game of its own and returns what was
 * drawn.
 */
namespace Quobb.Engine.Tests.Rendering;

public sealed class ParticleTests
{
    private static ParticleSystem Fountain()
    {
        var o = new SceneObject("fountain");
        o.Transform.Position = new Vector3(1f, -2f, 0f);
        var sparks = o.AddComponent<ParticleSystem>();
        sparks.EmissionRate = 30f;
        // Due at time zero, so a single step is enough to have particles.
        sparks.Bursts.Add(new ParticleBurst(0f, 12));
        sparks.StartLifetime = new FloatRange(0.5f, 1.5f);
        sparks.StartSpeed = new FloatRange(1f, 4f);
        sparks.StartSize = new FloatRange(0.1f, 0.3f);
        sparks.StartColor = new ColorRange(Color.Yellow, Color.Red);
        sparks.ColorOverLifetime = new ColorRange(Color.White, Color.White.WithAlpha(0f));
        sparks.SizeOverLifetime = new FloatRange(1f, 0.2f);
        sparks.GravityModifier = 0.5f;
        sparks.Shape = ParticleShape.Cone;
        sparks.SimulationSpace = ParticleSimulationSpace.World;
        return sparks;
    }

    private static List<DrawVertex> Play(int seed, float seconds)
    {
        using var game = new TestGame(seed: seed);
        Scenery.Camera();
        Fountain();
        game.Run(seconds);
        // Copied into a new list before the game is disposed, so the results of two games can be
        // compared afterwards.
        return [.. game.App.Rendering.DrawList.Vertices];
    }

    [Fact]
    public void The_same_seed_gives_the_same_sparks()
    {
        var first = Play(seed: 7, seconds: 1.5f);

        Assert.NotEmpty(first);
        Assert.Equal(first, Play(seed: 7, seconds: 1.5f));
        Assert.NotEqual(first, Play(seed: 8, seconds: 1.5f));
    }

    [Fact]
    public void A_one_shot_burst_lives_out_its_particles_then_the_effect_is_over()
    {
        using var game = new TestGame();
        Scenery.Camera();
        var sparks = Fountain();
        sparks.Looping = false;
        sparks.Duration = 0.25f;
        sparks.EmissionRate = 0f;
        sparks.StartLifetime = 1f;
        // The burst asks for 12 and the rate is zero, so a count of 8 can only come from this cap.
        sparks.MaxParticles = 8;

        game.Step();
        Assert.Equal(8, sparks.ParticleCount);
        Assert.True(sparks.IsPlaying);

        // About 0.52 seconds in: past the duration of 0.25, so emission is over, but short of the
        // one-second lifetime, so all 8 still draw.
        game.Run(0.5f);
        Assert.False(sparks.IsPlaying);
        Assert.True(sparks.IsEffectAlive);
        Assert.Equal(8, game.App.Rendering.DrawList.QuadCount);

        // About 1.12 seconds in, past the lifetime.
        game.Run(0.6f);
        Assert.False(sparks.IsEffectAlive);
        Assert.Equal(0, game.App.Rendering.DrawList.QuadCount);
    }

    [Fact]
    public void Particles_stand_still_at_time_scale_zero_and_wait_for_play_when_not_playing_on_awake()
    {
        using var game = new TestGame();
        var sparks = Fountain();
        sparks.PlayOnAwake = false;
        game.Run(0.5f);
        Assert.Equal(0, sparks.ParticleCount);

        sparks.Play();
        game.Step();
        var count = sparks.ParticleCount;
        // The count alone would miss particles that move without being born or dying; the box
        // would change with them.
        var bounds = sparks.Bounds;
        game.App.Time.TimeScale = 0f;
        game.Run(0.5f);

        Assert.Equal(count, sparks.ParticleCount);
        Assert.Equal(bounds, sparks.Bounds);
    }
}
