namespace Quillfen.Flow;

/// <summary>Met while enough active objects carry the listed tags. It looks for changes only now and then.</summary>
public sealed class SwitchConditionHasTagObject : SwitchCondition
{
    [Authored] private List<string?> tagsToFind = ["Enemy"];

    /// <summary>A write is noticed at the next poll.</summary>
    [Authored, Min(1f)] public int TargetCount { get; set; } = 1;

    /// <summary>Scaled seconds between polls.</summary>
    [Authored] private float findInterval = 0.5f;

    private float lastFindTime;
    private bool lastFindResult;

    public override bool HasMetCondition
    {
        get
        {
            int count = 0;
            foreach (string? tag in tagsToFind)
            {
                if (!string.IsNullOrEmpty(tag))
                    count += SceneSearch.CountTagged(tag);
                if (count >= TargetCount)
                    return true;
            }

            return false;
        }
    }

    public override string ConditionDescription => tagsToFind.Count == 0
        ? "未指定任何Tag！永远为false！"
        : $"有至少{TargetCount}个物体标记了这些Tag: {string.Join(", ", tagsToFind)}";

    protected override void OnActivate() => lastFindTime = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.Time - lastFindTime <= findInterval)
            return;

        lastFindTime = Clock.Time;
        if (HasMetCondition == lastFindResult)
            return;

        lastFindResult = !lastFindResult;
        OnConditionChanged();
    }
}
