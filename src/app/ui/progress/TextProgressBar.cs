namespace Quillfen.App;

/// <summary>Shows progress as a percentage.</summary>
[Requires<TextDisplayer>]
public sealed class TextProgressBar : ProgressBar
{
    private const float Percent = 100f;

    /// <summary>A composite format with one value.</summary>
    [Authored] private string textFormat = "{0:00}";

    protected override void UpdateProgressDisplay(float progress) =>
        GetComponent<TextDisplayer>()?.Text = NumberFormats.Apply(textFormat, progress * Percent);
}
