namespace Quillfen.Play.Tests;

public class GameSoundTests : EngineTest
{
    [Theory]
    [InlineData("Engine", true)]
    [InlineData("Music", true)]
    [InlineData("Crash", false)]
    [InlineData("Click", false)]
    [InlineData("Hover", false)]
    [InlineData("BayTick", false)]
    [InlineData("Barrier", false)]
    [InlineData("Win", false)]
    [InlineData("Lose", false)]
    public void EachSoundIsAudibleLeavesRoomForOthersAndHasCleanEnds(string name, bool loops)
    {
        Content.Add(name, File.ReadAllText(Path.Combine(Repository.Content, "Audio", name + ".jsonc")));
        var sound = Resources.Load<AudioClip>(name)!.Sound;
        var (last, beforeLast) = (sound[sound.FrameCount - 1], sound[sound.FrameCount - 2]);
        double power = 0;
        foreach (float sample in sound.Samples)
            power += sample * sample / sound.Samples.Length;

        Assert.InRange(10 * Math.Log10(power), -30, -15);
        Near.Equal(loops ? 2 * last - beforeLast : last, sound[0], 0.003f);
        if (!loops)
            Near.Equal(Vector2.Zero, last, 0.001f);
    }

    // The pieces are summed a stretch to each core, and must not depend on how many there are: on a machine with
    // several, this catches a sum whose order follows the stretches. A change to a piece, or to how notes are made,
    // changes these on purpose.
    [Theory]
    [InlineData("Music", "4811E0B923B7FD96")]
    [InlineData("Win", "D0DCAA4D72703FC6")]
    [InlineData("Engine", "41FD088DD2AB00C1")]
    public void EachPieceGivesTheSameSamplesWhateverTheCores(string name, string digest)
    {
        Content.Add(name, File.ReadAllText(Path.Combine(Repository.Content, "Audio", name + ".jsonc")));
        var sound = Resources.Load<AudioClip>(name)!.Sound;

        byte[] bytes = System.Runtime.InteropServices.MemoryMarshal.AsBytes(sound.Samples).ToArray();
        Assert.Equal(digest, Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(bytes))[..16]);
    }
}
