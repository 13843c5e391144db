using System.Diagnostics.CodeAnalysis;

namespace Quillfen.Foundation;

/// <summary>An int that every write clamps into its bounds. Both bounds start at 0.</summary>
public class IntBehaviour : NumberBehaviour
{
    [Authored] private int minValue;
    [Authored] private int maxValue;
    [Authored] private int currentValue;

    public delegate void ValueChangedEventHandler(IntBehaviour intBehaviour, int amount);

    /// <summary>Raised after <see cref="NumberBehaviour.ValueAsFloatChanged"/>.</summary>
    public event ValueChangedEventHandler? ValueChanged;

    public int Value
    {
        get => currentValue;
        set
        {
            int amount = Maths.Clamp(value, minValue, maxValue) - currentValue;
            if (amount == 0)
                return;

            currentValue += amount;
            OnValueAsFloatChanged(amount, amount);
        }
    }

    /// <summary>A maximum below the minimum takes the minimum with it.</summary>
    public int MaxValue
    {
        get => maxValue;
        set
        {
            if (value != maxValue)
                SetBounds(Math.Min(minValue, value), value);
        }
    }

    /// <summary>A minimum above the maximum takes the maximum with it.</summary>
    public int MinValue
    {
        get => minValue;
        set
        {
            if (value != minValue)
                SetBounds(value, Math.Max(maxValue, value));
        }
    }

    /// <summary>Writes round to the nearest whole number, halves to the even one.</summary>
    public override float MaxValueAsFloat
    {
        get => MaxValue;
        set => MaxValue = Maths.RoundToInt(value);
    }

    /// <inheritdoc cref="MaxValueAsFloat"/>
    public override float MinValueAsFloat
    {
        get => MinValue;
        set => MinValue = Maths.RoundToInt(value);
    }

    /// <summary>Writes truncate toward zero.</summary>
    public override float ValueAsFloat
    {
        get => Value;
        set => Value = (int)value;
    }

    public static implicit operator int(IntBehaviour intBehaviour) => intBehaviour.Value;

    public static int Get(IntBehaviour? intBehaviour, int fallbackValue = 0) =>
        intBehaviour.OrNull()?.Value ?? fallbackValue;

    public static void Set(IntBehaviour? intBehaviour, int value) => intBehaviour.OrNull()?.Value = value;

    public static void Set([NotNull] ref IntBehaviour? intBehaviour, int value, GameObject? intBehaviourOwner) =>
        Set<IntBehaviour>(ref intBehaviour, value, intBehaviourOwner);

    public void Add(int amount) => Value += amount;

    public void Subtract(int amount) => Value -= amount;

    /// <summary>The maximum is never drawn, unless it is the minimum too.</summary>
    public void RandomInRange() => Value = Rng.Range(minValue, maxValue);

    protected override void OnTypedValueChanged(int amount) => ValueChanged?.Invoke(this, amount);

    private void SetBounds(int min, int max)
    {
        (minValue, maxValue) = (min, max);
        Value = currentValue;
    }
}
