/*
 * Turns pointer and navigation events into sounds. Pointer down and submit share the submit sound,
 * which is thus heard on the press and not on the release. Each event passes two gates, first the
 * selectable's interactability and then the sound's own mute flag. What passes is played as a
 * one-shot or, if so set, on a temporary object that is destroyed after the sound.
 */
namespace Quillfen.App;

/// <summary>The select, submit and hover sounds of its object's selectable, heard while that is interactable.</summary>
public sealed class SelectableSound
    : Scriptling, IPointerDownHandler, IPointerEnterHandler, ISubmitHandler, ISelectHandler
{
    // Seconds that a detached source outlives its sound.
    private const float InstanceMargin = 0.1f;

    [Authored] private SoundSetting? select = new();
    [Authored] private SoundSetting? submit = new();
    [Authored] private SoundSetting? hover = new();

    /// <summary>Plays on a detached copy of the own source, so that closing the button does not cut it off.</summary>
    [Header("复制自己的AudioSource播放音效，避免按钮被关闭后音效播放中断")]
    [Authored] private bool createAudioInstance;

    /// <summary>
    /// A missing setting reads as muted, and writing to it does nothing.
    /// </summary>
    public bool MuteSelect { get => select?.Mute ?? true; set => select?.Mute = value; }

    public bool MuteSubmit { get => submit?.Mute ?? true; set => submit?.Mute = value; }

    public bool MuteHover { get => hover?.Mute ?? true; set => hover?.Mute = value; }

    /// <summary>
    /// Without a selectable this is false, which silences the events.
    /// </summary>
    public bool SelectableInteractable => GetComponent<Selectable>() is { Interactable: true };

    public void OnPointerDown(PointerEventData eventData) => PlaySubmitSound();

    public void OnPointerEnter(PointerEventData eventData) => PlayIfInteractable(hover);

    public void OnSubmit(BaseEventData eventData) => PlaySubmitSound();

    public void OnSelect(BaseEventData eventData) => PlayIfInteractable(select);

    public void PlaySubmitSound() => PlayIfInteractable(submit);

    /// <summary>Plays the submit sound, unless it is muted, even when nothing is interactable.</summary>
    public void ForcePlaySubmitSound() => Play(submit);

    private void PlayIfInteractable(SoundSetting? sound)
    {
        if (SelectableInteractable)
            Play(sound);
    }

    private void Play(SoundSetting? sound)
    {
        if (sound is not { Mute: false })
            return;

        // Without a source of its own there is nothing to copy, so the one-shot path serves here
        // too.
        if (createAudioInstance && GetComponent<AudioSource>() is { } source)
            PlayDetached(source, sound.ClipSetting);
        else
            this.PlayOneShotHere(sound.ClipSetting);
    }

    private void PlayDetached(AudioSource model, AudioClipSetting? clipSetting)
    {
        // The holder is given no parent, so it stays active when the button is switched off.
        var holder = new GameObject("SelectableSfx Audio Instance");
        holder.Transform.Position = Transform.Position;
        holder.Transform.Rotation = Transform.Rotation;
        var source = AudioSourceExtensionMethods.AddSourceLike(holder, model);
        source.BypassEffects = model.BypassEffects;
        source.BypassListenerEffects = model.BypassListenerEffects;
        source.Pan = model.Pan;
        source.ReverbZoneMix = model.ReverbZoneMix;
        // Comes before the lifetime is worked out, because clip and pitch are read back from the
        // source. A lifetime of 2 seconds keeps the holder for 2.1, and without a clip it goes at
        // once.
        source.Play(clipSetting, 1f);
        if (source.Clip.IsPresent())
            holder.Destroy(AudioSourceExtensionMethods.LifeTime(source.Clip, source.Pitch) + InstanceMargin);
        else
            holder.Destroy();
    }

    public sealed class SoundSetting
    {
        [Authored] public bool Mute { get; set; }

        [InvisibleByBoolProperty("mute")]
        [Authored] public AudioClipSetting? ClipSetting { get; set; } = new();
    }
}
