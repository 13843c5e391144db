namespace Quillfen.App;

internal static class SliderExtensions
{
    /// <summary>Makes the slider choose an index into a list of this length.</summary>
    public static void SpanIndexes(this Slider slider, int count)
    {
        slider.MinValue = 0f;
        slider.MaxValue = count - 1;
        slider.WholeNumbers = true;
    }
}
