using System.Text;

namespace Kiln;

/// <summary>
/// Compact JSON for plain data objects. It holds the data fields but no references and no type names; enumerations
/// are numbers, and NaN and the infinities are texts. Bad text throws <see cref="DataException"/> before any field
/// has changed.
/// </summary>
public static class Json
{
    public static string Write(object value)
    {
        var writer = new JsonWriter();
        DataType.Of(value.GetType()).Write(value, writer);
        return writer.ToString();
    }

    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    public static object Read(string text, Type type)
    {
        object value = DataType.Of(type).Create();
        Overwrite(text, value);
        return value;
    }

    /// <summary>Replaces the fields that the text names, and leaves the others.</summary>
    public static void Overwrite(string text, object target)
    {
        DataNode root = DataParser.Parse(Encoding.UTF8.GetBytes(text), "JSON", handWritten: false);
        DataType.Of(target.GetType()).Read(root, target, new DataReader { IsJson = true });
    }
}
