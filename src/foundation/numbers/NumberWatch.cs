namespace Quillfen.Foundation;

/// <summary>
/// One handler's subscriptions to numbers. It remembers them, so they can be ended although the fields that named the
/// numbers have changed since.
/// </summary>
public sealed class NumberWatch(NumberBehaviour.ChangedEventHandler handler)
{
    private readonly List<NumberBehaviour> watched = [];

    /// <summary>Listens to one more number. A missing one is skipped.</summary>
    public void Add(NumberBehaviour? number)
    {
        if (number.IsMissing())
            return;

        number.ValueAsFloatChanged += handler;
        watched.Add(number);
    }

    /// <summary>Listens to this number and no other.</summary>
    public void Follow(NumberBehaviour? number)
    {
        Clear();
        Add(number);
    }

    public void Clear()
    {
        foreach (var number in watched)
            number.ValueAsFloatChanged -= handler;
        watched.Clear();
    }
}
