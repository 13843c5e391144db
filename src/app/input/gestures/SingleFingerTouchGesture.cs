namespace Quillfen.App;

/// <summary>
/// Follows one finger from a valid first touch until it lifts, wherever it goes meanwhile. The measurements are in
/// pixels and pixels per second, and stay until the next finger is followed.
/// </summary>
public abstract class SingleFingerTouchGesture : TouchGesture
{
    private const int NoFinger = -1;
    private const float DebugBoxWidth = 300f;

    [Authored] private int historyMoveSpeedFrameCount = 3;

    [Authored] protected bool DebugGui { get; private set; }

    private readonly Queue<Touch> history = new();

    /// <summary>-1 while no finger is followed.</summary>
    public int TrackingFingerId { get; private set; } = NoFinger;

    protected bool IsTracking => TrackingFingerId != NoFinger;

    protected Vector2 TrackingFingerBeginPos { get; private set; }

    protected int TouchStationaryFrames { get; private set; }

    protected int TouchMovedFrames { get; private set; }

    /// <summary>The movement in the finger's latest frame.</summary>
    protected Vector2 TouchDeltaPosition { get; private set; }

    protected Vector2 TouchDeltaPositionToBegin { get; private set; }

    protected Vector2 TouchMoveSpeed { get; private set; }

    /// <summary>The average over the last few frames.</summary>
    protected Vector2 HistoryMoveSpeed
    {
        get
        {
            (Vector2 movement, float time) = (Vector2.Zero, 0f);
            foreach (Touch touch in history)
                (movement, time) = (movement + touch.DeltaPosition, time + touch.DeltaTime);
            return time == 0f ? Vector2.Zero : movement / time;
        }
    }

    protected override void OnDeactivate()
    {
        TrackingFingerId = NoFinger;
        ClearTrackingData();
        base.OnDeactivate();
    }

    /// <summary>Runs with the measurements cleared, before the new finger's first touch is recorded.</summary>
    protected abstract void OnStartTrackingFinger();

    protected override void OnFrame()
    {
        bool wasTracking = IsTracking;
        foreach (Touch touch in Input.Touches)
        {
            // Of several fingers that come down together, each takes over from the one before.
            if (!wasTracking && touch.Phase == TouchPhase.Began && IsTouchValid(touch))
                StartTracking(touch);
            if (touch.FingerId == TrackingFingerId)
                Record(touch);
        }
    }

    protected override void OnAfterFrame()
    {
        foreach (Touch touch in Input.Touches)
        {
            if (touch.FingerId == TrackingFingerId && !touch.IsDown)
                TrackingFingerId = NoFinger;
        }
    }

    /// <summary>Draws a box at the right edge of the screen.</summary>
    protected static void DrawDebugBox(float top, float height, string text) =>
        Gui.Box(new Rect(Screen.Width - DebugBoxWidth, top, DebugBoxWidth, height), text);

    private void StartTracking(Touch touch)
    {
        (TrackingFingerBeginPos, TrackingFingerId) = (touch.Position, touch.FingerId);
        ClearTrackingData();
        OnStartTrackingFinger();
    }

    private void Record(Touch touch)
    {
        if (touch.Phase == TouchPhase.Stationary)
            TouchStationaryFrames++;
        else if (touch.Phase == TouchPhase.Moved)
            TouchMovedFrames++;

        TouchDeltaPosition = touch.DeltaPosition;
        TouchDeltaPositionToBegin = touch.Position - TrackingFingerBeginPos;
        if (touch.DeltaTime > 0f)
            TouchMoveSpeed = touch.DeltaPosition / touch.DeltaTime;

        history.Enqueue(touch);
        while (history.Count > Math.Max(historyMoveSpeedFrameCount, 0))
            history.Dequeue();
    }

    private void ClearTrackingData()
    {
        TouchStationaryFrames = TouchMovedFrames = 0;
        TouchDeltaPosition = TouchDeltaPositionToBegin = TouchMoveSpeed = Vector2.Zero;
        history.Clear();
    }
}
