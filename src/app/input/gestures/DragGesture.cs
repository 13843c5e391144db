/*
 * Scales the tracked finger's pixel movement to inches and then to axis units, and writes the
 * result to one output for each direction.
 */
namespace Quillfen.App;

/// <summary>Turns a finger's movement in each frame into two axis values. Recognized while either is not 0.</summary>
public sealed class DragGesture : SingleFingerTouchGesture
{
    /// <summary>Axis units per inch.</summary>
    [Authored] private Vector2 dragInchesToAxisValue = new(30f, 30f);

    [Authored] private TouchGestureAxisOutput axisOutputX = new();
    [Authored] private TouchGestureAxisOutput axisOutputY = new();

    public float DragInchesToAxisX { get => dragInchesToAxisValue.X; set => dragInchesToAxisValue.X = value; }

    public float DragInchesToAxisY { get => dragInchesToAxisValue.Y; set => dragInchesToAxisValue.Y = value; }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // A deactivated gesture no longer writes zeros from OnFrame, so both outputs are let go
        // here.
        axisOutputX.Release();
        axisOutputY.Release();
    }

    protected override void OnStartTrackingFinger()
    {
    }

    protected override void OnFrame()
    {
        // Must come first, since it picks the finger and records the TouchDeltaPosition used
        // below.
        base.OnFrame();
        if (IsTracking)
        {
            // At 160 pixels to the inch, a move of 16 pixels is 0.1 inch, which a factor of 30
            // turns into 3.
            axisOutputX.AxisValue = TouchDeltaPosition.X * ScreenDpiUtility.PixelToInche * DragInchesToAxisX;
            axisOutputY.AxisValue = TouchDeltaPosition.Y * ScreenDpiUtility.PixelToInche * DragInchesToAxisY;
        }
        else
        {
            axisOutputY.AxisValue = 0f;
            axisOutputX.AxisValue = 0f;
        }

        IsRecognized = axisOutputX.AxisValue != 0f || axisOutputY.AxisValue != 0f;
    }
}
