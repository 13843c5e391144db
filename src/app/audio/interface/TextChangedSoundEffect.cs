namespace Quillfen.App;

/// <summary>Plays a sound when its object's text changes, at most once in an interval of scaled time.</summary>
[Requires<TextDisplayer>]
public sealed class TextChangedSoundEffect : Scriptling
{
    [Authored] private AudioClip? textChangedSound;
    [Authored] private float volume = 1f;
    [Authored] private float minSoundPlayInterval = 0.3f;

    private float lastSoundPlayTime;

    protected override void OnActivate() => GetComponent<TextDisplayer>()?.TextChanged += OnTextChanged;

    protected override void OnDeactivate() => GetComponent<TextDisplayer>()?.TextChanged -= OnTextChanged;

    private void OnTextChanged(TextDisplayer textDisplayer)
    {
        if (textChangedSound.IsMissing() || Clock.Time - lastSoundPlayTime <= minSoundPlayInterval)
            return;

        GlobalSoundPlayer.PlaySound(textChangedSound, volume);
        lastSoundPlayTime = Clock.Time;
    }
}
