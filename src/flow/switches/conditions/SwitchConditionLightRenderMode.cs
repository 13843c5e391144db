/*
 * Reads the light's render mode live whenever the condition is asked, while a poll on each frame
 * compares it with the last mode seen and, if switched on, announces a difference.
 */
namespace Quillfen.Flow;

/// <summary>Met while a light has one of the listed render modes.</summary>
public sealed class SwitchConditionLightRenderMode : SwitchCondition
{
    [Authored] private Light? targetLight;
    [Authored] private List<LightRenderMode> renderModes = [LightRenderMode.ForcedPerVertex];
    [Authored] private bool switchOnRenderModeChanged = true;

    private LightRenderMode renderModeLastFrame;

    public override bool HasMetCondition => targetLight.IsPresent() && renderModes.Contains(targetLight.RenderMode);

    public override string ConditionDescription =>
        targetLight.IsMissing() ? "未指定targetLight！永远为false！"
        : renderModes.Count == 0 ? $"光源 {targetLight.Name} 未指定任何渲染模式！永远为false！"
        : $"光源 {targetLight.Name} 渲染模式为: {string.Join(", ", renderModes)}";

    protected override void OnFrame()
    {
        // With the switch off or the light missing, renderModeLastFrame stays as it was, so a mode
        // changed meanwhile is announced on the first frame that gets past this check.
        if (!switchOnRenderModeChanged || targetLight.IsMissing() || targetLight.RenderMode == renderModeLastFrame)
            return;

        renderModeLastFrame = targetLight.RenderMode;
        OnConditionChanged();
    }
}
