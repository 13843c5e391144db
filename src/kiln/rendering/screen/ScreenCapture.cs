namespace Kiln;

/// <summary>Pictures of whole frames, interface included.</summary>
public static class ScreenCapture
{
    private const int MaxSide = 8192;

    /// <summary>The frame that has just been drawn. Call it at the end of the frame.</summary>
    public static Texture2D Take(int sizeFactor = 1)
    {
        sizeFactor = Math.Max(1, Math.Min(sizeFactor, MaxSide / Math.Max(Screen.Width, Screen.Height)));
        var picture = new Texture2D(Screen.Width * sizeFactor, Screen.Height * sizeFactor, TextureFormat.Rgb24);
        var enlarged = sizeFactor > 1 ? new RenderTexture(picture.Width, picture.Height) : null;
        if (enlarged is not null)
            RenderWorld.Current.DrawScreen(enlarged);

        var before = RenderTexture.Active;
        RenderTexture.Active = enlarged;
        picture.ReadPixels(new Rect(0, 0, picture.Width, picture.Height));
        RenderTexture.Active = before;
        enlarged?.Release();
        return picture;
    }

    /// <summary>
    /// Writes the frame that has just been drawn as a PNG file, creating folders as needed. A failure is logged as an
    /// error.
    /// </summary>
    /// <param name="path">A relative path counts from the data folder.</param>
    /// <param name="sizeFactor">The picture's size in screens; lowered if a side would pass 8192 pixels.</param>
    public static void SaveNow(string path, int sizeFactor = 1)
    {
        try
        {
            var file = new FileInfo(Path.Combine(Application.DataFolder, path));
            file.Directory?.Create();
            File.WriteAllBytes(file.FullName, Take(sizeFactor).EncodeToPng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Cannot save the screenshot {path}: {error.Message}");
        }
    }
}
