namespace Quillfen.App;

/// <summary>Turns a pinch of the first two valid fingers into an axis value, positive while they move apart.</summary>
public sealed class ZoomTouchGesture : TouchGesture
{
    /// <summary>A smaller change of the fingers' distance within one frame counts as none.</summary>
    [Authored, Min(0f)] private float minZoomInches = 0.02f;

    [Authored] public float ZoomOutInchesToAxisValue { get; set; } = 3f;

    [Authored] private TouchGestureAxisOutput axisOutput = new();

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        axisOutput.Release();
    }

    protected override void OnFrame()
    {
        float inches = MeasureSpread() * ScreenDpiUtility.PixelToInche;
        axisOutput.AxisValue = MathF.Abs(inches) >= minZoomInches ? inches * ZoomOutInchesToAxisValue : 0f;
        IsRecognized = axisOutput.AxisValue != 0f;
    }

    /// <summary>The pixels by which the fingers moved apart in this frame, along the line between them.</summary>
    private float MeasureSpread()
    {
        Touch? first = null;
        foreach (Touch touch in Input.Touches)
        {
            if (!IsTouchValid(touch))
                continue;

            if (first is { } other)
            {
                Vector2 line = (other.Position - touch.Position).Normalized;
                return Vector2.Dot(other.DeltaPosition, line) - Vector2.Dot(touch.DeltaPosition, line);
            }

            first = touch;
        }

        return 0f;
    }
}
