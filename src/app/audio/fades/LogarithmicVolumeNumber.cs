namespace Quillfen.App;

/// <summary>A number in decibels, fed with a 0..1 volume. Scene wiring passes it on to a mixer.</summary>
public sealed class LogarithmicVolumeNumber : NumberBehaviour
{
    // The factor of -80 dB, which stands in for a silence whose logarithm has no value.
    private const float QuietestFactor = 0.0001f;

    [Authored] private float currentValue;

    public override float MaxValueAsFloat { get => 0f; set { } }

    public override float MinValueAsFloat { get => AudioMixerGroup.SilentDecibels; set { } }

    public override float ValueAsFloat
    {
        get => currentValue;
        set
        {
            if (value == currentValue)
                return;

            float amount = value - currentValue;
            currentValue = value;
            OnValueAsFloatChanged(amount);
        }
    }

    /// <summary>0 and less give -80, a half about -6, and 1 and more give 0.</summary>
    public static float VolumeProgressToMixerFloat(float volumeProgress) =>
        20f * MathF.Log10(Maths.Lerp(QuietestFactor, 1f, volumeProgress));

    public void SetVolumeProgress(float volumeProgress) => ValueAsFloat = VolumeProgressToMixerFloat(volumeProgress);

    /// <summary>Takes the number's value. Without a number nothing happens.</summary>
    public void SetVolumeProgress(NumberBehaviour? volumeProgress)
    {
        if (volumeProgress.IsPresent())
            SetVolumeProgress(volumeProgress.ValueAsFloat);
    }
}
