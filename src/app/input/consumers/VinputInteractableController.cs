namespace Quillfen.App;

/// <summary>The gate by which a consumer ignores input while its UI is not interactable.</summary>
public sealed class VinputInteractableController
{
    /// <summary>Only its own setting counts, not the canvas groups above it.</summary>
    [Authored] private Selectable? controllerSelectable;

    [Authored] private bool controlByParentCanvasGroup;

    private CanvasGroup? parentCanvasGroup;

    public bool IsInteractable =>
        (controllerSelectable.IsMissing() || controllerSelectable.Interactable)
        && (!controlByParentCanvasGroup || parentCanvasGroup.IsMissing() || parentCanvasGroup.Interactable);

    /// <summary>Finds the nearest canvas group on or above the owner, once and for all.</summary>
    public void Initialize(GameObject? owner)
    {
        if (controlByParentCanvasGroup && owner.IsPresent())
            parentCanvasGroup = owner.GetComponentInParent<CanvasGroup>();
    }
}
