namespace Quillfen.Persistence;

/// <summary>Packs ints of known ranges into one, the first added being the least significant.</summary>
public sealed class MultiIntValuesEncoder
{
    private const int NoElement = -1;

    private readonly List<RangedInt> rangedIntSequence = [];

    /// <summary>A write is clamped to the element's range. Outside the sequence: reads -1, ignores writes.</summary>
    public int this[int index]
    {
        get => rangedIntSequence.ElementAtOrDefault(index)?.Value ?? NoElement;
        set => rangedIntSequence.ElementAtOrDefault(index)?.Value = value;
    }

    public void AddRangedInt(int min, int max, int value) => rangedIntSequence.Add(new RangedInt(min, max, value));

    /// <summary>Logs an error when the ranges have more combinations than an int holds: the result may wrap.</summary>
    public int EncodeToSingleInt()
    {
        int sum = 0;
        int place = 1;
        double combinations = 1.0;
        foreach (var element in rangedIntSequence)
        {
            sum += place * element.ZeroBasedValue;
            place *= (int)element.PossibleValuesCount;
            combinations *= element.PossibleValuesCount;
        }

        if (combinations > int.MaxValue)
            Log.Error("MultiIntValuesEncoder max encoded int > int.Max");

        return sum;
    }

    /// <summary>What is too large for the sequence leaves its last element at the maximum.</summary>
    public void DecodeFromSingleInt(int encodedInt)
    {
        long rest = encodedInt;
        foreach (var element in rangedIntSequence)
        {
            bool isLast = element == rangedIntSequence[^1];
            element.ZeroBasedValue = (int)(isLast ? rest : rest % element.PossibleValuesCount);
            rest /= element.PossibleValuesCount;
        }
    }

    /// <summary>An int held within a range of at least two values; the minimum gives way if need be.</summary>
    public sealed class RangedInt
    {
        public RangedInt(int min, int max, int value)
        {
            Min = Math.Min(min, max - 1);
            Max = max;
            Value = value;
        }

        public int Min { get; }

        public int Max { get; }

        public int Value
        {
            get;
            set => field = Maths.Clamp(value, Min, Max);
        }

        public int ZeroBasedValue
        {
            get => Value - Min;
            set => Value = int.CreateSaturating((long)value + Min);
        }

        public long PossibleValuesCount => (long)Max - Min + 1;
    }
}
