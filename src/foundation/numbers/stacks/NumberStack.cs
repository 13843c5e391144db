using System.Globalization;

namespace Quillfen.Foundation;

/// <summary>Folds named constants, and then number components, into one value on every read.</summary>
public abstract class NumberStack
{
    [Authored, FormerName("valueScales")] private List<NamedNumber> numbers = [];
    [Authored, FormerName("numberBehaviourScales")] private List<NumberBehaviour?> numberBehaviours = [];

    /// <summary>The value of an empty stack, which leaves any other unchanged when combined with it.</summary>
    public abstract float CombineDefaultNumber { get; }

    /// <summary>Missing number components take no part.</summary>
    public float Value
    {
        get
        {
            float result = CombineDefaultNumber;
            foreach (var number in numbers)
                result = CombineStackNumbers(result, number.Value);

            // Reading a polled number runs its handlers, which may change the list.
            for (int i = 0; i < numberBehaviours.Count; i++)
            {
                if (numberBehaviours[i].OrNull() is { } number)
                    result = CombineStackNumbers(result, number.ValueAsFloat);
            }

            return result;
        }
    }

    public static implicit operator float(NumberStack stack) => stack.Value;

    public abstract float CombineStackNumbers(float x, float y);

    /// <summary>Changes the first entry of that name, or adds one.</summary>
    public void SetNumber(string numberName, float number)
    {
        foreach (var entry in numbers)
        {
            if (entry.Name == numberName)
            {
                entry.Value = number;
                return;
            }
        }

        AddNumber(numberName, number);
    }

    /// <summary>Appends a new entry, even when the name is taken.</summary>
    public NamedNumber AddNumber(string numberName, float number)
    {
        var entry = new NamedNumber(numberName, number);
        numbers.Add(entry);
        return entry;
    }

    public NamedNumber AddNumber(float number) => AddNumber("", number);

    /// <summary>Appends the entry unless it is listed already.</summary>
    public void AddNumber(NamedNumber? namedNumber)
    {
        if (namedNumber is not null && !numbers.Contains(namedNumber))
            numbers.Add(namedNumber);
    }

    public void RemoveNumber(NamedNumber namedNumber) => numbers.Remove(namedNumber);

    /// <summary>Removes every entry of that name.</summary>
    public void RemoveNumberByName(string numberName) => numbers.RemoveAll(entry => entry.Name == numberName);

    /// <summary>Appends the number unless it is missing or listed already.</summary>
    public void AddNumberBehaviour(NumberBehaviour? numberBehaviour)
    {
        if (numberBehaviour.IsPresent() && !numberBehaviours.Contains(numberBehaviour))
            numberBehaviours.Add(numberBehaviour);
    }

    public void RemoveNumberBehaviour(NumberBehaviour? numberBehaviour)
    {
        if (numberBehaviour.IsPresent())
            numberBehaviours.Remove(numberBehaviour);
    }

    public void Clear()
    {
        numbers.Clear();
        numberBehaviours.Clear();
    }

    /// <summary>Writes the neutral value to every entry, and to the listed number components too.</summary>
    public void ResetNumbersToDefault()
    {
        foreach (var entry in numbers)
            entry.Value = CombineDefaultNumber;
        foreach (var number in numberBehaviours.ToArray())
            NumberBehaviour.Set(number, CombineDefaultNumber);
    }

    /// <summary>One constant of a stack. Without a value it counts 1, whatever the kind of stack.</summary>
    public sealed class NamedNumber(string name, float value)
    {
        public NamedNumber() : this(1f)
        {
        }

        public NamedNumber(float value) : this("", value)
        {
        }

        [Authored] public string Name { get; set; } = name;

        [Authored, FormerName("scale")] public float Value { get; set; } = value;

        public static implicit operator float(NamedNumber number) => number.Value;

        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name}= {Value}");
    }
}
