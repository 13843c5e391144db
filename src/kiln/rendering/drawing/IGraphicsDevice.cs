namespace Kiln;

/// <summary>Turns views and draw lists into pixels. A target of none is the screen.</summary>
public interface IGraphicsDevice
{
    /// <summary>Starts a picture of the screen, or of a texture that stands in for it, in black.</summary>
    void BeginScreen(RenderTexture? target);

    void Draw(RenderView view);

    /// <summary>
    /// Finishes the picture with the overlay, whose positions are screen pixels whatever the target's size.
    /// </summary>
    void EndScreen(RenderTexture? target, DrawList overlay);

    /// <summary>Reads an area that lies inside the target, row by row from the bottom.</summary>
    void ReadPixels(RenderTexture? target, PixelRect area, Span<Color32> pixels);

    /// <summary>Frees what the device holds for a texture.</summary>
    void Release(Texture texture);
}
