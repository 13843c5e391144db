/*
 * Recognizes a slide frame by frame: while a finger is tracked, its speed, its offset within the
 * frame and its direction must all pass their limits at once. Velocity picks the speed that both
 * the limit and the angle use. Peaks are gathered along the way for display and tuning, start from
 * zero with each tracked finger, and stay readable after it lifts.
 */
namespace Quillfen.App;

/// <summary>A finger that moves fast enough in a direction. Angles are degrees: 0 is right and 90 is up.</summary>
public sealed class SlideGesture : SingleFingerTouchGesture
{
    /// <summary>Pixels per second.</summary>
    [Authored] private float minTouchMoveSpeed = 3f;

    [Authored] private bool useHistorySpeed;

    /// <summary>Pixels within one frame.</summary>
    [Authored] private float minTouchOffset;

    [Authored] private float dirAngle;
    [Authored, Range(0f, 360f)] private float dirAngleRange = 360f;

    public float LastTrackingMaxTouchMoveSpeed { get; private set; }

    public float LastTrackingMaxHistoryTouchMoveSpeed { get; private set; }

    public float LastTrackingMaxTouchOffset { get; private set; }

    public float LastTrackingMoveDirAngle { get; private set; }

    private Vector2 Velocity => useHistorySpeed ? HistoryMoveSpeed : TouchMoveSpeed;

    private float VelocityAngle => MathF.Atan2(Velocity.Y, Velocity.X) * Maths.Rad2Deg;

    /// <summary>Whether the finger moves within half the range of the angle, ends included. Rest counts as 0.</summary>
    public bool IsMoveVelocityInDirAngle(float angle, float angleRange) => DeviationFrom(angle) <= angleRange / 2f;

    protected override void OnStartTrackingFinger() =>
        LastTrackingMaxTouchMoveSpeed = LastTrackingMaxHistoryTouchMoveSpeed = LastTrackingMaxTouchOffset = 0f;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsTracking)
            return;

        float offset = TouchDeltaPosition.Length();
        if (Velocity.Length() >= minTouchMoveSpeed && offset >= minTouchOffset
            && IsMoveVelocityInDirAngle(dirAngle, dirAngleRange))
        {
            // Setting a flag that is already set does nothing, so a long slide does not prolong
            // the cool-down. Once that has cleared the flag, a finger still fast enough is
            // recognized again.
            IsRecognized = true;
        }

        // Recognized is raised by the assignment above, so its handlers still see the peaks
        // without this frame.
        LastTrackingMaxTouchMoveSpeed = MathF.Max(LastTrackingMaxTouchMoveSpeed, TouchMoveSpeed.Length());
        LastTrackingMaxHistoryTouchMoveSpeed =
            MathF.Max(LastTrackingMaxHistoryTouchMoveSpeed, HistoryMoveSpeed.Length());
        LastTrackingMaxTouchOffset = MathF.Max(LastTrackingMaxTouchOffset, offset);
        LastTrackingMoveDirAngle = VelocityAngle;
    }

    protected override void OnGui()
    {
        if (!DebugGui)
            return;

        Color before = Gui.Color;
        if (IsRecognized)
            Gui.Color = Color.Green;
        DrawDebugBox(top: 160f, height: 90f,
            $"MaxTouchMoveSpeed: {LastTrackingMaxTouchMoveSpeed:0.00}\n"
            + $"MaxHistroyTouchSpeed: {LastTrackingMaxHistoryTouchMoveSpeed:0.00}\n"
            + $"MaxTouchOffset: {LastTrackingMaxTouchOffset:0.00}\n"
            + $"DirAngle: {LastTrackingMoveDirAngle:0.0}\n"
            + $"DeltaDirAngle: {DeviationFrom(dirAngle):0.0}");
        Gui.Color = before;
    }

    /// <summary>
    /// The difference wraps around: 170 and -170 are 20 apart, not 340.
    /// </summary>
    private float DeviationFrom(float angle) => MathF.Abs(Maths.DeltaAngle(VelocityAngle, angle));
}
