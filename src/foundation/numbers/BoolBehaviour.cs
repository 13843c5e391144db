/*
 * Stores a bool and presents it through the float members of NumberBehaviour, so code that knows
 * only numbers can use it. Writes by either route end in Value, which stores a changed flag and
 * calls the base. The base raises the float event, then comes back through OnTypedValueChanged to
 * raise ValueChanged.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillfen.Foundation;

/// <summary>A flag, seen as the number 0 or 1. Its bounds ignore writes.</summary>
public class BoolBehaviour : NumberBehaviour
{
    [Authored] private bool currentValue;

    public delegate void BasicEventHandler(BoolBehaviour boolBehaviour);

    /// <summary>Raised after <see cref="NumberBehaviour.ValueAsFloatChanged"/>.</summary>
    public event BasicEventHandler? ValueChanged;

    public bool Value
    {
        get => currentValue;
        set
        {
            if (value == currentValue)
                return;

            currentValue = value;
            // Only a real flip gets here, so the amount is 1 for false to true and -1 for true to
            // false.
            OnValueAsFloatChanged(value ? 1f : -1f);
        }
    }

    public override float MaxValueAsFloat
    {
        get => 1f;
        set { }
    }

    public override float MinValueAsFloat
    {
        get => 0f;
        set { }
    }

    /// <summary>A write of 1 or more means true.</summary>
    public override float ValueAsFloat
    {
        get => Value ? 1f : 0f;
        // Anything below 1 clears the flag: setting Progress to 0.5 writes 0.5, which is false,
        // and so is NaN.
        set => Value = value >= 1f;
    }

    public static implicit operator bool(BoolBehaviour boolBehaviour) => boolBehaviour.Value;

    public static bool Get(BoolBehaviour? boolBehaviour, bool fallbackValue = false) =>
        boolBehaviour.OrNull()?.Value ?? fallbackValue;

    public static void Set(BoolBehaviour? boolBehaviour, bool value) => boolBehaviour.OrNull()?.Value = value;

    public static void Set([NotNull] ref BoolBehaviour? boolBehaviour, bool value, GameObject? boolBehaviourOwner) =>
        Set<BoolBehaviour>(ref boolBehaviour, value ? 1f : 0f, boolBehaviourOwner);

    public void Negate() => Value = !Value;

    protected override void OnTypedValueChanged(int amount) => ValueChanged?.Invoke(this);
}
