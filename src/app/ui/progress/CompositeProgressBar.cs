/*
 * Each child is written through CurrentProgress, which ends that child's own tween and raises no
 * tween events on it.
 */
namespace Quillfen.App;

/// <summary>Passes its progress on to other bars, so that one tween drives them all.</summary>
public sealed class CompositeProgressBar : ProgressBar
{
    [Authored] private List<ProgressBar?> childProgressBars = [];

    protected override void UpdateProgressDisplay(float progress)
    {
        for (int i = 0; i < childProgressBars.Count; i++)
        {
            if (childProgressBars[i].OrNull() is { } child)
                child.CurrentProgress = progress;
            else
                Log.Warning($"CompositeProgressBar {Name}.childProgressBars[{i}] is null!", this);
        }
    }

    protected override void OnAddedInEditor()
    {
        // A list that already has entries is kept. The search can return this bar too, and as its
        // own child it would set its progress without end.
        if (childProgressBars is not { Count: > 0 })
            childProgressBars = [.. GetComponentsInChildren<ProgressBar>(includeInactive: true).Except([this])];
    }
}
