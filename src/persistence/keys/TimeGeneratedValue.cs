namespace Quillfen.Persistence;

/// <summary>A value that grows with the wall clock from a saved moment, also while the game is not running.</summary>
/// <param name="generationInterval">Seconds for each unit; at least 1.</param>
/// <param name="key">Where the starting moment is kept in <see cref="BasicDataTypeStorage"/>.</param>
public sealed class TimeGeneratedValue(float generationInterval, string key)
{
    private const float ShortestInterval = 0.01f;

    /// <summary>Seconds for each unit. A write may go down to a hundredth.</summary>
    public float GenerationInterval
    {
        get;
        set => field = MathF.Max(value, ShortestInterval);
    } = MathF.Max(generationInterval, 1f);

    public bool IsGenerating => BasicDataTypeStorage.HasKey(key);

    /// <summary>Never below 0, even when the clock has been turned back.</summary>
    public float GeneratedValue => IsGenerating ? MathF.Max((float)Elapsed.TotalSeconds / GenerationInterval, 0f) : 0f;

    /// <summary>Zero when the value is exactly a whole number above 0.</summary>
    public TimeSpan TimeSpanToNextIntegerValue =>
        TimeSpan.FromSeconds(MathF.Max(MathF.Ceiling(GeneratedValue), 1f) * GenerationInterval) - Elapsed;

    /// <summary>0..1.</summary>
    public float ProgressToNextIntegerValue =>
        1f - Maths.Clamp01((float)TimeSpanToNextIntegerValue.TotalSeconds / GenerationInterval);

    private DateTime Start
    {
        get => BasicDataTypeStorage.GetDateTimeWithFloatPrecision(key);
        set => BasicDataTypeStorage.SetDateTimeWithFloatPrecision(key, value);
    }

    private TimeSpan Elapsed => Clock.LocalNow - Start;

    /// <summary>A generation that is under way keeps its start.</summary>
    public void StartGenerating()
    {
        if (!IsGenerating)
            Start = Clock.LocalNow;
    }

    public void StopGenerating() => BasicDataTypeStorage.DeleteDateTimeWithFlotPrecision(key);

    /// <summary>Takes up to that much out of the value, keeping the progress toward the next unit.</summary>
    public void HarvestGeneratedValue(float harvestValue)
    {
        if (IsGenerating)
            Start = Start.AddSeconds(GenerationInterval * Maths.Clamp(harvestValue, 0f, GeneratedValue));
    }
}
