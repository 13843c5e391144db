/*
 * Checks a picture kept under a key, either as a file in a folder or, when no folder is given, as
 * bytes in the save data. Value caches the picture, so a test clears the cache, makes a second
 * savable or restarts before it checks what was stored.
 */
using static Quillfen.Persistence.SavableTexture2D;

namespace Quillfen.Persistence.Tests;

public class SavableTextureTests : SaveTest
{
    /// <summary>
    /// Width and height differ, so a mix-up of the two would show.
    /// </summary>
    private readonly Texture2D photo = new(8, 4);

    public SavableTextureTests() => photo.Fill(new Color32(200, 100, 0, 255));

    private static string Folder => Path.Combine(Application.DataFolder, "Photos");

    [Theory]
    [InlineData(Encoding.Jpg, "k.jpg")]
    [InlineData(Encoding.Png, "k.png")]
    [InlineData(Encoding.Tga, "k.tga")]
    public void InFileModeAPictureHasAFileOfItsOwn(Encoding encoding, string fileName)
    {
        var savable = new SavableTexture2D("k", Folder, encoding) { Value = photo };
        Assert.Equal([Path.Combine(Folder, fileName)], Directory.GetFiles(Folder));
        Assert.Same(photo, savable.Value);

        savable.ClearCache();
        Assert.NotSame(photo, savable.Value);
        Assert.Equal((8, 4), (savable.Value?.Width, savable.Value?.Height));
        // JPEG is lossy, so the red of 200 may come back slightly changed.
        Assert.InRange<int>(savable.Value!.GetPixel(1, 1).R, 195, 205);

        savable.Value = null;
        Assert.Empty(Directory.GetFiles(Folder));
    }

    [Fact]
    public void AFailedWriteLeavesTheEarlierPicture()
    {
        _ = new SavableTexture2D("k", Folder) { Value = photo };

        // Under the longest name that a file system takes, the new file beside it cannot be made.
        string key = new('k', 251);
        // 251 letters and ".jpg" make a name of 255. The rename puts an earlier picture under that
        // key.
        File.Move(Path.Combine(Folder, "k.jpg"), Path.Combine(Folder, $"{key}.jpg"));
        var savable = new SavableTexture2D(key, Folder);

        Assert.NotNull(Record.Exception(() => savable.Value = new Texture2D(1, 1)));
        // A new savable has no cache, so a width of 8 proves that the old file is intact.
        Assert.Equal(8, new SavableTexture2D(key, Folder).Value?.Width);
    }

    [Fact]
    public void InSaveDataAPictureIsAnArrayOfNumbers()
    {
        new SavableTexture2D("k", encoding: Encoding.Png).Value = photo;
        Active.Save();
        Restart();

        var savable = new SavableTexture2D("k");
        // The numbers are the start of the PNG signature. The quotes are escaped because the
        // object is stored as a string within the JSON.
        Assert.Contains("""{\"bytes\":[137,80,78,71,""", Active.Data.Json);
        Assert.Equal(8, savable.Value?.Width);

        savable.Delete();
        Assert.True(Active.Data.IsEmpty);
    }

    [Fact]
    public void InABrowserFileModeOnlyCaches()
    {
        Host.Platform.Facts.Platform = PlatformType.Web;

        // The picture can only come from the cache, as no folder is made.
        Assert.Same(photo, new SavableTexture2D("k", Folder) { Value = photo }.Value);
        Assert.False(Directory.Exists(Folder));
    }
}
