/*
 * Divides the watched number's change by the time since the last measurement and stores the result
 * as its own clamped value. Activation sets the first time and reading, and each measurement
 * becomes the start of the next.
 */
namespace Quillfen.Foundation;

/// <summary>How fast another number changes, per scaled second. Its bounds widen to hold every reading.</summary>
public sealed class NumberBehaviourChangeSpeed : FloatBehaviour
{
    [Authored] public NumberBehaviour? NumberBehaviour { get; set; }

    /// <summary>The least seconds between two measurements.</summary>
    [Authored, Range(0.01f, 1f)] public float SpeedUpdateInterval { get; set; } = 0.1f;

    [Authored] public bool LogInfo { get; set; }

    private float lastUpdateTime;
    private float lastUpdateValue;

    protected override void OnActivate()
    {
        lastUpdateTime = Clock.Time;
        lastUpdateValue = Get(NumberBehaviour, lastUpdateValue);
        Value = 0f;
    }

    protected override void OnFrame()
    {
        float elapsed = Clock.Time - lastUpdateTime;
        // The zero check keeps the division below from a zero time when the interval is 0 or the
        // clock stands still.
        if (NumberBehaviour.OrNull() is not { } watched || elapsed <= 0f || elapsed < SpeedUpdateInterval)
            return;

        float reading = watched.ValueAsFloat;
        float change = reading - lastUpdateValue;
        (lastUpdateTime, lastUpdateValue) = (Clock.Time, reading);

        float speed = change / elapsed;
        // Value clamps, so the bounds widen first: a fall from 5 to 2 in 0.5 seconds is -6, which
        // a minimum of 0 would turn into 0.
        MinValue = MathF.Min(speed, MinValue);
        MaxValue = MathF.Max(speed, MaxValue);
        Value = speed;

        if (LogInfo)
        {
            Log.Info(
                $"{watched.Name}.speed = {Value:0.00}, deltaTime = {elapsed:0.00}, deltaValue = {change:0.00}", this);
        }
    }
}
