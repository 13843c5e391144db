/*
 * Adds up the time for which the tracked finger stays below both a distance and a speed limit, and
 * sets the flag once that time suffices. Too much movement, or a recognition by the breaker
 * gesture, clears the flag and the time. The inherited cool-down clears the flag alone, so the
 * next still frame sets it again and raises Recognized once more.
 */
namespace Quillfen.App;

/// <summary>A finger held still. While it stays so, it is recognized anew after every cool-down.</summary>
public sealed class StationaryTouchGesture : SingleFingerTouchGesture
{
    /// <summary>Scaled seconds.</summary>
    [Authored] private float stationaryTime = 0.1f;

    /// <summary>Pixels. Moving this far starts the time over.</summary>
    [Authored] private float stationaryMoveDistance = 4f;

    /// <summary>Measures the distance from the frame before, rather than from where the finger came down.</summary>
    [Authored] private bool moveDistanceToLastPos = true;

    /// <summary>Pixels per second. Moving this fast starts the time over.</summary>
    [Authored] private float stationaryMoveSpeed = 999999f;

    [Authored] private bool useHistorySpeed;

    [Header("该手势识别后，会中断本手势")]
    [Authored] private SingleFingerTouchGesture? breakerGesture;

    /// <summary>
    /// When false, a break merely restarts the time, and the same touch can still be recognized.
    /// </summary>
    [Authored] private bool breakUntilNextTouch = true;

    private float stationaryTimeElapsed;
    private float lastBreakMoveDistance;
    private float lastBreakMoveSpeed;
    private bool hasBeenBrokenInCurrentTouch;

    protected override void OnActivate() => breakerGesture?.Recognized += HandleBreakerRecognized;

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        breakerGesture?.Recognized -= HandleBreakerRecognized;
    }

    protected override void OnStartTrackingFinger() =>
        (stationaryTimeElapsed, hasBeenBrokenInCurrentTouch) = (0f, false);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsTracking || (breakUntilNextTouch && hasBeenBrokenInCurrentTouch))
        {
            IsRecognized = false;
            return;
        }

        // Measured from the frame before, a slow drift passes however far it leads: 3 pixels a
        // frame stay below a limit of 4.
        float distance = (moveDistanceToLastPos ? TouchDeltaPosition : TouchDeltaPositionToBegin).Length();
        float speed = (useHistorySpeed ? HistoryMoveSpeed : TouchMoveSpeed).Length();
        if (distance < stationaryMoveDistance && speed < stationaryMoveSpeed)
        {
            stationaryTimeElapsed += Clock.DeltaTime;
            // With a time of 0.1 and frames of 0.04, the sum runs 0.04, 0.08, 0.12, and the third
            // frame sets the flag.
            IsRecognized = stationaryTimeElapsed >= stationaryTime;
        }
        else
        {
            (lastBreakMoveDistance, lastBreakMoveSpeed) = (distance, speed);
            StartOver();
        }
    }

    protected override void OnGui()
    {
        if (DebugGui)
        {
            DrawDebugBox(top: 100f, height: 60f,
                $"Stationary: time = {stationaryTimeElapsed:0.00}\n"
                + $"mv dist = {lastBreakMoveDistance:0.0}, mv speed = {lastBreakMoveSpeed:0.0}");
        }
    }

    private void HandleBreakerRecognized(TouchGesture gesture)
    {
        // Stays set until the next finger is tracked. StartOver takes back a recognition at once,
        // without waiting for the next frame.
        hasBeenBrokenInCurrentTouch = true;
        StartOver();
    }

    private void StartOver()
    {
        IsRecognized = false;
        stationaryTimeElapsed = 0f;
    }
}
