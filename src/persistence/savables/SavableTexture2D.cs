/*
 * Turns a texture into image bytes for storage and back again, leaving the place and key to the
 * base class. The constructors come in pairs, one for each way to name the storage, and the
 * shorter of a pair passes null as the default texture. ToBytes uses the encoding and quality when
 * writing, while FromBytes uses the mip and alpha settings when reading. The encoding also decides
 * the file extension, so the two stay in step.
 */
namespace Quillfen.Persistence;

/// <summary>A persistent picture, such as a photo that the player took.</summary>
public sealed class SavableTexture2D : SavableBytes<Texture2D>
{
    private const int JpgQuality = 75;

    private readonly Encoding encoding;
    private readonly int jpgQuality;
    private readonly bool mipChain;
    private readonly bool alphaEnabled;

    public SavableTexture2D(
        string saveKey, string? directoryPath,
        Encoding encoding = Encoding.Jpg, int jpgQuality = JpgQuality, bool mipChain = true, bool alphaEnabled = false)
        : this(saveKey, null, directoryPath, encoding, jpgQuality, mipChain, alphaEnabled)
    {
    }

    public SavableTexture2D(
        string saveKey, Texture2D? defaultTexture, string? directoryPath,
        Encoding encoding = Encoding.Jpg, int jpgQuality = JpgQuality, bool mipChain = true, bool alphaEnabled = false)
        : base(saveKey, defaultTexture, directoryPath) =>
        (this.encoding, this.jpgQuality, this.mipChain, this.alphaEnabled) =
            (encoding, jpgQuality, mipChain, alphaEnabled);

    public SavableTexture2D(
        string saveKey, SaveData? saveData,
        Encoding encoding = Encoding.Jpg, int jpgQuality = JpgQuality, bool mipChain = true, bool alphaEnabled = false)
        : this(saveKey, null, saveData, encoding, jpgQuality, mipChain, alphaEnabled)
    {
    }

    public SavableTexture2D(
        string saveKey, Texture2D? defaultTexture, SaveData? saveData,
        Encoding encoding = Encoding.Jpg, int jpgQuality = JpgQuality, bool mipChain = true, bool alphaEnabled = false)
        : base(saveKey, defaultTexture, saveData) =>
        (this.encoding, this.jpgQuality, this.mipChain, this.alphaEnabled) =
            (encoding, jpgQuality, mipChain, alphaEnabled);

    public SavableTexture2D(
        string saveKey, SaveLocation saveLocation = SaveLocation.SaveData,
        Encoding encoding = Encoding.Jpg, int jpgQuality = JpgQuality, bool mipChain = true, bool alphaEnabled = false)
        : this(saveKey, null, saveLocation, encoding, jpgQuality, mipChain, alphaEnabled)
    {
    }

    public SavableTexture2D(
        string saveKey, Texture2D? defaultTexture, SaveLocation saveLocation,
        Encoding encoding = Encoding.Jpg, int jpgQuality = JpgQuality, bool mipChain = true, bool alphaEnabled = false)
        : base(saveKey, defaultTexture, saveLocation) =>
        (this.encoding, this.jpgQuality, this.mipChain, this.alphaEnabled) =
            (encoding, jpgQuality, mipChain, alphaEnabled);

    public enum Encoding
    {
        /// <summary>
        /// The member names matter as well as the numbers, because FileExtension is built from
        /// them.
        /// </summary>
        Jpg = 0,
        Png = 1,
        Tga = 2,
    }

    /// <summary>
    /// Encoding.Jpg gives "jpg". Renaming an enum member would change the extension and so the file
    /// name that goes with it.
    /// </summary>
    protected override string FileExtension => encoding.ToString().ToLowerInvariant();

    /// <summary>
    /// A missing texture becomes null, which FromBytes turns back into null. The quality counts for
    /// JPG alone; PNG and TGA ignore it.
    /// </summary>
    protected override byte[]? ToBytes(Texture2D? value) => value.IsMissing() ? null : encoding switch
    {
        Encoding.Png => value.EncodeToPng(),
        Encoding.Tga => value.EncodeToTga(),
        _ => value.EncodeToJpg(jpgQuality),
    };

    /// <summary>Bytes that are no picture give a blank texture of 2 by 2.</summary>
    protected override Texture2D? FromBytes(byte[]? bytes)
    {
        // An empty array counts as no picture, so it gives null and not a blank texture.
        if (bytes is null or [])
            return null;

        // Each call creates a new texture. The format and mip chain have to be chosen here, before
        // the image is loaded into it.
        var texture = new Texture2D(2, 2, alphaEnabled ? TextureFormat.Rgba32 : TextureFormat.Rgb24, mipChain);
        texture.LoadImage(bytes);
        return texture;
    }

    /// <summary>
    /// Compares the texture objects, not their pixels, so drawing into the same texture does not
    /// count as a different value.
    /// </summary>
    protected override bool IsSameValue(Texture2D? valueA, Texture2D? valueB) => valueA.OrNull() == valueB.OrNull();
}
