using System.Numerics;

namespace Quobb.Engine;

/// <summary>
/// A small deterministic particle emitter, drawn as sprite quads. It steps in the animation phase by scaled time and
/// draws its random numbers from the game's dice, so a seed replays the same sparks.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    private const float Gravity = 9.81f;

    private Particle[] particles = new Particle[16];
    private int count;
    private float cycleTime;
    private float emitDebt;

    /// <summary>Seconds in one cycle of emission.</summary>
    public float Duration
    {
        get;
        set =>
            field =
                value > 0f
                    ? value
                    : throw new ArgumentOutOfRangeException(nameof(value), value, "a cycle lasts longer than zero");
    } = 5f;

    public bool Looping { get; set; } = true;

    /// <summary>Starts playing when the system starts.</summary>
    public bool PlayOnAwake { get; set; } = true;

    public FloatRange StartLifetime { get; set; } = 5f;

    public FloatRange StartSpeed { get; set; } = 5f;

    /// <summary>The side of a particle's quad in world units.</summary>
    public FloatRange StartSize { get; set; } = 1f;

    public ColorRange StartColor { get; set; } = Color.White;

    /// <summary>How much of the game's gravity pulls the particles down.</summary>
    public float GravityModifier { get; set; }

    /// <summary>The tint over each particle's life, from birth to death; none keeps the start colour.</summary>
    public ColorRange? ColorOverLifetime { get; set; }

    /// <summary>The size factor over each particle's life, from birth to death; none keeps the start size.</summary>
    public FloatRange? SizeOverLifetime { get; set; }

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; } = 10f;

    public List<ParticleBurst> Bursts { get; } = [];

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    /// <summary>The radius of the circle and the half width of the cone's base, in units.</summary>
    public float ShapeRadius { get; set; } = 1f;

    /// <summary>How far, in degrees, the cone's particles lean outward at its edges.</summary>
    public float ShapeAngle { get; set; } = 25f;

    public Vector2 ShapeBoxSize { get; set; } = Vector2.One;

    public ParticleSimulationSpace SimulationSpace { get; set; }

    public int MaxParticles
    {
        get;
        set => field = Math.Max(0, value);
    } = 1000;

    /// <summary>The picture of each particle; without one it uses <see cref="Texture"/>, and without that flat colour.</summary>
    public Sprite? Sprite { get; set; }

    public Texture? Texture { get; set; }

    /// <summary>Whether it is emitting.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Whether the effect is emitting or still has particles in the air. (<see cref="Component.IsAlive"/> is whether
    /// the component still exists.)
    /// </summary>
    public bool IsEffectAlive => IsPlaying || count > 0;

    public int ParticleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time => cycleTime;

    internal override bool HasContent => count > 0;

    /// <summary>Starts emitting; a finished system starts a new cycle.</summary>
    public void Play()
    {
        if (IsPlaying)
            return;
        IsPlaying = true;
        cycleTime = 0f;
        emitDebt = 0f;
    }

    /// <summary>Stops emitting; the particles in the air live out their lives unless cleared too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear)
            Clear();
    }

    /// <summary>Removes every particle at once.</summary>
    public void Clear() => count = 0;

    protected internal override void Started()
    {
        if (PlayOnAwake)
            Play();
    }

    public override Bounds Bounds
    {
        get
        {
            if (count == 0)
                return new Bounds(Transform.Position, Vector3.Zero);
            var world = SimulationSpace == ParticleSimulationSpace.World;
            var m = Transform.LocalToWorld;
            var min = new Vector3(float.MaxValue);
            var max = new Vector3(float.MinValue);
            for (var i = 0; i < count; i++)
            {
                ref readonly var p = ref particles[i];
                var centre = world ? p.Position : Vector3.Transform(p.Position, m);
                var half = new Vector3(SizeOf(p) / 2f, SizeOf(p) / 2f, 0f);
                min = Vector3.Min(min, centre - half);
                max = Vector3.Max(max, centre + half);
            }
            return Bounds.MinMax(min, max);
        }
    }

    /// <summary>Ages, moves and emits particles over a step of scaled seconds.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0f)
            return;
        Age(dt);
        if (!IsPlaying)
            return;
        var remaining = dt;
        while (IsPlaying && remaining > 0f)
        {
            var step = MathF.Min(remaining, Duration - cycleTime);
            foreach (var burst in Bursts)
                if (burst.Time >= cycleTime && burst.Time < cycleTime + step)
                    Emit(burst.Count);
            emitDebt += EmissionRate * step;
            cycleTime += step;
            remaining -= step;
            if (cycleTime < Duration)
                continue;
            if (Looping)
                cycleTime = 0f;
            else
                IsPlaying = false;
        }
        var due = (int)emitDebt;
        emitDebt -= due;
        Emit(due);
    }

    private void Age(float dt)
    {
        var fall = new Vector3(0f, -Gravity * GravityModifier * dt, 0f);
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
                continue;
            p.Velocity += fall;
            p.Position += p.Velocity * dt;
            particles[kept++] = p;
        }
        count = kept;
    }

    private void Emit(int wanted)
    {
        var random = App.Random;
        for (var n = 0; n < wanted && count < MaxParticles; n++)
        {
            var (position, direction) = PickShapePoint(random);
            var speed = StartSpeed.Pick(random);
            var p = new Particle
            {
                Lifetime = MathF.Max(StartLifetime.Pick(random), 1e-4f),
                Size = StartSize.Pick(random),
                Color = StartColor.Pick(random),
                Position = position,
                Velocity = direction * speed,
            };
            if (SimulationSpace == ParticleSimulationSpace.World)
            {
                p.Position = Transform.TransformPoint(position);
                p.Velocity = Transform.TransformDirection(direction) * speed;
            }
            if (count == particles.Length)
                Array.Resize(ref particles, Math.Min(particles.Length * 2, Math.Max(MaxParticles, 1)));
            particles[count++] = p;
        }
    }

    private (Vector3 Position, Vector3 Direction) PickShapePoint(GameRandom random)
    {
        switch (Shape)
        {
            case ParticleShape.Point:
            {
                var around = Mathf.Rotate(Vector2.UnitX, random.Range(0f, 360f));
                return (Vector3.Zero, around.Xy0());
            }
            case ParticleShape.Circle:
            {
                var around = Mathf.Rotate(Vector2.UnitX, random.Range(0f, 360f));
                var distance = ShapeRadius * MathF.Sqrt(random.Value);
                return ((around * distance).Xy0(), around.Xy0());
            }
            case ParticleShape.Box:
            {
                var x = (random.Value - 0.5f) * ShapeBoxSize.X;
                var y = (random.Value - 0.5f) * ShapeBoxSize.Y;
                return (new Vector3(x, y, 0f), Vector3.UnitY);
            }
            default:
            {
                var across = random.Range(-1f, 1f);
                var lean = Mathf.Rotate(Vector2.UnitY, -across * ShapeAngle);
                return (new Vector3(across * ShapeRadius, 0f, 0f), lean.Xy0());
            }
        }
    }

    private float SizeOf(in Particle p) => p.Size * (SizeOverLifetime?.At(p.Age / p.Lifetime) ?? 1f);

    internal override void Draw(in CameraView view, DrawList list)
    {
        var texture = Sprite?.Texture ?? Texture ?? Texture.White;
        var uvMin = Sprite?.UvMin ?? Vector2.Zero;
        var uvMax = Sprite?.UvMax ?? Vector2.One;
        var world = SimulationSpace == ParticleSimulationSpace.World;
        var m = Transform.LocalToWorld;
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var centre = world ? p.Position : Vector3.Transform(p.Position, m);
            var half = SizeOf(p) / 2f;
            var color = ColorOverLifetime is { } fade ? p.Color * fade.At(p.Age / p.Lifetime) : p.Color;
            view.AddQuad(
                list,
                texture,
                centre + new Vector3(-half, -half, 0f),
                centre + new Vector3(half, -half, 0f),
                centre + new Vector3(half, half, 0f),
                centre + new Vector3(-half, half, 0f),
                uvMin,
                uvMax,
                color
            );
        }
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public Color Color;
    }
}
