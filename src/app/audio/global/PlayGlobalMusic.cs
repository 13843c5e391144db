namespace Quillfen.App;

/// <summary>Asks the global music player for a piece at each activation. Times are scaled seconds.</summary>
public sealed class PlayGlobalMusic : Scriptling
{
    [Authored] private AudioClip? audioClip;
    [Authored] private bool loop = true;
    [Authored] private float volume = 1f;
    [Authored] private float fadeInDelay;
    [Authored] private float fadeInTime = 0.5f;
    [Authored] private float fadeOutDelay;
    [Authored] private float fadeOutTime = 0.5f;

    /// <summary>Fades the piece out, without delay, unless another has taken over.</summary>
    public void Stop()
    {
        var player = GlobalMusicPlayer.Instance;
        if (player.Source.Clip == audioClip)
            player.Stop(fadeOutTime, 0f);
    }

    protected override void OnActivate() => GlobalMusicPlayer.Instance.TransitTo(
        audioClip, loop, volume, fadeInTime, fadeOutTime, fadeInDelay, fadeOutDelay);
}
