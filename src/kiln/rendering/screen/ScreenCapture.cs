namespace Kiln;

/// <summary>Pictures of whole frames, interface included.</summary>
public static class ScreenCapture
{
    private const int MaxSide = 8192;

    private static readonly PerRun<Frame> Current = new(() => new());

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
    /// Writes this frame's picture as a PNG file, creating folders as needed: at once when the frame has been drawn
    /// (at its end, or between frames), else as soon as it is drawn, so that the picture shows everything that this
    /// frame changed. A failure is logged as an error.
    /// </summary>
    /// <param name="path">A relative path counts from the data folder.</param>
    /// <param name="sizeFactor">The picture's size in screens; lowered if a side would pass 8192 pixels.</param>
    public static void SaveNow(string path, int sizeFactor = 1)
    {
        Frame frame = Current.Value;
        if (frame.IsDrawn)
            Write(path, sizeFactor);
        else
            frame.Asked.Add((path, sizeFactor));
    }

    /// <summary>Before anything of a frame runs: its picture is still to be drawn.</summary>
    internal static void BeginFrame() => Current.Value.IsDrawn = false;

    /// <summary>Once every camera and overlay has drawn the frame, before its end-of-frame routines.</summary>
    internal static void EndDrawing()
    {
        Frame frame = Current.Value;
        frame.IsDrawn = true;
        foreach ((string path, int sizeFactor) in frame.Asked)
            Write(path, sizeFactor);
        frame.Asked.Clear();
    }

    private static void Write(string path, int sizeFactor)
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

    private sealed class Frame
    {
        public bool IsDrawn { get; set; } = true;

        public List<(string Path, int SizeFactor)> Asked { get; } = [];
    }
}
