namespace Kiln;

/// <summary>A volume control that sources, and other groups, play through.</summary>
public sealed class AudioMixerGroup : Assetform
{
    /// <summary>A group at or below this level is silent.</summary>
    public const float SilentDecibels = -80f;

    private const float LoudestDecibels = 20f;

    // Data may make groups each other's parents; the walk up must end all the same.
    private const int MaxDepth = 16;

    [Authored] private AudioMixer? mixer;
    [Authored] private AudioMixerGroup? parent;

    /// <summary>Decibels: 0 leaves the sound as it is.</summary>
    [Authored] private float volume;

    /// <summary>The parameter of the mixer whose decibels are added to the volume.</summary>
    [Authored] private string volumeParameter = "";

    /// <summary>The factor that this group and its parents apply together.</summary>
    internal float Gain
    {
        get
        {
            float gain = 1f;
            var group = this;
            for (int depth = 0; group is not null && depth < MaxDepth; depth++, group = group.parent)
                gain *= group.OwnGain;
            return gain;
        }
    }

    private float OwnGain
    {
        get
        {
            float decibels = volume;
            if (mixer is not null && mixer.TryGetFloat(volumeParameter, out float exposed))
                decibels += exposed;
            return decibels > SilentDecibels ? MathF.Pow(10f, MathF.Min(decibels, LoudestDecibels) / 20f) : 0f;
        }
    }
}
