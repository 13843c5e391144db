/*
 * Encodes textures to image files and decodes them, leaving the formats themselves to the Stb
 * libraries. The public encoders differ in the writer call they pass to Encode, which first packs
 * the pixels. LoadImage does the decoding, and the importers wrap it and throw where it returns
 * false. Both directions turn the rows over, because Texture2D keeps its bottom row first. Both
 * also view Color32 as four bytes, red, green, blue, alpha, and depend on that layout.
 */
using System.Runtime.InteropServices;
using StbImageSharp;
using StbImageWriteSharp;
using Channels = StbImageWriteSharp.ColorComponents;

namespace Kiln;

/// <summary>Turns textures into PNG, JPEG and TGA files and back. Needs no window.</summary>
public static class ImageCodec
{
    private const int RgbaBytes = 4;

    private delegate void Encoder(ImageWriter writer, byte[] rows, Channels channels, Stream output);

    extension(Texture2D texture)
    {
        public byte[] EncodeToPng() => Encode(texture, (writer, rows, channels, output) =>
            writer.WritePng(rows, texture.Width, texture.Height, channels, output));

        public byte[] EncodeToTga() => Encode(texture, (writer, rows, channels, output) =>
            writer.WriteTga(rows, texture.Width, texture.Height, channels, output));

        /// <param name="quality">Clamped to 1..100.</param>
        public byte[] EncodeToJpg(int quality = 75) => Encode(texture, (writer, rows, channels, output) =>
            writer.WriteJpg(rows, texture.Width, texture.Height, channels, output, Maths.Clamp(quality, 1, 100)));

        /// <summary>Takes the size and pixels of an image file. False, with nothing changed, if it is none.</summary>
        public bool LoadImage(byte[] bytes)
        {
            ImageResult image;
            try
            {
                image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            }
            catch (Exception)
            {
                // The decoder has no exception type of its own for damaged input.
                return false;
            }

            // Comes after decoding, so that a failed load leaves the old size and pixels alone.
            // Resize also replaces the pixel array, which the loop then fills completely.
            texture.Resize(image.Width, image.Height);
            var colors = MemoryMarshal.Cast<byte, Color32>(image.Data.AsSpan());
            // The slice loses one row per turn, so it begins with the row meant for y. In an image
            // of 3 rows, decoded rows 0, 1 and 2 go to y = 2, 1 and 0.
            for (int y = image.Height - 1; y >= 0; y--, colors = colors[image.Width..])
                texture.SetPixels(new PixelRect(0, y, image.Width, 1), colors);
            return true;
        }
    }

    private static byte[] Encode(Texture2D texture, Encoder encode)
    {
        bool hasAlpha = texture.Format == TextureFormat.Rgba32;
        // Pixels take four bytes in memory even in an Rgb24 texture. The source offset therefore
        // counts in fours, while 3 or 4 bytes are copied and written advances by as many.
        int pixelBytes = hasAlpha ? RgbaBytes : RgbaBytes - 1;
        var source = MemoryMarshal.AsBytes(texture.Pixels);
        var rows = new byte[texture.Pixels.Length * pixelBytes];

        // Files begin with the top row.
        int written = 0;
        // For a 2 by 2 texture the first pixel copied is x = 0, y = 1, at source byte (1 * 2 + 0)
        // * 4 = 8.
        for (int y = texture.Height - 1; y >= 0; y--)
        {
            for (int x = 0; x < texture.Width; x++, written += pixelBytes)
                source.Slice((y * texture.Width + x) * RgbaBytes, pixelBytes).CopyTo(rows.AsSpan(written));
        }

        using var output = new MemoryStream();
        // The channel count must match pixelBytes, or the writer would read the packed rows at the
        // wrong stride.
        encode(new ImageWriter(), rows, hasAlpha ? Channels.RedGreenBlueAlpha : Channels.RedGreenBlue, output);
        return output.ToArray();
    }

    /// <summary>
    /// The extension only selects the entry point. All three importers share one decoder, which
    /// recognises the format from the bytes.
    /// </summary>
    [AssetImporter(".png")]
    private static Texture2D ImportPng(byte[] bytes) => Import(bytes);

    [AssetImporter(".jpg")]
    private static Texture2D ImportJpg(byte[] bytes) => Import(bytes);

    [AssetImporter(".tga")]
    private static Texture2D ImportTga(byte[] bytes) => Import(bytes);

    private static Texture2D Import(byte[] bytes)
    {
        // The 1 by 1 size is provisional, as LoadImage resizes. The mip chain has to be asked for
        // here because it cannot be changed after construction.
        var texture = new Texture2D(1, 1, mipChain: true);
        return texture.LoadImage(bytes) ? texture : throw new FormatException("The file is not a readable image.");
    }
}
