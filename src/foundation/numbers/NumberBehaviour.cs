using System.Diagnostics.CodeAnalysis;

namespace Quillfen.Foundation;

/// <summary>
/// An observable number with bounds. One component raises it and others watch it, without either knowing the other.
/// </summary>
public abstract class NumberBehaviour : Scriptling
{
    private const int MostNestedChanges = 128;

    private int nestedChanges;
    private bool isRunaway;

    /// <param name="numberBehaviour">The number that changed.</param>
    /// <param name="amount">The new value less the old.</param>
    public delegate void ChangedEventHandler(NumberBehaviour numberBehaviour, float amount);

    /// <summary>Raised inside the write, once the new value is stored, and only for a real change.</summary>
    public event ChangedEventHandler? ValueAsFloatChanged;

    public abstract float MaxValueAsFloat { get; set; }

    public abstract float MinValueAsFloat { get; set; }

    public abstract float ValueAsFloat { get; set; }

    public bool ValueReachedMax => ValueAsFloat >= MaxValueAsFloat;

    public bool ValueReachedMin => ValueAsFloat <= MinValueAsFloat;

    /// <summary>The value's place between the bounds: 0..1, and 0 when they are equal.</summary>
    public float Progress
    {
        get => Maths.InverseLerp(MinValueAsFloat, MaxValueAsFloat, ValueAsFloat);
        set => ValueAsFloat = Maths.LerpUnclamped(MinValueAsFloat, MaxValueAsFloat, value);
    }

    public static float Get(NumberBehaviour? numberBehaviour, float fallbackValue = 0f) =>
        numberBehaviour.IsPresent() ? numberBehaviour.ValueAsFloat : fallbackValue;

    public static void Set(NumberBehaviour? numberBehaviour, float value) => numberBehaviour.OrNull()?.SetValue(value);

    /// <summary>
    /// Writes a number, first adding a missing one to the owner, or to a new object when that is missing too.
    /// </summary>
    public static void Set<T>([NotNull] ref T? numberBehaviour, float value, GameObject? numberBehaviourOwner)
        where T : NumberBehaviour
    {
        if (numberBehaviour.IsMissing())
            numberBehaviour = (numberBehaviourOwner.OrNull() ?? new GameObject(typeof(T).Name)).AddComponent<T>();
        numberBehaviour.SetValue(value);
    }

    public void SetValue(float value) => ValueAsFloat = value;

    public void SetValue(NumberBehaviour? numberBehaviour)
    {
        if (numberBehaviour.IsPresent())
            SetValue(numberBehaviour.ValueAsFloat);
    }

    public void Add(float amount) => ValueAsFloat += amount;

    public void Add(NumberBehaviour? numberBehaviour)
    {
        if (numberBehaviour.IsPresent())
            Add(numberBehaviour.ValueAsFloat);
    }

    public void Subtract(float amount) => ValueAsFloat -= amount;

    public void Subtract(NumberBehaviour? numberBehaviour)
    {
        if (numberBehaviour.IsPresent())
            Subtract(numberBehaviour.ValueAsFloat);
    }

    [ContextCommand("= Max")]
    public void SetValueToMax() => ValueAsFloat = MaxValueAsFloat;

    [ContextCommand("= Min")]
    public void SetValueToMin() => ValueAsFloat = MinValueAsFloat;

    /// <summary>
    /// Raises the change event, then the kind's own one. Numbers that pass a change round in a circle, through either
    /// event, are broken off with an error.
    /// </summary>
    /// <param name="typedAmount">The change as the kind's own event gives it.</param>
    protected void OnValueAsFloatChanged(float amount, int typedAmount = 0)
    {
        if (nestedChanges == MostNestedChanges && !isRunaway)
        {
            isRunaway = true;
            Log.Error("A change of this number comes back to it without end.", this);
        }

        if (isRunaway)
            return;

        nestedChanges++;
        try
        {
            ValueAsFloatChanged?.Invoke(this, amount);
            OnTypedValueChanged(typedAmount);
        }
        finally
        {
            isRunaway &= --nestedChanges > 0;
        }
    }

    /// <summary>Raises the kind's own change event, after the shared one.</summary>
    protected virtual void OnTypedValueChanged(int amount)
    {
    }
}
