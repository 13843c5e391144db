namespace Quillfen.Flow;

/// <summary>Takes a float of its renderer's material between two values.</summary>
public sealed class MaterialFloatTransitionWidget : TransitionWidget
{
    [Authored] private string propertyName = "_Cutoff";

    /// <summary>Changes the material for everything that uses it, as it always does outside play.</summary>
    [Authored] private bool useSharedMaterial;

    [Authored] private float outValue;
    [Authored] private float inValue = 1f;

    private Material? Target => GetComponent<Renderer>()?.GetMaterial(useSharedMaterial || !Application.IsPlaying);

    public override void SaveStateProperties(bool isIn)
    {
        if (!Application.IsPlaying && Target is { } material)
            (isIn ? ref inValue : ref outValue) = material.GetFloat(propertyName);
    }

    protected override void UpdateTransitionProgress(float progress) =>
        Target?.SetFloat(propertyName, Maths.LerpUnclamped(outValue, inValue, progress));
}
