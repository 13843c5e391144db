using System.Globalization;
using System.Runtime.InteropServices;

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
        using var lease = ListPool<object?>.Rent(out List<object?> shown);
        foreach (float value in values)
            shown.Add(new ShownFloat(value));

        string? format = localizedFormat is { IsValid: true } ? localizedFormat.ToString() : defaultFormat;
        ReadOnlySpan<object?> span = CollectionsMarshal.AsSpan(shown);
        return string.IsNullOrEmpty(format) ? string.Join(", ", span) : Apply(format, span);
    }

    /// <summary>
    /// A float that loses its minus sign when it is shown as zero. It writes straight into the formatted text.
    /// </summary>
    private sealed class ShownFloat(float value) : ISpanFormattable
    {
        private const int MostOnTheStack = 128;

        public bool TryFormat(
            Span<char> destination, out int charsWritten, ReadOnlySpan<char> format, IFormatProvider? provider)
        {
            if (!value.TryFormat(destination, out charsWritten, format, provider))
                return false;

            // A format may be of any length, and the stack is not.
            Span<char> zero = charsWritten <= MostOnTheStack ? stackalloc char[MostOnTheStack] : new char[charsWritten];
            if (destination is ['-', ..] && 0f.TryFormat(zero, out int zeroWritten, format, provider)
                && zeroWritten == charsWritten - 1 && destination[1..charsWritten].SequenceEqual(zero[..zeroWritten]))
            {
                destination[1..charsWritten].CopyTo(destination);
                charsWritten--;
            }

            return true;
        }

        public string ToString(string? format, IFormatProvider? provider)
        {
            string text = value.ToString(format, provider);
            return text is ['-', ..] && text[1..] == 0f.ToString(format, provider) ? text[1..] : text;
        }

        public override string ToString() => ToString(null, CultureInfo.InvariantCulture);
    }
}
