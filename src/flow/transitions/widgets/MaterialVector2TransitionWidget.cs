/*
 * Blends a vector from outValue to inValue and writes it to the named texture property, as its
 * scale or its offset. Saving reads the same property back into one end, so operation and
 * propertyName must be set before a save.
 */
namespace Quillfen.Flow;

/// <summary>Scales or slides a texture of its renderer's material: the object's own copy, during play.</summary>
[Requires<Renderer>]
public sealed class MaterialVector2TransitionWidget : TransitionWidget
{
    [Authored] private string propertyName = Material.MainTextureName;
    [Authored, FormerName("myOperationType")] private OperationTypes operation;
    [Authored] private Vector2 outValue;
    [Authored] private Vector2 inValue = Vector2.One;

    public enum OperationTypes
    {
        SetTextureScale = 0,
        SetTextureOffset = 1,
    }

    /// <summary>
    /// Outside play this is the shared material, so a preview there changes it for everything that
    /// uses it.
    /// </summary>
    private Material? Target => GetComponent<Renderer>()?.GetMaterial(shared: !Application.IsPlaying);

    public override void SaveStateProperties(bool isIn)
    {
        if (Target is not { } material)
            return;

        (isIn ? ref inValue : ref outValue) = operation == OperationTypes.SetTextureScale
            ? material.GetTextureScale(propertyName)
            : material.GetTextureOffset(propertyName);
    }

    protected override void UpdateTransitionProgress(float progress)
    {
        // With outValue (0, 0) and inValue (1, 1), progress 0.25 gives (0.25, 0.25).
        Vector2 value = Vector2.Lerp(outValue, inValue, progress);
        if (operation == OperationTypes.SetTextureScale)
            Target?.SetTextureScale(propertyName, value);
        else
            Target?.SetTextureOffset(propertyName, value);
    }
}
