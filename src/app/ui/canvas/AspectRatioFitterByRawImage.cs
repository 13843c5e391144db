namespace Quillfen.App;

/// <summary>Keeps a raw image in the shape of its picture. A render texture leaves the shape as it is.</summary>
[RunsInEditMode, Requires<RawImage>, Requires<AspectRatioFitter>]
public sealed class AspectRatioFitterByRawImage : Scriptling
{
    protected override void OnAfterFrame()
    {
        if (GetComponent<RawImage>()?.Texture is Texture2D texture)
            GetComponent<AspectRatioFitter>()?.AspectRatio = (float)texture.Width / texture.Height;
    }
}
