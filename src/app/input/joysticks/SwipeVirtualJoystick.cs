/*
 * Keeps a short trail of the finger's positions in inches and derives the strength from the
 * straight line between its oldest and latest point. OnFrame finds the touch, updates IsPressed,
 * which empties the trail on a change, and then adds the point. As old points drop out, turning
 * the finger back soon turns the stick.
 */
namespace Quillfen.App;

/// <summary>A stick without a centre, whose strength is the last stretch of a swipe. It reads touches only.</summary>
public sealed partial class SwipeVirtualJoystick : VirtualJoystickBase
{
    private const float DebugPointPixels = 6f;

    [Authored] private SwipHistory swipeHistoryInInches = new();
    [Authored] private float maxStrengthSwipeLengthInInches = 0.25f;

    /// <summary>A stretch no longer than this gives no strength.</summary>
    [Authored] private float noiseInInches = 0.05f;

    [Authored] private bool logInfo;

    private int trackingFingerId = -1;

    public bool IsPressed
    {
        get;
        private set
        {
            // Clears on press and on release alike, so a released stick has no strength and a new
            // swipe does not join the old one.
            if (field != value)
                swipeHistoryInInches.Clear();
            field = value;
        }
    }

    public override Vector2 Strength
    {
        get
        {
            Vector2 swipe = swipeHistoryInInches.LatestPoint - swipeHistoryInInches.OldestPoint;
            if (swipe.IsNear(Vector2.Zero))
                return Vector2.Zero;

            if (logInfo)
            {
                Log.Info($"oldToNew = {swipe.Length():0.00}, swipeLength = {swipeHistoryInInches.Length:0.00}, "
                    + $"pointsCount = {swipeHistoryInInches.HistoryPoints.Count}");
            }

            // With noise 0.05 and maximum 0.25, a swipe of 0.15 gives (0.15 - 0.05) / 0.2 = 0.5.
            return swipe.Normalized * Maths.InverseLerp(noiseInInches, maxStrengthSwipeLengthInInches, swipe.Length());
        }
    }

    protected override void OnFrame()
    {
        Touch? found = IsPressed ? FindHeldTouch(trackingFingerId) : FindNewTouch();
        IsPressed = found is not null;
        if (found is not { } touch)
            return;

        trackingFingerId = touch.FingerId;
        swipeHistoryInInches.AddPoint(ScreenPixelToInches(touch.Position));
        // Lays the trail along the snapped direction while the finger rests, so further movement
        // bends away from there. The ends keep their distance, and so the strength its size.
        if (touch.Phase == TouchPhase.Stationary && HasFixedDirections)
            swipeHistoryInInches.Straighten(StrengthDirFixed);
    }

    protected override void OnGui()
    {
        if (!logInfo)
            return;

        var size = new Vector2(DebugPointPixels);
        foreach (Vector2 point in swipeHistoryInInches.HistoryPoints)
        {
            Vector2 pixels = ScreenInchesToPixels(point);
            // Touch positions count up from the bottom and the GUI down from the top, hence the
            // flipped Y.
            Gui.DrawTexture(new Rect(pixels.WithY(Screen.Height - pixels.Y) - size / 2f, size), Texture.White);
        }
    }
}
