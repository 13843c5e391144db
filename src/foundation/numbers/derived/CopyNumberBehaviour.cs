/*
 * Pushes the chosen parts of Source into Target through their float properties, and does nothing
 * while either is missing.
 */
namespace Quillfen.Foundation;

/// <summary>Copies one number's maximum, minimum and value, in that order, to another every frame.</summary>
public sealed class CopyNumberBehaviour : Scriptling
{
    [Authored] public NumberBehaviour? Target { get; set; }

    [Authored] public NumberBehaviour? Source { get; set; }

    [Authored] private bool copyValue = true;
    [Authored] private bool copyMax = true;
    [Authored] private bool copyMin = true;

    protected override void OnAddedInEditor() => Target = Target.OrNull() ?? GetComponent<NumberBehaviour>();

    protected override void OnFrame()
    {
        if (Target.OrNull() is not { } target || Source.OrNull() is not { } source)
            return;

        // Bounds go first because a target may clamp the value: a FloatBehaviour still at 0..1
        // would store a source value of 5 as 1.
        if (copyMax)
            target.MaxValueAsFloat = source.MaxValueAsFloat;
        if (copyMin)
            target.MinValueAsFloat = source.MinValueAsFloat;
        if (copyValue)
            target.ValueAsFloat = source.ValueAsFloat;
    }
}
