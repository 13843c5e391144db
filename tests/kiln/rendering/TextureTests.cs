/*
 * Checks textures on the processor side and the pictures that cameras and screen captures produce.
 * Image tests encode, load and read single pixels, with y counted from the bottom row. Capture
 * tests spawn a camera, step the engine so that a frame is drawn, and read the saved file back
 * from the data folder.
 */
namespace Kiln.Tests;

public sealed class TextureTests : EngineTest
{
    [Theory]
    [InlineData("png", 128)]
    [InlineData("tga", 128)]
    [InlineData("jpg", 255)]
    public void AnImageComesBackFromItsFileTheRightWayUp(string format, int alpha)
    {
        var image = new Texture2D(32, 48);
        // Marks the bottom left corner, 16 · 16 = 256 pixels, and leaves the rest white. An image
        // loaded upside down would show red at (4, 44) and white at (4, 4).
        image.SetPixels(new PixelRect(0, 0, 16, 16), [.. Enumerable.Repeat(new Color32(255, 0, 0, 128), 256)]);
        var loaded = new Texture2D(2, 2);

        Assert.True(loaded.LoadImage(format switch
        {
            "png" => image.EncodeToPng(),
            "tga" => image.EncodeToTga(),
            _ => image.EncodeToJpg(),
        }));

        Assert.Equal((32, 48, alpha), (loaded.Width, loaded.Height, loaded.GetPixel(4, 4).A));
        // Ranges are used because JPEG is lossy. It also stores no alpha, hence the 255 in its
        // case.
        Assert.InRange(loaded.GetPixel(4, 4).G, 0, 5);
        Assert.InRange(loaded.GetPixel(4, 44).G, 250, 255);
    }

    [Fact]
    public void BytesThatAreNoImageChangeNothing()
    {
        var texture = new Texture2D(2, 2);

        Assert.False(texture.LoadImage([1, 2, 3]));
        Assert.False(texture.LoadImage([]));
        Assert.Equal(2, texture.Width);
    }

    [Fact]
    public void OnlyThePixelsWrittenInsideTheTextureCountAsChanged()
    {
        var texture = new Texture2D(8, 8);
        // Discards the changes pending from construction, so that the next call reports just the
        // writes below.
        texture.TakeChanges();

        texture.SetPixel(2, 3, Color.Red);
        texture.SetPixels(new PixelRect(7, 4, 2, 1), [Color.Blue, Color.Green]);
        texture.SetPixel(-5, 0, Color.Red);

        // The written pixels inside are (2, 3) and (7, 4), so the box spans x 2 to 7 and y 3 to 4.
        // The green pixel at x = 8 and the one at x = -5 lie outside and must not stretch it.
        // Taking the changes also resets them.
        Assert.Equal(new PixelRect(2, 3, 6, 2), texture.TakeChanges());
        Assert.True(texture.TakeChanges().IsEmpty);
    }

    [Fact]
    public void ACaptureIsWrittenUnderTheDataFolderAtItsSize()
    {
        Spawn<Camera>("""{ "backgroundColor": "#00ff00" }""");
        Screen.SetResolution(40, 30, false);

        Step();
        ScreenCapture.SaveNow("ScreenShots/big.png", sizeFactor: 3);

        var picture = new Texture2D(1, 1);
        picture.LoadImage(File.ReadAllBytes(Path.Combine(Application.DataFolder, "ScreenShots", "big.png")));
        Assert.Equal((120, 90, (Color32)Color.Green), (picture.Width, picture.Height, picture.GetPixel(0, 0)));
        // The enlarged picture of 40·3 by 30·3 must leave no render texture alive behind it.
        Assert.Equal(0, Host.Graphics.LiveRenderTextures);
    }

    [Fact]
    public void ACaptureAskedForDuringAFrameShowsThatFrameOnceItIsDrawn()
    {
        var camera = Spawn<Camera>("""{ "backgroundColor": "#ff0000" }""");
        Step();
        camera.StartRoutine(Repaint());
        Step(2);

        var picture = new Texture2D(1, 1);
        picture.LoadImage(File.ReadAllBytes(Path.Combine(Application.DataFolder, "during.png")));
        Assert.Equal((Color32)Color.Green, picture.GetPixel(0, 0));

        IEnumerator<Wait> Repaint()
        {
            // Waiting a frame puts the rest of the routine inside a running frame. The request
            // then comes before that frame is drawn, so no file exists yet, and the later picture
            // shows the green set here instead of the earlier red.
            yield return Wait.Frame;
            camera.BackgroundColor = Color.Green;
            ScreenCapture.SaveNow("during.png");
            Assert.False(File.Exists(Path.Combine(Application.DataFolder, "during.png")));
        }
    }

    [Fact]
    public void ADisabledCameraRendersIntoATextureOnDemand()
    {
        var camera = Spawn<Camera>("""{ "enabled": false, "backgroundColor": "#0000ff" }""");
        var photo = new Texture2D(4, 4, TextureFormat.Rgb24);

        RenderTexture.Active = camera.TargetTexture = new RenderTexture(8, 8);
        camera.Render();
        // The area starts two columns left of the target, so photo columns 0 and 1 have no source
        // and stay white, while column 2 receives target column 0.
        photo.ReadPixels(new Rect(-2, 0, 4, 4));

        Assert.Equal<Color32>([Color.White, Color.Blue], [photo.GetPixel(1, 0), photo.GetPixel(2, 0)]);
    }
}
