using System.Numerics;
using Scribomat.Engine.Core;

namespace Scribomat.Engine.Rendering;

/// <summary>
/// Emits particles that fly, fall, change colour and size over their lifetime and die. The engine steps
/// them (so headless runs know how many live and where); the desktop host draws them as soft dots
/// turned to the camera.
/// </summary>
public sealed class ParticleSystem : Component
{
    private Particle[] particles = new Particle[64];
    private int count;
    private float emitDebt;
    private Random? random;

    public bool PlayOnAwake { get; set; } = true;

    public bool Looping { get; set; } = true;

    /// <summary>Seconds one cycle of emission lasts.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Seconds a particle lives, picked between the minimum and this.</summary>
    public float StartLifetime { get; set; } = 1.5f;

    public float StartLifetimeMin { get; set; } = -1f;

    public float StartSpeed { get; set; } = 1.5f;

    public float StartSize { get; set; } = 0.2f;

    /// <summary>Size when it dies; negative keeps the start size.</summary>
    public float EndSize { get; set; } = -1f;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>Colour (and alpha) when it dies.</summary>
    public Color EndColor { get; set; } = Color.White.WithAlpha(0f);

    /// <summary>Particles emitted per second while playing.</summary>
    public float EmissionRate { get; set; } = 10f;

    /// <summary>Particles emitted at once when it starts playing.</summary>
    public int Burst { get; set; }

    /// <summary>Acceleration in world units per second squared (negative Y falls).</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>Velocity lost per second, 0 to 1.</summary>
    public float Drag { get; set; }

    public int MaxParticles { get; set; } = 1000;

    public ParticleShape Shape { get; set; } = ParticleShape.Cone;

    public float ShapeRadius { get; set; } = 0.2f;

    /// <summary>Spread of the cone in degrees from its axis.</summary>
    public float ConeAngle { get; set; } = 20f;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    /// <summary>Bright parts add up (fire, magic) instead of covering what is behind.</summary>
    public bool Additive { get; set; } = true;

    /// <summary>Picture of one particle by name, or a soft dot when null.</summary>
    public string? Texture { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Playing or still has live particles.</summary>
    public bool HasParticlesOrPlays => IsPlaying || count > 0;

    /// <summary>Seconds since it started playing, within the current cycle.</summary>
    public new float Time { get; private set; }

    public int ParticleCount => count;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public Color ColorOf(in Particle p) => Color.Lerp(StartColor, EndColor, p.Progress);

    public float SizeOf(in Particle p) => EndSize < 0 ? p.Size : p.Size + (EndSize - p.Size) * p.Progress;

    public void Play()
    {
        if (!IsPlaying)
        {
            IsPlaying = true;
            Time = 0;
            emitDebt = 0;
            if (Burst > 0) Emit(Burst);
        }
    }

    /// <summary>Stops emitting; live particles finish unless cleared too.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        if (clear) Clear();
    }

    public void Clear() => count = 0;

    /// <summary>Emits particles now, playing or not.</summary>
    public void Emit(int number)
    {
        // A source of its own, so effects do not shift the game's seeded random sequence.
        random ??= new Random(StableSeed(SceneObject.Name));
        var t = Transform;
        var origin = t.Position;
        for (int i = 0; i < number && count < MaxParticles; i++)
        {
            if (count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, particles.Length * 2));
            var (offset, direction) = Spawn(random);
            float min = StartLifetimeMin < 0 ? StartLifetime : Math.Min(StartLifetimeMin, StartLifetime);
            particles[count++] = new Particle
            {
                Position = origin + t.TransformDirection(offset),
                Velocity = t.TransformDirection(direction) * StartSpeed,
                Lifetime = min + (float)random.NextDouble() * (StartLifetime - min),
                Size = StartSize,
            };
        }
    }

    private static int StableSeed(string name)
    {
        int h = 17;
        foreach (char c in name) h = h * 31 + c;
        return h & int.MaxValue;
    }

    private (Vector3 Offset, Vector3 Direction) Spawn(Random r)
    {
        switch (Shape)
        {
            case ParticleShape.Sphere:
            {
                var d = RandomDirection(r);
                return (d * ShapeRadius * (float)r.NextDouble(), d);
            }
            case ParticleShape.Box:
            {
                var o = new Vector3((float)r.NextDouble() - 0.5f, (float)r.NextDouble() - 0.5f, (float)r.NextDouble() - 0.5f) * BoxSize;
                return (o, Vector3.UnitY);
            }
            default:
            {
                float angle = (float)r.NextDouble() * MathF.PI * 2;
                float radius = ShapeRadius * MathF.Sqrt((float)r.NextDouble());
                var onDisc = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
                float spread = MathF.Tan(Math.Clamp(ConeAngle, 0f, 89f) * Rotations.Deg2Rad) * (float)r.NextDouble();
                var dir = Vector3.Normalize(new Vector3(onDisc.X * spread, onDisc.Y * spread, 1f));
                return (onDisc * radius, dir);
            }
        }
    }

    private static Vector3 RandomDirection(Random r)
    {
        float z = (float)r.NextDouble() * 2 - 1;
        float a = (float)r.NextDouble() * MathF.PI * 2;
        float s = MathF.Sqrt(1 - z * z);
        return new Vector3(s * MathF.Cos(a), s * MathF.Sin(a), z);
    }

    /// <summary>Moves, ages and emits; called by the particle simulation once a frame.</summary>
    internal void Simulate(float dt)
    {
        if (dt <= 0) return;
        float drag = Math.Clamp(1f - Drag * dt, 0f, 1f);
        for (int i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                particles[i] = particles[--count];
                i--;
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * drag;
            p.Position += p.Velocity * dt;
        }
        if (!IsPlaying) return;
        Time += dt;
        if (Time >= Duration)
        {
            if (Looping)
            {
                Time %= Math.Max(1e-3f, Duration);
            }
            else
            {
                IsPlaying = false;
                return;
            }
        }
        emitDebt += EmissionRate * dt;
        int whole = (int)emitDebt;
        if (whole > 0)
        {
            emitDebt -= whole;
            Emit(whole);
        }
    }

    protected internal override void OnEnable()
    {
        World.GetSystem<ParticleSimulation>().Add(this);
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        World.GetSystem<ParticleSimulation>().Remove(this);
        IsPlaying = false;
        count = 0;
    }
}
