namespace Quillfen.Flow;

/// <summary>
/// Lerps a number into an event list, or into the number component or the audio source on its object.
/// </summary>
public sealed class LerpFloat : LerpBase
{
    [Authored] private Types type;

    [Authored] public float From { get; set; }

    [Authored] public float To { get; set; } = 1f;

    [Authored] private KilnEventFloat onValueChange = new();

    public enum Types
    {
        Generic = 0,
        FloatBehaviour = 1,

        /// <summary>Also starts the source when it becomes audible, and stops it at silence.</summary>
        AudioVolume = 20,
    }

    public override void Lerp(float t)
    {
        float value = Maths.LerpUnclamped(From, To, t);
        switch (type)
        {
            case Types.Generic:
                onValueChange.Invoke(value);
                break;

            case Types.FloatBehaviour:
                GetComponent<FloatBehaviour>()?.Value = value;
                break;

            case Types.AudioVolume when GetComponent<AudioSource>() is { } source:
                source.Volume = value;
                if (source.IsPlaying && source.Volume == 0f)
                    source.Stop();
                else if (!source.IsPlaying && source.Volume > 0f)
                    source.Play();
                break;
        }
    }

    public void ReadFromValue() => From = ReadValue();

    public void ReadToValue() => To = ReadValue();

    private float ReadValue() => type switch
    {
        Types.FloatBehaviour => GetComponent<FloatBehaviour>()?.Value ?? 0f,
        Types.AudioVolume => GetComponent<AudioSource>()?.Volume ?? 0f,
        _ => 0f,
    };
}
