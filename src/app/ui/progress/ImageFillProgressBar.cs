namespace Quillfen.App;

/// <summary>Shows progress as the fill of its image.</summary>
[Requires<Image>]
public sealed class ImageFillProgressBar : ProgressBar
{
    protected override void UpdateProgressDisplay(float progress) => GetComponent<Image>()?.FillAmount = progress;
}
