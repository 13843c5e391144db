namespace Quillfen.App;

/// <summary>Raises the volume and pitch of its object's source, above those of its first frame, by the shake.</summary>
[Requires<AudioSource>]
public sealed class AudioShaker : Shaker
{
    [Authored] private float intensityToVolume = 0.5f;
    [Authored] private float intensityToPitch = 0.1f;

    private AudioSource? audioSource;
    private float defaultVolume = 1f;
    private float defaultPitch = 1f;

    protected override void Shake(Vector3 intensity)
    {
        float strength = intensity.Length();
        audioSource?.Volume = defaultVolume + strength * intensityToVolume;
        audioSource?.Pitch = defaultPitch + strength * intensityToPitch;
    }

    protected override void OnFirstFrame()
    {
        audioSource = GameObject.GetOrAddComponent<AudioSource>();
        defaultVolume = audioSource.Volume;
        defaultPitch = audioSource.Pitch;
    }
}
