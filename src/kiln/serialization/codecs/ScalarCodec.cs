/*
 * Converts between data text and simple .NET values by type code, in the invariant culture, so a
 * decimal point stays a point on every machine. Read checks the node's kind first and then
 * converts its text. Write puts NaN and the infinities down as text, since JSON has no such
 * numbers, and Read takes them back that way.
 */
using System.Globalization;

namespace Kiln;

/// <summary>Flags, numbers, characters and texts.</summary>
internal sealed class ScalarCodec(Type type) : Codec
{
    private readonly TypeCode code = Type.GetTypeCode(type);

    /// <summary>
    /// Decimal lies just past Double and is left out. An enum passes, as GetTypeCode gives the code
    /// of its underlying type.
    /// </summary>
    public static bool Handles(Type type) =>
        Type.GetTypeCode(type) is (>= TypeCode.Boolean and <= TypeCode.Double) or TypeCode.String;

    public override object? Read(DataNode node, object? current, DataReader reader)
    {
        if (code == TypeCode.String && node.Kind == DataKind.Null)
            return "";

        bool isNamedFloat = code is TypeCode.Single or TypeCode.Double
            && node.Text is "NaN" or "Infinity" or "-Infinity";
        reader.Expect(node, code switch
        {
            TypeCode.Boolean => DataKind.Flag,
            TypeCode.String or TypeCode.Char => DataKind.Text,
            _ => isNamedFloat ? DataKind.Text : DataKind.Number,
        });

        try
        {
            object value = Convert.ChangeType(node.Text, code, CultureInfo.InvariantCulture);
            // Parsing 1e39 as a float gives infinity instead of failing, so it is thrown as an
            // overflow and reported like 300 in a byte field. Only the spelled-out names may give
            // infinity.
            bool isInfinite = value is float.PositiveInfinity or float.NegativeInfinity
                or double.PositiveInfinity or double.NegativeInfinity;
            return isInfinite && !isNamedFloat ? throw new OverflowException() : value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw reader.Error(node, $"{node.Text} does not fit a field of type {type.Name}");
        }
    }

    public override void Write(object? value, JsonWriter writer)
    {
        string text = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
        if (value is bool flag)
            writer.Raw(flag ? "true" : "false");
        else if (code is TypeCode.String or TypeCode.Char || text is "NaN" or "Infinity" or "-Infinity")
            writer.Text(text);
        else
            writer.Raw(text);
    }
}
