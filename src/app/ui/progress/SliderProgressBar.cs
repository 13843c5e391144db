namespace Quillfen.App;

/// <summary>Shows progress on its slider, between the slider's own limits.</summary>
[Requires<Slider>]
public sealed class SliderProgressBar : ProgressBar
{
    protected override void UpdateProgressDisplay(float progress)
    {
        if (GetComponent<Slider>() is { } slider)
            slider.Value = Maths.Lerp(slider.MinValue, slider.MaxValue, progress);
    }
}
