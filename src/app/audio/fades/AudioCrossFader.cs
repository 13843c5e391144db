namespace Quillfen.App;

/// <summary>Fades evenly from one clip to the next, on two sources of its own that then swap roles.</summary>
public class AudioCrossFader : Scriptling
{
    private AudioSource? activeAudioSource;
    private AudioSource? nextAudioSource;
    private float activeAudioSourceVolumePercent = 1f;
    private float volume = 1f;

    /// <summary>The clip last asked for.</summary>
    public AudioClip? CurrentAudioClip { get; private set; }

    /// <summary>The volume that the two sources share.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            ActiveAudioSourceVolumePercent = activeAudioSourceVolumePercent;
        }
    }

    /// <summary>The active source's share, clamped to 0..1. The source that fades in has the rest.</summary>
    public float ActiveAudioSourceVolumePercent
    {
        get => activeAudioSourceVolumePercent;
        set
        {
            activeAudioSourceVolumePercent = Maths.Clamp01(value);
            Active.Volume = activeAudioSourceVolumePercent * volume;
            Next.Volume = (1f - activeAudioSourceVolumePercent) * volume;
        }
    }

    public float Pitch { get => Active.Pitch; set => Active.Pitch = Next.Pitch = value; }

    public float Pan { get => Active.Pan; set => Active.Pan = Next.Pan = value; }

    public bool Loop { get => Active.Loop; set => Active.Loop = Next.Loop = value; }

    private AudioSource Active => activeAudioSource ??= AddSource();

    private AudioSource Next => nextAudioSource ??= AddSource();

    /// <param name="clip">None fades to silence.</param>
    /// <param name="fadeTime">Scaled seconds. At 0 or less the change is made within the call.</param>
    public void CrossFadeTo(AudioClip? clip, float fadeTime)
    {
        StopRoutine(nameof(DoCrossFadeTo));
        CurrentAudioClip = clip;
        StartRoutine(DoCrossFadeTo(fadeTime), nameof(DoCrossFadeTo));
    }

    protected override void OnCreate()
    {
        ActiveAudioSourceVolumePercent = 1f;
        Volume = 1f;
    }

    private IEnumerator<Wait> DoCrossFadeTo(float fadeTime)
    {
        if (Active.Clip != CurrentAudioClip)
        {
            Next.Clip = CurrentAudioClip;
            Next.Play();
            for (float elapsed = 0f; elapsed < fadeTime;)
            {
                yield return Wait.Frame;
                elapsed += Clock.DeltaTime;
                ActiveAudioSourceVolumePercent = 1f - elapsed / fadeTime;
            }

            (activeAudioSource, nextAudioSource) = (Next, Active);
        }

        // The other source holds the old clip now, or that of an interrupted fade away from the one asked for.
        Next.Stop();
        Next.Clip = null;
        ActiveAudioSourceVolumePercent = 1f;
    }

    private AudioSource AddSource()
    {
        var source = GameObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        return source;
    }
}
