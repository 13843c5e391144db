namespace Quillfen.App;

/// <summary>Keeps a text up to date with several numbers, through their change events.</summary>
public sealed class NumberBehavioursTextDisplayer : Scriptling
{
    private readonly NumberWatch watch;

    /// <summary>The format's {0}, {1} and so on. Missing ones are skipped, and later ones move up.</summary>
    [FormerName("intBehaviours")]
    [Authored] private List<NumberBehaviour?> numberBehaviours = [];

    [Authored] private TextDisplayer? textDisplayer;

    /// <summary>Used while there is no localized format. An empty one lists the values with commas.</summary>
    [FormerName("basicFormat")]
    [Authored] private string? defaultTextFormat = "";

    [Authored] private LocalizedText? textFormat = new();

    public NumberBehavioursTextDisplayer() => watch = new((_, _) => UpdateDisplay());

    public void UpdateDisplay()
    {
        if (textDisplayer.IsMissing())
            return;

        using var lease = ListPool<float>.Rent(out List<float> values);
        foreach (NumberBehaviour? number in numberBehaviours)
        {
            if (number.IsPresent())
                values.Add(number.ValueAsFloat);
        }

        textDisplayer.Text = NumberFormats.ApplyOrList(textFormat, defaultTextFormat, values);
    }

    protected override void OnActivate()
    {
        UpdateDisplay();
        foreach (NumberBehaviour? number in numberBehaviours)
            watch.Add(number);
    }

    protected override void OnDeactivate() => watch.Clear();

    protected override void OnAddedInEditor()
    {
        textDisplayer = GetComponent<TextDisplayer>();
        if (numberBehaviours.Count == 0 && GetComponent<IntBehaviour>() is { } number)
            numberBehaviours.Add(number);
    }
}
