namespace Quillfen.App;

/// <summary>Shows progress as a number of its renderer's own copy of the material.</summary>
[Requires<Renderer>]
public sealed class MaterialFloatPropertyProgressBar : ProgressBar
{
    [Authored] private string propertyName = "_RotateProgress";
    [Authored] private float emptyValue;
    [Authored] private float fullValue = 1f;

    protected override void UpdateProgressDisplay(float progress) =>
        GetComponent<Renderer>()?.Material?.SetFloat(propertyName, Maths.Lerp(emptyValue, fullValue, progress));
}
