namespace Quillfen.App;

/// <summary>Keeps one sound from piling up: it refuses plays by distance, count and interval, in scaled time.</summary>
public sealed class AudioClipInstanceLimiter
{
    [Authored] private AudioClipSettingAsset? audioAsset;
    [Authored] private int maxInstanceCount = 10;

    /// <summary>Seconds for which a play counts as alive.</summary>
    [Authored] private float instanceLifeTime = 1f;

    [Authored] private float minInstanceInterval = 0.1f;
    [Authored] private bool limitDistance;

    [VisibleByBoolProperty(nameof(limitDistance))]
    [Authored] private float maxDistanceToListener = 10f;

    [Authored] private bool logInfo;

    // Oldest first.
    private readonly List<AudioClipInstanceInfo> activeInstanceInfos = [];

    public bool LimitDistance => limitDistance;

    // The clock is a float that grows coarser as the game runs, and a play exactly one interval after the last must
    // not be lost to its rounding.
    private static float TimeTolerance => 2f * (MathF.BitIncrement(Clock.Time) - Clock.Time);

    public bool ApplicableFor(AudioClipSettingAsset? audioAsset) =>
        this.audioAsset.IsPresent() && this.audioAsset == audioAsset;

    /// <summary>Answers whether the sound may play now and, if so, counts it as alive.</summary>
    public bool TryToPlayFromDistance(float distance)
    {
        if (limitDistance && distance >= maxDistanceToListener)
            return false;

        int count = activeInstanceInfos.Count;
        if (count >= maxInstanceCount)
        {
            if (logInfo)
                Log.Info($"Can't play because acive instance count {count} > maxInstanceCount");
            return false;
        }

        if (activeInstanceInfos is [.., var newest] && newest.Age + TimeTolerance < minInstanceInterval)
        {
            if (logInfo)
                Log.Info("Can't play because interval < minInstanceInterval");
            return false;
        }

        activeInstanceInfos.Add(new AudioClipInstanceInfo(Clock.Time));
        return true;
    }

    /// <summary>Forgets the plays whose time is over.</summary>
    public void Update()
    {
        while (activeInstanceInfos is [var oldest, ..] && oldest.Age >= instanceLifeTime)
            activeInstanceInfos.RemoveAt(0);
    }

    private readonly struct AudioClipInstanceInfo(float playTime)
    {
        public float Age => Clock.Time - playTime;
    }
}
