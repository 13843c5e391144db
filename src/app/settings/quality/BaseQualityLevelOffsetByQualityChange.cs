using static Quillfen.App.QualityLevelAdapter;

namespace Quillfen.App;

/// <summary>
/// Learns from each decrease of the level how far from the base level later runs should start. It listens from its
/// first frame until it is destroyed, also while it is inactive.
/// </summary>
public sealed class BaseQualityLevelOffsetByQualityChange : Scriptling
{
    private const string Message = DecreaseQualityLevelByFps.MessageQualityLevelDecreased;

    protected override void OnFirstFrame() => Messenger.AddListener(Message, OnQualityLevelDecreased);

    protected override void OnDestroy() => Messenger.RemoveListener(Message, OnQualityLevelDecreased);

    // An instance method, so that each learner removes its own registration and no other's.
    private void OnQualityLevelDecreased(object? data)
    {
        int offset = Quality.Level - BaseQualityLevel;
        Log.Info(
            $"Quality level decreased, try to adjust base quality offset. base = {BaseQualityLevel}, "
            + $"current = {Quality.Level}, current offset = {offset}");
        if (offset == 0)
            return;

        int old = BaseQualityLevelOffset;
        (BaseQualityLevelOffset, string reason) = (old, offset) switch
        {
            (0, _) => (offset, "Old offset = 0, set new offset"),
            ( > 0, > 0) => (Math.Max(old, offset), "Old & new > 0, keep the max offset"),
            ( < 0, < 0) => (Math.Min(old, offset), "Old & new < 0, keep the min offset"),
            _ => (offset, "Old & new offset with different dir, set new offset"),
        };
        Log.Info($"{reason}: {BaseQualityLevelOffset}");
    }
}
