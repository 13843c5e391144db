namespace Quillfen.World;

/// <summary>Offers the settings of its object's particle system as properties that event lists can write.</summary>
[Requires<ParticleSystem>]
public sealed class ParticleSystemPropertyExposure : Scriptling
{
    public ParticleSystem MyParticleSystem => GameObject.GetOrAddComponent<ParticleSystem>();

    /// <summary>Writing the present value changes nothing, so a playing system is not restarted.</summary>
    public bool IsPlaying
    {
        get => MyParticleSystem.IsPlaying;
        set
        {
            if (value == IsPlaying)
                return;

            if (value)
                MyParticleSystem.Play();
            else
                MyParticleSystem.Stop();
        }
    }

    public float StartSize
    {
        get => MyParticleSystem.StartSize;
        set => MyParticleSystem.StartSize = value;
    }

    public float RateOverTime
    {
        get => MyParticleSystem.RateOverTime;
        set => MyParticleSystem.RateOverTime = value;
    }

    public float RateOverDistance
    {
        get => MyParticleSystem.RateOverDistance;
        set => MyParticleSystem.RateOverDistance = value;
    }

    public float StartLifeTime
    {
        get => MyParticleSystem.StartLifetime;
        set => MyParticleSystem.StartLifetime = value;
    }

    public float StartSpeed
    {
        get => MyParticleSystem.StartSpeed;
        set => MyParticleSystem.StartSpeed = value;
    }

    public float StartDelay
    {
        get => MyParticleSystem.StartDelay;
        set => MyParticleSystem.StartDelay = value;
    }

    public float InheritVelocityMultiplier
    {
        get => MyParticleSystem.InheritVelocity;
        set => MyParticleSystem.InheritVelocity = value;
    }
}
