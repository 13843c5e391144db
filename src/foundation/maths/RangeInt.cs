/*
 * Keeps a value clamped between two movable bounds and reports its changes. Both bound setters
 * first repair the opposite bound, then assign the value to itself, so the value's setter does the
 * clamping and raises the events.
 */
namespace Quillfen.Foundation;

/// <summary>An observable integer between two bounds, which always lie at least one apart.</summary>
public sealed class RangeInt
{
    private int minValue;
    private int maxValue;
    private int currentValue;

    /// <summary>
    /// The maximum is set last and wins a conflict: 5 and 3 give the range 2..3.
    /// </summary>
    public RangeInt(int min, int max, int defaultValue)
    {
        MinValue = min;
        MaxValue = max;
        Value = defaultValue;
    }

    public delegate void ValueChangedEventHandler(RangeInt source, int amount);

    public delegate void BasicEventHandler(RangeInt source);

    public event ValueChangedEventHandler? ValueChanged;

    public event BasicEventHandler? MinValueReached;

    public event BasicEventHandler? MaxValueReached;

    /// <summary>Raising it pushes the maximum and the value ahead of it.</summary>
    public int MinValue
    {
        get => minValue;
        set
        {
            // Stopping one short of the largest integer leaves room for the maximum without
            // overflow.
            minValue = Math.Min(value, int.MaxValue - 1);
            maxValue = Math.Max(maxValue, minValue + 1);
            Value = currentValue;
        }
    }

    /// <summary>Lowering it pushes the minimum and the value ahead of it.</summary>
    public int MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = Math.Max(value, int.MinValue + 1);
            minValue = Math.Min(minValue, maxValue - 1);
            Value = currentValue;
        }
    }

    public int Value
    {
        get => currentValue;
        set
        {
            int previous = currentValue;
            currentValue = Maths.Clamp(value, minValue, maxValue);
            if (currentValue == previous)
                return;

            // The amount is what remains after clamping: setting 15 at 8 in 0..10 reports 2, then
            // the maximum. The ends are compared after these handlers run, so a handler that sets
            // the value affects which end event follows.
            ValueChanged?.Invoke(this, currentValue - previous);
            if (currentValue == maxValue)
                MaxValueReached?.Invoke(this);
            else if (currentValue == minValue)
                MinValueReached?.Invoke(this);
        }
    }

    public float Progress => Maths.InverseLerp(minValue, maxValue, currentValue);

    public static implicit operator int(RangeInt range) => range.Value;
}
