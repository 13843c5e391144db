namespace Kiln;

/// <summary>A sound that sources play: a WAV file, a <see cref="SynthClip"/>, or samples made by code.</summary>
public class AudioClip : Asset
{
    public SampleBuffer Sound { get; protected set; } = SampleBuffer.Empty;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => Sound.Seconds;

    public static AudioClip Create(string name, SampleBuffer sound) => new() { Name = name, Sound = sound };

    [AssetImporter(".wav")]
    private static AudioClip Import(byte[] bytes) => new() { Sound = WavReader.Read(bytes) };
}
