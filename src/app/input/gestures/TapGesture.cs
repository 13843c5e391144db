namespace Quillfen.App;

/// <summary>A finger that lifts soon, near where it came down. Any other touch clears the flag as it lifts.</summary>
public sealed class TapGesture : SingleFingerTouchGesture
{
    /// <summary>Scaled seconds.</summary>
    [Authored] private float maxTouchDuration = 0.1f;

    /// <summary>Pixels.</summary>
    [Authored] private float maxMoveDistance = 4f;

    private float touchTimeElapsed;
    private bool isTrackingTap;

    protected override void OnDeactivate()
    {
        // Otherwise the finger dropped here would count as lifted, and so as a tap, at the next activation.
        isTrackingTap = false;
        base.OnDeactivate();
    }

    protected override void OnStartTrackingFinger() => (touchTimeElapsed, isTrackingTap) = (0f, true);

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        if (IsTracking)
        {
            touchTimeElapsed += Clock.DeltaTime;
        }
        else if (isTrackingTap)
        {
            isTrackingTap = false;
            IsRecognized =
                touchTimeElapsed <= maxTouchDuration && TouchDeltaPositionToBegin.Length() <= maxMoveDistance;
        }
    }

    protected override void OnGui()
    {
        if (DebugGui)
        {
            DrawDebugBox(top: 100f, height: 60f,
                $"Touch time = {touchTimeElapsed:0.00}\nmv dist = {TouchDeltaPositionToBegin.Length():0.0}");
        }
    }
}
