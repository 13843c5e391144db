namespace Quillfen.App;

/// <summary>A command that lasts while an audio source plays. A missing source does not play.</summary>
public sealed class WaitAudioCommand : CoroutineCommandBehavior
{
    [Authored] private AudioSource? audioSource;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        while (audioSource.IsPresent() && audioSource.IsPlaying)
            yield return Wait.Frame;
    }
}
