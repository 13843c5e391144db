namespace Quillfen.App;

/// <summary>Gives its object's audio source the clip of the current language, at each activation.</summary>
[Requires<AudioSource>]
public sealed class LocalizedAudioPlayer : Scriptling
{
    [Authored] private LocalizedAudioClip? localizedAudioClip;

    protected override void OnActivate()
    {
        if (GetComponent<AudioSource>() is not { } source)
            return;

        source.Clip = localizedAudioClip.OrNull()?.CurrentLanguageClip;
        if (source.PlayOnAwake)
            source.Play();
    }
}
