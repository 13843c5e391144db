/*
 * Asks the subclass for a verdict on the content at each update, then activates one list and
 * deactivates the other.
 */
namespace Quillfen.Foundation;

/// <summary>Switches between two sets of objects by a condition on the content.</summary>
public abstract class ContentGosActivatorOnCondition<T> : ContentDisplayerChildBehavior<T>
{
    [Authored] private List<GameObject?> activeObjectsIfTrue = [];
    [Authored] private List<GameObject?> activeObjectsIfFalse = [];

    public override void UpdateDisplay(T? content)
    {
        bool met = ContentHasMetCondition(content);
        foreach (var target in activeObjectsIfTrue)
            target.OrNull()?.SetActive(met);
        // Runs last, so an object in both lists ends up inactive when the condition is met.
        foreach (var target in activeObjectsIfFalse)
            target.OrNull()?.SetActive(!met);
    }

    protected abstract bool ContentHasMetCondition(T? content);
}
