/*
 * Turns the bytes of a WAV file into floats with the channels interleaved. Read checks the file
 * header, then has FindChunk look for the format chunk and the data chunk. Each search starts
 * again at the first chunk, so their order in the file does not matter. The format decides whether
 * a sample goes to DecodeFloat or DecodeInteger, and what cannot be read ends in a
 * FormatException.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Kiln;

/// <summary>Reads uncompressed mono or stereo WAV files: 8, 16, 24 or 32-bit integers, or 32-bit floats.</summary>
public static class WavReader
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int SubFormatOffset = 24;
    private const int IntegerEncoding = 1;
    private const int FloatEncoding = 3;
    private const int ExtensibleEncoding = 0xFFFE;

    /// <summary>A file that is cut short gives the frames it still has.</summary>
    /// <exception cref="FormatException">The bytes are not such a file.</exception>
    public static SampleBuffer Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
            throw new FormatException("Not a WAV file.");

        var format = FindChunk(file, "fmt "u8);
        if (format.Length < FormatSize)
            throw new FormatException("The WAV file's format chunk is too short.");

        int encoding = ReadUInt16LittleEndian(format);
        int channels = ReadUInt16LittleEndian(format[2..]);
        int sampleRate = ReadInt32LittleEndian(format[4..]);
        int bits = ReadUInt16LittleEndian(format[14..]);
        // An extensible header keeps the actual encoding in the first two bytes of its sub-format.
        // If the chunk is too short for that, the marker stays and the next check rejects it.
        if (encoding == ExtensibleEncoding && format.Length >= SubFormatOffset + sizeof(ushort))
            encoding = ReadUInt16LittleEndian(format[SubFormatOffset..]);

        if ((encoding, bits) is not ((IntegerEncoding, 8 or 16 or 24 or 32) or (FloatEncoding, 32)))
            throw new FormatException($"WAV encoding {encoding} with {bits} bits is not supported.");
        // With the check above, this keeps the divisor for the frame count from being zero. A rate
        // above int.MaxValue reads as negative and is rejected too.
        if (channels is not (1 or 2) || sampleRate <= 0)
            throw new FormatException($"A WAV file with {channels} channels at {sampleRate} Hz is not supported.");

        var data = FindChunk(file, "data"u8);
        int width = bits / 8;
        // The whole-number division drops an incomplete last frame: 20 bytes of 24-bit stereo, at
        // 6 bytes a frame, give 3 frames or 6 samples.
        var samples = new float[data.Length / (width * channels) * channels];
        for (int i = 0; i < samples.Length; i++)
        {
            var sample = data.Slice(i * width, width);
            samples[i] = encoding == FloatEncoding ? DecodeFloat(sample) : DecodeInteger(sample);
        }

        return new SampleBuffer(samples, channels, sampleRate);
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> id)
    {
        var rest = file[FileHeaderSize..];
        while (rest.Length >= ChunkHeaderSize)
        {
            var body = rest[ChunkHeaderSize..];
            // The stated size is compared unsigned and cut to the bytes that are left, so a
            // truncated file still yields its data and the cast cannot overflow.
            int size = (int)Math.Min(ReadUInt32LittleEndian(rest[4..]), body.Length);
            if (rest.StartsWith(id))
                return body[..size];

            // Chunks start at even offsets.
            rest = body[Math.Min(size + size % 2, body.Length)..];
        }

        throw new FormatException($"The WAV file has no '{System.Text.Encoding.ASCII.GetString(id)}' chunk.");
    }

    private static float DecodeFloat(ReadOnlySpan<byte> sample)
    {
        float value = ReadSingleLittleEndian(sample);
        // One NaN or infinity would spread through later sums, so it becomes silence. Finite
        // values beyond -1..1 pass unchanged.
        return float.IsFinite(value) ? value : 0f;
    }

    private static float DecodeInteger(ReadOnlySpan<byte> sample)
    {
        // Only 8-bit samples are unsigned.
        if (sample.Length == 1)
            return (sample[0] - 128) / 128f;

        // Each byte enters at the top and pushes the earlier ones down, so the last one brings the
        // sign bit to bit 31 at any width. The 16-bit bytes 00 40 become 0x40000000, which is 0.5
        // after the division.
        uint topAligned = 0;
        foreach (byte next in sample)
            topAligned = topAligned >> 8 | (uint)next << 24;
        return (int)topAligned / -(float)int.MinValue;
    }
}
