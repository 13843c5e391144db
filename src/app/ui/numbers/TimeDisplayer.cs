/*
 * The time is split into minutes, seconds and a fraction, and each part replaces its token in the
 * format in turn. With the default format, 125.25 seconds becomes 02'05"250.
 */
namespace Quillfen.App;

/// <summary>Shows seconds as a stopwatch does. Every part is rounded down, and the minutes do not wrap.</summary>
public sealed class TimeDisplayer : NumberTextDisplayer
{
    public const string TextFormatTokenMinutes = "[m]";
    public const string TextFormatTokenSeconds = "[s]";
    public const string TextFormatTokenMilliseconds = "[ms]";

    private const int SecondsPerMinute = 60;
    private const int MillisecondsPerSecond = 1000;

    [Header("Avaialbe tokens: [m] [s] [ms]")]
    [Authored] private string timeFormat = "[m]'[s]\"[ms]";

    protected override string FormatNumberValueToString(float numberValue)
    {
        float fraction = numberValue - MathF.Floor(numberValue);
        string text = Fill(timeFormat, TextFormatTokenMinutes, "{0:00}", numberValue / SecondsPerMinute);
        // Floored before the remainder is taken, so the fraction is left to the milliseconds
        // alone.
        text = Fill(text, TextFormatTokenSeconds, "{0:00}", MathF.Floor(numberValue) % SecondsPerMinute);
        return Fill(text, TextFormatTokenMilliseconds, "{0:000}", fraction * MillisecondsPerSecond);
    }

    /// <summary>
    /// Passes a whole number because the format would round a float: 999.6 milliseconds would show
    /// as 1000 instead of 999. A token that the format lacks costs no formatting.
    /// </summary>
    private static string Fill(string text, string token, string format, float amount) =>
        text.Contains(token) ? text.Replace(token, NumberFormats.Apply(format, [Maths.FloorToInt(amount)])) : text;
}
