using System.Globalization;

namespace Quillfen.App;

/// <summary>Puts numbers into the composite formats of scene data and translations, which may be faulty.</summary>
internal static class NumberFormats
{
    /// <summary>A format that is malformed, or names more values than it is given, is returned as it stands.</summary>
    public static string Apply(string? format, params ReadOnlySpan<object?> values)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format ?? "", values);
        }
        catch (FormatException)
        {
            return format ?? "";
        }
    }

    /// <inheritdoc cref="Apply(string?, ReadOnlySpan{object?})"/>
    public static string Apply(string? format, float value) => Apply(format, new ShownFloat(value));

    /// <summary>Uses the localized format if it is valid, else the default; an empty format lists the values.</summary>
    public static string ApplyOrList(LocalizedText? localizedFormat, string? defaultFormat, List<float> values)
    {
        var shown = new object?[values.Count];
        for (int i = 0; i < shown.Length; i++)
            shown[i] = new ShownFloat(values[i]);

        string? format = localizedFormat is { IsValid: true } ? localizedFormat.ToString() : defaultFormat;
        return string.IsNullOrEmpty(format) ? string.Join(", ", shown) : Apply(format, shown);
    }

    /// <summary>A float that loses its minus sign when it is shown as zero.</summary>
    private sealed class ShownFloat(float value) : IFormattable
    {
        public string ToString(string? format, IFormatProvider? provider)
        {
            string text = value.ToString(format, provider);
            return text is ['-', ..] && text[1..] == 0f.ToString(format, provider) ? text[1..] : text;
        }

        public override string ToString() => ToString(null, CultureInfo.InvariantCulture);
    }
}
