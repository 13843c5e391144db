namespace Quillfen.World;

/// <summary>Stops its particle effect after a delay, lets the last particles die, and destroys its object.</summary>
[Requires<ParticleSystem>]
public sealed class AutoDestructParticleSystem : Scriptling
{
    /// <summary>Scaled seconds from the first frame.</summary>
    [Authored] private float delay = 1f;

    protected override void OnFirstFrame() => StartRoutine(StopAndDestroy());

    private IEnumerator<Wait> StopAndDestroy()
    {
        yield return Wait.Seconds(delay);
        if (GetComponent<ParticleSystem>() is { } particles)
        {
            particles.Stop();
            yield return Wait.Seconds(particles.StartLifetime);
        }

        GameObject.Destroy();
    }
}
