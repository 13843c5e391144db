/*
 * Checks the WAV reader against small stereo files built in memory, both through Resources and by
 * direct calls. Wav assembles the header and appends the sample bytes given in hexadecimal, so
 * each case can vary the encoding, the sample size and the length.
 */
namespace Kiln.Tests;

public class WavReaderTests : EngineTest
{
    /// <summary>
    /// Each string is one frame, 0.5 on the left and -1 on the right, low byte first. Eight-bit
    /// samples are unsigned about 128, so C0 is (192 - 128) / 128 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(1, 8, "C000")]
    [InlineData(1, 16, "00400080")]
    [InlineData(1, 24, "000040000080")]
    [InlineData(1, 32, "0000004000000080")]
    [InlineData(3, 32, "0000003F000080BF")]
    public void EachEncodingLoadsAsAClip(short encoding, short bits, string frame)
    {
        Content.AddFile("Beep.wav", Wav(encoding, bits, frame + frame));

        var clip = Resources.Load<AudioClip>("Beep")!;

        Assert.Equal(2f / 8000, clip.Length);
        Assert.Equal(new Vector2(0.5f, -1f), clip.Sound[1]);
    }

    [Fact]
    public void AFileCutShortKeepsItsWholeFramesOrIsRefused()
    {
        // Eight data bytes make two frames of four bytes, so losing one byte leaves one whole
        // frame.
        byte[] file = Wav(1, 16, "0040008000400080");
        Assert.Equal(1, WavReader.Read(file.AsSpan(..^1)).FrameCount);

        // The last eight bytes are the data, so each of these cuts falls inside the headers.
        for (int length = 0; length < file.Length - 8; length++)
            Assert.Throws<FormatException>(() => WavReader.Read(file.AsSpan(..length)));
        Assert.Throws<FormatException>(() => WavReader.Read(Wav(2, 4, "00")));
    }

    /// <summary>A stereo file at 8000 Hz, with a foreign chunk of odd size ahead of its data.</summary>
    private static byte[] Wav(short encoding, short bits, string hexData)
    {
        byte[] data = Convert.FromHexString(hexData);
        // The RIFF size, byte rate and block size are left zero, so loading must not depend on
        // them. The zero after "abc" pads the odd chunk to an even length.
        return
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8, .. BitConverter.GetBytes(16), .. BitConverter.GetBytes(encoding), 2, 0,
            .. BitConverter.GetBytes(8000), .. new byte[6], .. BitConverter.GetBytes(bits),
            .. "note"u8, .. BitConverter.GetBytes(3), .. "abc\0"u8,
            .. "data"u8, .. BitConverter.GetBytes(data.Length), .. data,
        ];
    }
}
