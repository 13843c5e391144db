namespace Quillfen.Foundation;

/// <summary>
/// The sum, product, maximum or minimum of other numbers; its bounds fold the same way. A member's change is passed on
/// with the member's amount, whatever it did to the whole.
/// </summary>
public sealed class CompositeNumberBehaviours : NumberBehaviour
{
    /// <summary>A change counts in the next read, but new members are listened to from the next activation.</summary>
    [Authored] public List<NumberBehaviour?> NumberBehaviours { get; set; } = [];

    [Authored] private CompositeMethods compositeMethod;

    private bool isFolding;

    public enum CompositeMethods
    {
        Add,
        Multiply,
        Max,
        Min,
    }

    public override float MaxValueAsFloat
    {
        get => Fold(static number => number.MaxValueAsFloat);
        set => RefuseWrite("Max Value", value);
    }

    public override float MinValueAsFloat
    {
        get => Fold(static number => number.MinValueAsFloat);
        set => RefuseWrite("Min Value", value);
    }

    public override float ValueAsFloat
    {
        get => Fold(static number => number.ValueAsFloat);
        set => RefuseWrite("Value", value);
    }

    private NumberWatch Watch => field ??= new((_, amount) => OnValueAsFloatChanged(amount));

    /// <summary>Replaces the members with every other number on this object and its active descendants.</summary>
    [ContextCommand("Get Numbers In Children")]
    public void GetNumbersInChildren()
    {
        NumberBehaviours = [.. GetComponentsInChildren<NumberBehaviour>().Where(number => number != this)];
        if (Application.IsPlaying && Enabled)
            ListenAndAnnounce();
    }

    protected override void OnAddedInEditor()
    {
        if (NumberBehaviours.Count == 0)
            GetNumbersInChildren();
    }

    protected override void OnActivate() => ListenAndAnnounce();

    protected override void OnDeactivate() => Watch.Clear();

    private void ListenAndAnnounce()
    {
        Watch.Clear();
        foreach (var number in NumberBehaviours)
            Watch.Add(number);
        OnValueAsFloatChanged(0f);
    }

    private float Fold(Func<NumberBehaviour, float> read)
    {
        float result = compositeMethod switch
        {
            CompositeMethods.Multiply => 1f,
            CompositeMethods.Max => float.MinValue,
            CompositeMethods.Min => float.MaxValue,
            _ => 0f,
        };

        // Among its own members, at any remove, it counts for nothing.
        if (isFolding)
            return result;

        isFolding = true;
        try
        {
            foreach (var number in NumberBehaviours)
            {
                if (number.IsPresent())
                    result = Combine(result, read(number));
            }
        }
        finally
        {
            isFolding = false;
        }

        return result;
    }

    private float Combine(float a, float b) => compositeMethod switch
    {
        CompositeMethods.Add => a + b,
        CompositeMethods.Multiply => a * b,
        CompositeMethods.Max => a > b ? a : b,
        CompositeMethods.Min => a < b ? a : b,
        _ => 0f,
    };

    private void RefuseWrite(string what, float value) =>
        Log.Warning($"{this} is composite number, cannot set {what} to {value}", this);
}
