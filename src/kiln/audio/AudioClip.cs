namespace Kiln;

/// <summary>A sound that sources play: a WAV file or a <see cref="SynthClip"/>.</summary>
public class AudioClip : Asset
{
    public SampleBuffer Sound { get; protected set; } = SampleBuffer.Empty;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => Sound.Seconds;

    internal override Asset StartCopy()
    {
        var copy = (AudioClip)base.StartCopy();
        copy.Sound = Sound;
        return copy;
    }

    [AssetImporter(".wav")]
    private static AudioClip Import(byte[] bytes) => new() { Sound = WavReader.Read(bytes) };
}
