namespace Quillfen.App;

/// <summary>Shows a number through a composite format, in which it is {0}.</summary>
public sealed class StringFormatNumberDisplayer : NumberTextDisplayer
{
    [Authored] private string format = "Number = {0:0.0}";

    protected override string FormatNumberValueToString(float numberValue) => NumberFormats.Apply(format, numberValue);
}
