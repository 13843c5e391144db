namespace Quillfen.Flow;

/// <summary>Hands its progress to the lerps on its object, as they are at first use.</summary>
public sealed class LerpsTransition : ValueTransitionManager
{
    private List<LerpBase>? lerps;

    protected override void OnProgressValueUpdated(float progress)
    {
        foreach (LerpBase lerp in lerps ??= GetComponents<LerpBase>())
            lerp.OrNull()?.Lerp(progress);
    }
}
