namespace Quillfen.App;

/// <summary>Hands its progress, unclamped, to an event.</summary>
public sealed class FloatProgressBar : ProgressBar
{
    [Authored] private KilnEventFloat onProgressUpdate = new();

    protected override void UpdateProgressDisplay(float progress) => onProgressUpdate.Invoke(progress);
}
