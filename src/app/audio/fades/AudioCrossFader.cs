namespace Quillfen.App;

/// <summary>Fades evenly from one clip to the next, on two sources of its own that then swap roles.</summary>
public class AudioCrossFader : Scriptling
{
    private AudioSource? activeAudioSource;
    private AudioSource? nextAudioSource;
    private float activeAudioSourceVolumePercent = 1f;
    private float volume = 1f;
    private Routine? crossFade;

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

    /// <param name="clip">
    /// None fades to silence. The clip that the active source holds already changes nothing, or turns back a fade that
    /// is running.
    /// </param>
    /// <param name="fadeTime">Scaled seconds. At 0 or less the change is made within the call.</param>
    public void CrossFadeTo(AudioClip? clip, float fadeTime)
    {
        bool interrupts = crossFade is { IsDone: false };
        StopRoutine(nameof(DoCrossFadeTo));
        CurrentAudioClip = clip;
        crossFade = StartRoutine(DoCrossFadeTo(fadeTime, interrupts), nameof(DoCrossFadeTo));
    }

    protected override void OnCreate()
    {
        ActiveAudioSourceVolumePercent = 1f;
        Volume = 1f;
    }

    private IEnumerator<Wait> DoCrossFadeTo(float fadeTime, bool interrupts)
    {
        if (Active.Clip == CurrentAudioClip)
        {
            // Turned back to the clip that is still active, a fade would leave the other clip sounding at the share
            // where it was broken off.
            if (interrupts)
            {
                Next.Stop();
                Next.Clip = null;
                ActiveAudioSourceVolumePercent = 1f;
            }

            yield break;
        }

        Next.Clip = CurrentAudioClip;
        if (CurrentAudioClip is not null)
            Next.Play();
        for (float elapsed = 0f; elapsed < fadeTime;)
        {
            yield return Wait.Frame;
            elapsed += Clock.DeltaTime;
            ActiveAudioSourceVolumePercent = 1f - elapsed / fadeTime;
        }

        ActiveAudioSourceVolumePercent = 0f;
        if (Active.Clip is not null)
        {
            Active.Stop();
            Active.Clip = null;
        }

        (activeAudioSource, nextAudioSource) = (Next, Active);
        ActiveAudioSourceVolumePercent = 1f;
    }

    private AudioSource AddSource()
    {
        var source = GameObject.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        return source;
    }
}
