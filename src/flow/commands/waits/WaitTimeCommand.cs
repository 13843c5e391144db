namespace Quillfen.Flow;

/// <summary>Waits for a fixed or a random time. A time of 0 or less costs no frame.</summary>
public sealed class WaitTimeCommand : CoroutineCommandBehavior
{
    [Authored] private bool randomizeTime;

    /// <summary>Seconds. A random time is stored here when it is drawn, and a write reaches a wait under way.</summary>
    [Authored, InvisibleByBoolProperty(nameof(randomizeTime))]
    public float Time { get; set; } = 1f;

    [VisibleByBoolProperty(nameof(randomizeTime))]
    [Authored] private RandomRangeFloat randomTimeRange = new(1f, 2f);

    [Authored] private bool ignoreTimeScale;

    protected override IEnumerator<Wait> CoroutineCommand()
    {
        if (randomizeTime)
            Time = randomTimeRange.RandomValue;

        for (float elapsed = 0f; elapsed < Time; elapsed += Clock.Delta(ignoreTimeScale))
            yield return Wait.Frame;
    }
}
