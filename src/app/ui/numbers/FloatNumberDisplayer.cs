namespace Quillfen.App;

/// <summary>Shows a number rounded to a fixed count of decimals.</summary>
public sealed class FloatNumberDisplayer : NumberTextDisplayer
{
    /// <summary>The decimals shown; at 0 or less, as many as the number has.</summary>
    [Header("0: 不改变小数位显示精度")]
    [Authored] private int floatPrecision = 1;

    private string Format => field ??= floatPrecision > 0 ? $"{{0:0.{new string('0', floatPrecision)}}}" : "{0}";

    protected override string FormatNumberValueToString(float numberValue) => NumberFormats.Apply(Format, numberValue);
}
