namespace Quillfen.World;

/// <summary>Plays and stops all particle systems on and below its object together.</summary>
public sealed class ParticleSystemsPlayer : Scriptling
{
    private List<ParticleSystem>? childParticleSystems;

    [Authored] public KilnEvent OnPlay { get; private set; } = new();

    [Authored] public KilnEvent OnStop { get; private set; } = new();

    /// <summary>The systems, inactive ones included, that were there at the first use.</summary>
    public IReadOnlyList<ParticleSystem> ChildParticleSystems =>
        childParticleSystems ??= [.. GetComponentsInChildren<ParticleSystem>(includeInactive: true)];

    public void Play()
    {
        foreach (var system in ChildParticleSystems)
            system.OrNull()?.Play();
        OnPlay.Invoke();
    }

    /// <summary>Ends the emission. Live particles go on to their end.</summary>
    public void Stop()
    {
        foreach (var system in ChildParticleSystems)
            system.OrNull()?.Stop();
        OnStop.Invoke();
    }

    public void PlayAfterDelay(float delay) => this.CallLater(nameof(Play), delay);

    public void StopAfterDelay(float delay) => this.CallLater(nameof(Stop), delay);
}
