/*
 * Turns a transition's progress into loudness and, if asked, ties playback to it. Each progress
 * update sets the source's volume between the out and in volumes. Two handlers attached at
 * creation act at the ends: the start of the in transition may begin the sound, and the completion
 * of the out transition may pause or stop it, so the fade-out is heard to its end.
 */
namespace Quillfen.App;

/// <summary>A transition whose progress is its source's volume. It can also start and end the sound.</summary>
[Requires<AudioSource>]
public sealed class AudioTransitionManager : ValueTransitionManager
{
    [Authored] private AudioStateSetting inAudioSetting = new(1f);
    [Authored] private AudioStateSetting outAudioSetting = new(0f);
    [Authored] private AutoControlTypes autoControl;

    public enum AutoControlTypes
    {
        /// <summary>The sound is neither started nor stopped.</summary>
        None,
        AutoPlayStop,
        AutoPlayPause,
    }

    public float VolumeIn { get => inAudioSetting.Volume; set => inAudioSetting.Volume = value; }

    public float VolumeOut { get => outAudioSetting.Volume; set => outAudioSetting.Volume = value; }

    public AudioSource MyAudio => GameObject.GetOrAddComponent<AudioSource>();

    public AudioClipSettingPlayer? MyAudioSettingPlayer => GetComponent<AudioClipSettingPlayer>();

    protected override void OnCreate()
    {
        // Attached before the base runs, so that a transition begun there would already reach both
        // handlers.
        TransitionInStarted += (_, _, _) => StartSound();
        TransitionOutCompleted += (_, _, _) => EndSound();
        base.OnCreate();
    }

    /// <summary>
    /// With an out volume of 0.2 and an in volume of 0.8, a progress of 0.5 gives 0.5.
    /// </summary>
    protected override void OnProgressValueUpdated(float progress) =>
        MyAudio.Volume = Maths.Lerp(VolumeOut, VolumeIn, progress);

    protected override void OnAddedInEditor()
    {
        easeIn = Varnel.EaseType.easeInCubic;
        easeOut = Varnel.EaseType.easeOutCubic;
    }

    private void StartSound()
    {
        // A sound still playing goes on from where it is, so turning back during a fade-out does
        // not restart it.
        if (autoControl == AutoControlTypes.None || MyAudio.IsPlaying)
            return;

        if (MyAudioSettingPlayer is { } player)
            player.Play();
        else
            MyAudio.Play();

        // The player sets its own full volume, which would be heard until the transition's next step.
        UpdateByCurrentProgress();
    }

    private void EndSound()
    {
        if (!MyAudio.IsPlaying)
            return;

        if (autoControl == AutoControlTypes.AutoPlayPause)
            MyAudio.Pause();
        else if (autoControl == AutoControlTypes.AutoPlayStop)
            MyAudio.Stop();
    }

    public sealed class AudioStateSetting(float volume)
    {
        [Authored, Range(0f, 1f)] public float Volume { get; set; } = volume;
    }
}
