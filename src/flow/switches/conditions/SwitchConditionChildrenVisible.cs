namespace Quillfen.Flow;

/// <summary>Met while a camera sees one of the renderers that were on or below this object when first asked.</summary>
public sealed class SwitchConditionChildrenVisible : SwitchCondition
{
    [Authored] private bool updateEachFrame = true;

    private List<Renderer>? childRenderers;
    private bool hasMetConditionLastFrame;

    public override bool HasMetCondition =>
        (childRenderers ??= GetComponentsInChildren<Renderer>(includeInactive: true))
        .Exists(static renderer => renderer.IsPresent() && renderer.IsVisible);

    public override string ConditionDescription => "子物体可见";

    protected override void OnFrame()
    {
        if (!updateEachFrame || HasMetCondition == hasMetConditionLastFrame)
            return;

        hasMetConditionLastFrame = !hasMetConditionLastFrame;
        OnConditionChanged();
    }
}
