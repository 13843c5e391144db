/*
 * Each check compares the number's value, limits and progress with the four last shown, and
 * rebuilds the text when one differs. A language change or a newly assigned number rebuilds it
 * without that comparison. Every path ends in UpdateDisplay, which formats the text, writes it to
 * the displayer and then hands it to the event.
 */
namespace Quillfen.App;

/// <summary>Keeps a text up to date with one number, its limits and the language. It looks after every frame.</summary>
public sealed class NumberBehaviourTextDisplayer : LanguageChangeAwareBehavior
{
    [Authored] private NumberBehaviour? numberBehaviour;
    [Authored] private TextDisplayer? textDisplayer;

    /// <summary>What the format's {0}, {1} and so on stand for.</summary>
    [FormerName("valueType")]
    [Authored] private List<ValueTypes>? valueTypes = [ValueTypes.Value];

    [Authored] private string? defaultTextFormat = "{0}";
    [Authored] private LocalizedText? textFormat = new();
    [Authored] private KilnEventString onTextUpdate = new();

    private float lastValue;
    private float lastMin;
    private float lastMax;
    private float lastProgress;

    public enum ValueTypes
    {
        Value,
        Min,
        Max,
        Progress,
    }

    /// <summary>Without one the text is empty.</summary>
    public NumberBehaviour? NumberBehaviour
    {
        get => numberBehaviour;
        set
        {
            if (value == numberBehaviour)
                return;

            numberBehaviour = value;
            UpdateAndRemember();
        }
    }

    /// <summary>Used while there is no localized format. An empty one lists the values with commas.</summary>
    public string? DefaultTextFormat
    {
        get => defaultTextFormat;
        set
        {
            defaultTextFormat = value;
            // The remembered numbers stay as they are, since a new format changes the text but not
            // the state that the frame check compares.
            UpdateDisplay();
        }
    }

    /// <summary>
    /// The order must match that of StateOf: value, max, min, progress. All four are floats, so the
    /// compiler would accept a swap, and the frame check would then compare a maximum with a
    /// minimum.
    /// </summary>
    private (float, float, float, float) LastShown => (lastValue, lastMax, lastMin, lastProgress);

    [ContextCommand("更新文字")]
    public void UpdateDisplay()
    {
        string text = numberBehaviour.IsPresent() ? TextOf(numberBehaviour) : "";
        textDisplayer.OrNull()?.Text = text;
        // Invoked even when there is no displayer, and with an empty text when there is no number,
        // so listeners can show the text by themselves.
        onTextUpdate.Invoke(text);
    }

    protected override void ResponseToLanguage(LocalizationLanguageTypes language) => UpdateAndRemember();

    protected override void OnAfterFrame()
    {
        // Equals, unlike ==, finds NaN unchanged.
        if (numberBehaviour.IsPresent() && !StateOf(numberBehaviour).Equals(LastShown))
            UpdateAndRemember();
    }

    protected override void OnAddedInEditor()
    {
        // The search goes from children to parents, and a generic displayer is added only if both
        // come up empty.
        textDisplayer = GetComponentInChildren<TextDisplayer>()
            ?? GetComponentInParent<TextDisplayer>()
            ?? GameObject.AddComponent<GenericTextDisplayer>();
        numberBehaviour = GetComponent<NumberBehaviour>();
    }

    private static (float, float, float, float) StateOf(NumberBehaviour number) =>
        (number.ValueAsFloat, number.MaxValueAsFloat, number.MinValueAsFloat, number.Progress);

    private void UpdateAndRemember()
    {
        UpdateDisplay();
        if (numberBehaviour.IsPresent())
            (lastValue, lastMax, lastMin, lastProgress) = StateOf(numberBehaviour);
    }

    private string TextOf(NumberBehaviour number)
    {
        // A missing or empty list is replaced for good by one that holds just the value, so {0}
        // has something to stand for.
        if (valueTypes is not { Count: > 0 })
            valueTypes = [ValueTypes.Value];

        using var lease = ListPool<float>.Rent(out List<float> values);
        // List order sets the placeholders: Value then Max, at 3 and 10, turns "{0}/{1}" into
        // "3/10".
        foreach (ValueTypes valueType in valueTypes)
        {
            values.Add(valueType switch
            {
                ValueTypes.Min => number.MinValueAsFloat,
                ValueTypes.Max => number.MaxValueAsFloat,
                ValueTypes.Progress => number.Progress,
                _ => number.ValueAsFloat,
            });
        }

        return NumberFormats.ApplyOrList(textFormat, defaultTextFormat, values);
    }
}
