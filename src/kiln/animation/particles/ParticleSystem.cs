using System.Runtime.InteropServices;

namespace Kiln;

/// <summary>
/// Emits particles in a cone about its object's forward axis and moves them, after the animators and constraints have
/// run. A <see cref="ParticleSystemRenderer"/> draws them. Deactivation removes them all.
/// </summary>
[ExecutionOrder(ExecutionOrder.Engine + 2), RunsInEditMode]
[Requires<ParticleSystemRenderer>]
public sealed class ParticleSystem : Scriptling
{
    private readonly List<Particle> particles = [];

    /// <summary>Seconds that one round of emission lasts.</summary>
    [Authored] private float duration = 5f;

    [Authored] private bool loop = true;
    [Authored] private bool playOnAwake = true;
    [Authored] private int maxParticles = 1000;

    /// <summary>Particles emitted together at the start of each round.</summary>
    [Authored] private int burst;

    /// <summary>Degrees between the forward axis and the widest direction: 180 is all round.</summary>
    [Authored] private float coneAngle = 25f;

    /// <summary>The share, 0..1, by which a particle's lifetime, speed and size may each fall short.</summary>
    [Authored] private float variation;

    /// <summary>If there are any, each particle takes one at random, times the start colour.</summary>
    [Authored] private List<Color> palette = [];

    /// <summary>The fastest spin in degrees per second. With any spin, particles start at random rotations.</summary>
    [Authored] private float spin;

    /// <summary>An acceleration in world space.</summary>
    [Authored] private Vector3 gravity;

    /// <summary>The rate, per second, at which particles lose their speed.</summary>
    [Authored] private float drag;

    /// <summary>A velocity in simulation space, added to each particle's own.</summary>
    [Authored] private Vector3 drift;

    private bool isEmitting;
    private bool isBurstDue;
    private float roundTime;
    private float particlesOwed;
    private Vector3 lastPosition;

    [Authored] public ParticleSpace SimulationSpace { get; set; }

    /// <summary>Seconds from <see cref="Play"/> to the first round.</summary>
    [Authored] public float StartDelay { get; set; }

    /// <summary>Seconds that a particle lives at most.</summary>
    [Authored] public float StartLifetime { get; set; } = 5f;

    [Authored] public float StartSpeed { get; set; } = 5f;

    [Authored] public float StartSize { get; set; } = 1f;

    [Authored] public Color StartColor { get; set; } = Color.White;

    /// <summary>Particles per second.</summary>
    [Authored] public float RateOverTime { get; set; } = 10f;

    /// <summary>Particles per unit that the object travels.</summary>
    [Authored] public float RateOverDistance { get; set; }

    /// <summary>The share of the object's velocity that a new particle takes along, in world space only.</summary>
    [Authored] public float InheritVelocity { get; set; }

    /// <summary>True from <see cref="Play"/> until a stop, or until a single round's last particle is gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, to read or change in place. The span holds until the system next runs.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>Starts this system and those below it, but for any that is inactive or emitting already.</summary>
    public void Play()
    {
        foreach (var system in GetComponentsInChildren<ParticleSystem>())
            system.StartEmitting();
    }

    /// <summary>Ends the emission of this system and those below it. Live particles go on to their end.</summary>
    public void Stop()
    {
        foreach (var system in GetComponentsInChildren<ParticleSystem>())
            system.IsPlaying = system.isEmitting = false;
    }

    protected override void OnActivate()
    {
        if (playOnAwake)
            StartEmitting();
    }

    protected override void OnDeactivate()
    {
        IsPlaying = isEmitting = false;
        particles.Clear();
    }

    protected override void OnAfterFrame()
    {
        float seconds = Clock.DeltaTime;
        if (seconds > 0f)
        {
            Move(seconds);
            if (isEmitting)
                Emit(seconds);
            IsPlaying &= isEmitting || particles.Count > 0;
        }

        lastPosition = Transform.Position;
    }

    private void StartEmitting()
    {
        if (isEmitting || !IsActiveAndEnabled)
            return;

        IsPlaying = isEmitting = isBurstDue = true;
        roundTime = -StartDelay;
        particlesOwed = 0f;
        lastPosition = Transform.Position;
    }

    private void Move(float seconds)
    {
        var pull = SimulationSpace == ParticleSpace.World ? gravity : Quaternion.Inverse(Transform.Rotation) * gravity;
        float speedKept = MathF.Exp(-drag * seconds);
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull * seconds) * speedKept;
            particle.Position += particle.TotalVelocity * seconds;
            particle.Rotation += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float seconds)
    {
        float before = MathF.Max(roundTime, 0f);
        roundTime += seconds;
        if (roundTime < 0f)
            return;

        var travel = Transform.Position - lastPosition;
        float emittingTime = (loop ? roundTime : MathF.Min(roundTime, duration)) - before;
        particlesOwed += MathF.Max(RateOverTime * emittingTime + RateOverDistance * travel.Length(), 0f);
        int stream = (int)MathF.Min(particlesOwed, maxParticles);
        particlesOwed %= 1f;

        // Spreading the stream over the way travelled keeps a fast emitter's trail from forming clumps.
        for (int i = stream - 1; i >= 0 && particles.Count < maxParticles; i--)
            particles.Add(NewParticle(-travel * i / stream, travel / seconds));
        for (int i = 0; isBurstDue && i < burst && particles.Count < maxParticles; i++)
            particles.Add(NewParticle(Vector3.Zero, travel / seconds));

        isBurstDue = roundTime >= duration;
        if (isBurstDue)
        {
            roundTime = Maths.Repeat(roundTime, duration);
            isEmitting = loop;
        }
    }

    private Particle NewParticle(Vector3 wayBack, Vector3 emitterVelocity)
    {
        var particle = new Particle
        {
            Velocity = RandomDirection() * Varied(StartSpeed),
            Drift = drift,
            Rotation = spin > 0f ? Rng.OnUnitSphere * 360f : Vector3.Zero,
            Spin = Rng.InsideUnitSphere * spin,
            Size = Varied(StartSize),
            Color = palette.Count > 0 ? StartColor * palette[Rng.Range(0, palette.Count)] : StartColor,
            Lifetime = Varied(StartLifetime),
        };
        if (SimulationSpace == ParticleSpace.World)
        {
            particle.Position = Transform.Position + wayBack;
            particle.Velocity = Transform.Rotation * particle.Velocity + emitterVelocity * InheritVelocity;
        }

        return particle;
    }

    private Vector3 RandomDirection()
    {
        float forward = Rng.Range(MathF.Cos(coneAngle * Maths.Deg2Rad), 1f);
        var (sine, cosine) = MathF.SinCos(Rng.Range(0f, MathF.Tau));
        return new Vector3(new Vector2(cosine, sine) * MathF.Sqrt(1f - forward * forward), forward);
    }

    private float Varied(float value) => value * (1f - variation * Rng.Value);
}
