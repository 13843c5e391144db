/*
 * Checks that a volume lerp controls playback as well as loudness: a source that does not play on
 * awake starts at 0.5 and stops at target -0.1.
 */
namespace Quillfen.Flow.Tests;

public sealed class AudioLerpTests : SoundTest
{
    [Fact]
    public void AVolumeLerpStartsItsSourceAndStopsItAtSilence()
    {
        Spawn("""
            { "name": "Music", "components": {
              "AudioSource": { "clip": "@Low", "loop": true, "playOnAwake": false },
              "LerpFloat": { "type": "AudioVolume" }
            } }
            """);
        At<LerpFloat>("Music").Lerp(0.5f);
        AssertHeard(0.5f);

        At<LerpFloat>("Music").Lerp(-0.1f);
        Assert.False(At<AudioSource>("Music").IsPlaying);
    }
}
