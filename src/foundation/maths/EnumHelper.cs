namespace Quillfen.Foundation;

/// <summary>The members of enumerations.</summary>
public static class EnumHelper
{
    /// <summary>The member's declared name, or null when no member has that value.</summary>
    public static string? EnumToString(Enum value) => Enum.GetName(value.GetType(), value);

    public static Array GetEnumValues(Type enumType) => Enum.GetValues(enumType);

    public static int GetEnumValuesCount(Type enumType) => GetEnumValues(enumType).Length;
}
