namespace Quillfen.World;

/// <summary>
/// Offers the settings of its object's particle system as properties that event lists can write. The system is looked
/// up on every use; once it has been removed, reads give false or 0 and writes do nothing.
/// </summary>
[Requires<ParticleSystem>]
public sealed class ParticleSystemPropertyExposure : Scriptling
{
    public ParticleSystem? MyParticleSystem => GetComponent<ParticleSystem>();

    /// <summary>Writing the present value changes nothing, so a playing system is not restarted.</summary>
    public bool IsPlaying
    {
        get => MyParticleSystem?.IsPlaying ?? false;
        set
        {
            if (value == IsPlaying)
                return;

            if (value)
                MyParticleSystem?.Play();
            else
                MyParticleSystem?.Stop();
        }
    }

    public float StartSize
    {
        get => MyParticleSystem?.StartSize ?? 0;
        set
        {
            if (MyParticleSystem is { } system)
                system.StartSize = value;
        }
    }

    public float RateOverTime
    {
        get => MyParticleSystem?.RateOverTime ?? 0;
        set
        {
            if (MyParticleSystem is { } system)
                system.RateOverTime = value;
        }
    }

    public float RateOverDistance
    {
        get => MyParticleSystem?.RateOverDistance ?? 0;
        set
        {
            if (MyParticleSystem is { } system)
                system.RateOverDistance = value;
        }
    }

    public float StartLifeTime
    {
        get => MyParticleSystem?.StartLifetime ?? 0;
        set
        {
            if (MyParticleSystem is { } system)
                system.StartLifetime = value;
        }
    }

    public float StartSpeed
    {
        get => MyParticleSystem?.StartSpeed ?? 0;
        set
        {
            if (MyParticleSystem is { } system)
                system.StartSpeed = value;
        }
    }

    public float StartDelay
    {
        get => MyParticleSystem?.StartDelay ?? 0;
        set
        {
            if (MyParticleSystem is { } system)
                system.StartDelay = value;
        }
    }

    public float InheritVelocityMultiplier
    {
        get => MyParticleSystem?.InheritVelocity ?? 0;
        set
        {
            if (MyParticleSystem is { } system)
                system.InheritVelocity = value;
        }
    }
}
