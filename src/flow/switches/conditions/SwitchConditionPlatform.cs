/*
 * Looks up the running platform in the authored list each time it is asked, and announces nothing
 * itself.
 */
namespace Quillfen.Flow;

/// <summary>Met on the listed platforms.</summary>
public sealed class SwitchConditionPlatform : SwitchCondition
{
    [Authored] private List<PlatformType> activePlatforms = [];

    public override bool HasMetCondition => activePlatforms.Contains(Application.Platform);

    public override string ConditionDescription => activePlatforms.Count == 0
        ? "未指定任何平台！永远为false！"
        : $"运行在以下平台: {string.Join(", ", activePlatforms)}";
}
