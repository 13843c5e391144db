namespace Quillfen.Foundation;

/// <summary>How the triggers glide a reported progress after their number's.</summary>
internal static class ProgressFollowing
{
    private const float MaxSpeed = 999f;

    /// <summary>A progress that jumps, until scene data gives it a follow time.</summary>
    public static SmoothFloat Instant() => new(0f, 0f, 0f, MaxSpeed);

    /// <summary>Follows for one frame, and reports the result if it moved.</summary>
    public static void FollowAndReport(
        this SmoothFloat progress, float target, bool ignoreTimeScale, KilnEvent<float> changed)
    {
        float previous = progress.Value;
        progress.FollowToTargetValue(target, Clock.Delta(ignoreTimeScale));
        if (progress.Value != previous)
            changed.Invoke(progress.Value);
    }
}
