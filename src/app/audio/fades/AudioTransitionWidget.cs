namespace Quillfen.App;

/// <summary>
/// A widget whose progress is the volume of its source, or the volume scale of the <see cref="AudioClipSettingPlayer"/>
/// that its object has at the first use. It can start the sound when audible and end it when silent.
/// </summary>
[Requires<AudioSource>]
public sealed class AudioTransitionWidget : TransitionWidget
{
    [Header("也支持AudioClipSettingPlayer（控制VolumeScale）")]
    [Authored] private AudioStateSetting inAudioSetting = new(1f);

    [Authored] private AudioStateSetting outAudioSetting = new(0f);
    [Authored] private AutoControlTypes autoControl;

    private (SetVolume setAudioVolume, Play playAudio, GetVolume getAudioVolume)? controls;

    private delegate void SetVolume(float volume);

    private delegate void Play();

    private delegate float GetVolume();

    public enum AutoControlTypes
    {
        /// <summary>The sound is neither started nor stopped.</summary>
        None,
        AutoPlayStop,
        AutoPlayPause,
    }

    private AudioSource Source => GameObject.GetOrAddComponent<AudioSource>();

    private (SetVolume setAudioVolume, Play playAudio, GetVolume getAudioVolume) Controls =>
        controls ??= ChooseControls();

    protected override void UpdateTransitionProgress(float progress)
    {
        Controls.setAudioVolume(Maths.Lerp(outAudioSetting.Volume, inAudioSetting.Volume, progress));
        if (autoControl == AutoControlTypes.None)
            return;

        bool isAudible = Controls.getAudioVolume() > 0f;
        if (isAudible == Source.IsPlaying)
            return;

        if (isAudible)
            Controls.playAudio();
        else if (autoControl == AutoControlTypes.AutoPlayPause)
            Source.Pause();
        else
            Source.Stop();
    }

    public override void SaveStateProperties(bool isIn) =>
        (isIn ? inAudioSetting : outAudioSetting).Volume = Controls.getAudioVolume();

    protected override void OnAddedInEditor() => SaveStateProperties(isIn: true);

    private (SetVolume, Play, GetVolume) ChooseControls()
    {
        if (GetComponent<AudioClipSettingPlayer>() is { } player)
            return (volume => player.VolumeScale = volume, player.Play, () => player.VolumeScale);

        var source = Source;
        return (volume => source.Volume = volume, source.Play, () => source.Volume);
    }

    public sealed class AudioStateSetting(float volume)
    {
        [Authored, Range(0f, 1f)] public float Volume { get; set; } = volume;
    }
}
