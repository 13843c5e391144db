namespace Quillfen.App;

/// <summary>Shows a whole number padded with zeros, like a counter.</summary>
public sealed class DigitalDisplayer : NumberTextDisplayer
{
    /// <summary>The fewest digits shown. Read once, at the first display.</summary>
    [Authored] private int digitsCount = 3;

    /// <summary>The most that is shown; 0 for no cap.</summary>
    [Authored] private int maxValue;

    [Authored] private FloatToIntMethods floatToIntMethod = FloatToIntMethods.Round;

    private string? stringFormat;

    public enum FloatToIntMethods
    {
        Floor,
        Ceil,

        /// <summary>Halves go to the even neighbour.</summary>
        Round,
    }

    protected override string FormatNumberValueToString(float numberValue)
    {
        stringFormat ??= digitsCount > 0 ? $"{{0:{new string('0', digitsCount)}}}" : "{0}";
        if (maxValue != 0 && !(numberValue < maxValue))
            numberValue = maxValue;

        return NumberFormats.Apply(stringFormat, [ConverFloatToInt(numberValue)]);
    }

    private int ConverFloatToInt(float value) => floatToIntMethod switch
    {
        FloatToIntMethods.Floor => Maths.FloorToInt(value),
        FloatToIntMethods.Ceil => Maths.CeilToInt(value),
        _ => Maths.RoundToInt(value),
    };
}
