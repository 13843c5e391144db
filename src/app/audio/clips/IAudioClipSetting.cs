namespace Quillfen.App;

/// <summary>A choice of sound to play.</summary>
public interface IAudioClipSetting
{
    /// <summary>The clip to play now. Where there are several, each read picks anew.</summary>
    AudioClip? Clip { get; }

    /// <summary>0..1.</summary>
    float Volume { get; }

    /// <summary>-3..3.</summary>
    float Pitch { get; }
}
