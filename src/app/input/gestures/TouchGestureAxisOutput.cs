namespace Quillfen.App;

/// <summary>Where a gesture's value goes: to a number, to a virtual axis, to both or to neither.</summary>
public sealed class TouchGestureAxisOutput
{
    [Authored] private ClampRangeFloat valueRange = new(-10f, 10f);
    [Authored] private string vinputAxisName = "";
    [Authored, Min(0)] private int vinputPlayerId;

    /// <summary>Gets the range as well as the value.</summary>
    [Authored] private NumberBehaviour? numberBehaviour;

    [Authored] private bool overrideValue;

    private float axisValue;

    /// <summary>Clamped to the range, and passed on at every write.</summary>
    public float AxisValue
    {
        get => axisValue;
        set => Write(value, overrideValue);
    }

    /// <summary>A last write of 0. It overrides: added to this frame's own write, it would change nothing.</summary>
    public void Release() => Write(0f, overrides: true);

    private void Write(float value, bool overrides)
    {
        axisValue = valueRange.Clamp(value);
        if (numberBehaviour.IsPresent())
        {
            numberBehaviour.MaxValueAsFloat = valueRange.Max;
            numberBehaviour.MinValueAsFloat = valueRange.Min;
            numberBehaviour.ValueAsFloat = axisValue;
        }

        if (!string.IsNullOrEmpty(vinputAxisName))
            Vinput.SetAxis(vinputPlayerId, vinputAxisName, axisValue, overrides);
    }
}
