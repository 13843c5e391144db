/*
 * Turns an enumeration value into a string key and hands it to the string overload of the same
 * name, so both forms reach the same entries in the active save file. The key is built from type
 * and member names, so renaming either one leaves earlier entries under the old key.
 */
namespace Quillfen.Persistence;

// The same operations with an enumeration value for a key.
public static partial class BasicDataTypeStorage
{
    // Left out of keys, so that moving a type to another layer does not orphan what players have saved.
    private static readonly string?[] LayerNamespaces =
    [
        "Quillfen.Foundation", "Quillfen.Persistence", "Quillfen.Flow", "Quillfen.World", "Quillfen.Game",
        "Quillfen.App",
    ];

    /// <summary>The type's full name, "_" and the member's name, such as "Shop+Item_Sword".</summary>
    public static string ConvertEnumToStringIdentifier(Enum identifer)
    {
        // Shop+Item in Quillfen.Game has the full name "Quillfen.Game.Shop+Item"; skipping 14
        // characters and adding the member gives "Shop+Item_Sword". Only an exact namespace match
        // is cut, so a type in a nested namespace keeps its full name. Types in two listed layers
        // must not share the rest of their name, or their keys collide.
        var type = identifer.GetType();
        int skipped = LayerNamespaces.Contains(type.Namespace) ? $"{type.Namespace}.".Length : 0;
        return $"{type.FullName?[skipped..]}_{EnumHelper.EnumToString(identifer)}";
    }

    public static void SetInt(Enum key, int newValue) => SetInt(KeyOf(key), newValue);

    public static int GetInt(Enum key) => GetInt(KeyOf(key));

    public static void DeleteInt(Enum key) => DeleteInt(KeyOf(key));

    public static bool UpdateIntMax(Enum key, int newValue) => UpdateIntMax(KeyOf(key), newValue);

    public static void SetFloat(Enum key, float newValue) => SetFloat(KeyOf(key), newValue);

    public static float GetFloat(Enum key) => GetFloat(KeyOf(key));

    public static void DeleteFloat(Enum key) => DeleteFloat(KeyOf(key));

    public static void SetString(Enum key, string newValue) => SetString(KeyOf(key), newValue);

    public static string GetString(Enum key) => GetString(KeyOf(key));

    public static void DeleteString(Enum key) => DeleteString(KeyOf(key));

    public static bool HasKey(Enum key) => HasKey(KeyOf(key));

    /// <summary>
    /// Shares the int table with SetInt, so one key cannot hold both a day and a number. DeleteInt
    /// removes the day.
    /// </summary>
    public static void SetDateTimeDay(Enum key, DateTime dateTime) => SetDateTimeDay(KeyOf(key), dateTime);

    public static DateTime GetDateTimeDay(Enum key) => GetDateTimeDay(KeyOf(key));

    public static int GetDateTimeDaysToRef(Enum key) => GetDateTimeDaysToRef(KeyOf(key));

    /// <summary>
    /// Kept in the float table, where SetFloat with the same key would overwrite it.
    /// </summary>
    public static void SetDateTimeWithFloatPrecision(Enum key, DateTime dateTime) =>
        SetDateTimeWithFloatPrecision(KeyOf(key), dateTime);

    public static DateTime GetDateTimeWithFloatPrecision(Enum key) => GetDateTimeWithFloatPrecision(KeyOf(key));

    public static void DeleteDateTimeWithFlotPrecision(Enum key) => DeleteDateTimeWithFlotPrecision(KeyOf(key));

    private static string KeyOf(Enum key) => ConvertEnumToStringIdentifier(key);
}
