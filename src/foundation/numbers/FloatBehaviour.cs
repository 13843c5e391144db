using System.Diagnostics.CodeAnalysis;

namespace Quillfen.Foundation;

/// <summary>A float that every write clamps into its bounds.</summary>
public class FloatBehaviour : NumberBehaviour
{
    [Authored] private float minValue;
    [Authored] private float maxValue = 1f;
    [Authored] private float currentValue;

    public float Value
    {
        get => currentValue;
        set
        {
            float old = currentValue, clamped = Maths.Clamp(value, minValue, maxValue);
            if (clamped.Equals(old))
                return;

            currentValue = clamped;
            OnValueAsFloatChanged(clamped - old);
        }
    }

    /// <summary>A maximum below the minimum takes the minimum with it.</summary>
    public float MaxValue
    {
        get => maxValue;
        set
        {
            if (value != maxValue)
                SetBounds(Math.Min(minValue, value), value);
        }
    }

    /// <summary>A minimum above the maximum takes the maximum with it.</summary>
    public float MinValue
    {
        get => minValue;
        set
        {
            if (value != minValue)
                SetBounds(value, Math.Max(maxValue, value));
        }
    }

    /// <summary>Reads to the nearest whole number, halves to the even one.</summary>
    public int ValueAsInt
    {
        get => Maths.RoundToInt(Value);
        set => Value = value;
    }

    public override float MaxValueAsFloat
    {
        get => MaxValue;
        set => MaxValue = value;
    }

    public override float MinValueAsFloat
    {
        get => MinValue;
        set => MinValue = value;
    }

    public override float ValueAsFloat
    {
        get => Value;
        set => Value = value;
    }

    public static implicit operator float(FloatBehaviour floatBehaviour) => floatBehaviour.ValueAsFloat;

    public static void Set([NotNull] ref FloatBehaviour? floatBehaviour, int value, GameObject? floatBehaviourOwner) =>
        Set<FloatBehaviour>(ref floatBehaviour, value, floatBehaviourOwner);

    /// <summary>Both bounds can be drawn.</summary>
    public void RandomInRange() => Value = Rng.Range(minValue, maxValue);

    protected override void OnEdited() => Value = currentValue;

    private void SetBounds(float min, float max)
    {
        (minValue, maxValue) = (min, max);
        Value = currentValue;
    }
}
