namespace Quillfen.Persistence;

/// <summary>
/// Loose values in the active save file's current data, for code that has no need of a savable. Dates are counted on
/// the local wall clock from <see cref="DateTimeReference"/>, in single precision. A stored 0 stands for no date,
/// and so does a damaged number that lies outside the calendar.
/// </summary>
public static partial class BasicDataTypeStorage
{
    public static readonly DateTime DateTimeReference = new(2013, 1, 1);

    private static readonly double EarliestHours = DateTimeToDoubleHours(DateTime.MinValue);
    private static readonly double LatestHours = DateTimeToDoubleHours(DateTime.MaxValue);

    private static SaveData Data => SaveFileStorage.Active.Data;

    public static void SetInt(string key, int newValue) => Data.SetInt(key, newValue);

    public static int GetInt(string key) => Data.GetInt(key);

    public static void DeleteInt(string key) => Data.DeleteInt(key);

    /// <summary>
    /// Stores the value if it beats the key's int, or if no table has the key, and says whether it did.
    /// </summary>
    public static bool UpdateIntMax(string key, int newValue)
    {
        if (HasKey(key) && GetInt(key) >= newValue)
            return false;

        SetInt(key, newValue);
        return true;
    }

    public static void SetFloat(string key, float newValue) => Data.SetFloat(key, newValue);

    public static float GetFloat(string key) => Data.GetFloat(key);

    public static void DeleteFloat(string key) => Data.DeleteFloat(key);

    public static void SetString(string key, string newValue) => Data.SetString(key, newValue);

    /// <summary>Empty when absent.</summary>
    public static string GetString(string key) => Data.GetString(key) ?? "";

    public static void DeleteString(string key) => Data.DeleteString(key);

    /// <summary>Whether the key has an int, a float or a string.</summary>
    public static bool HasKey(string key) => Data.HasInt(key) || Data.HasFloat(key) || Data.HasString(key);

    /// <summary>Stores whole days, as an int.</summary>
    public static void SetDateTimeDay(string key, DateTime dateTime) => SetInt(key, ToDays(dateTime));

    /// <summary>The stored day at midnight, or today.</summary>
    public static DateTime GetDateTimeDay(string key) =>
        DateAfter((double)GetInt(key) * TimeSpan.HoursPerDay) ?? Clock.LocalNow.Date;

    /// <summary>The stored count of days, or today's.</summary>
    public static int GetDateTimeDaysToRef(string key) =>
        GetInt(key) is var days and not 0 ? days : ToDays(Clock.LocalNow);

    /// <summary>Stores hours, as a float: good to about half a minute in the 2020s.</summary>
    public static void SetDateTimeWithFloatPrecision(string key, DateTime dateTime) =>
        SetFloat(key, DateTimeToFloatHours(dateTime));

    /// <summary>The stored moment, or now.</summary>
    public static DateTime GetDateTimeWithFloatPrecision(string key) => FloatHoursToDateTime(GetFloat(key));

    public static void DeleteDateTimeWithFlotPrecision(string key) => DeleteFloat(key);

    public static double DateTimeToDoubleHours(DateTime dateTime) => (dateTime - DateTimeReference).TotalHours;

    public static float DateTimeToFloatHours(DateTime dateTime) => (float)DateTimeToDoubleHours(dateTime);

    /// <summary>Exactly 0 gives now.</summary>
    public static DateTime FloatHoursToDateTime(float hoursToRefDate) => DateAfter(hoursToRefDate) ?? Clock.LocalNow;

    private static DateTime? DateAfter(double hours) =>
        hours != 0.0 && hours >= EarliestHours && hours < LatestHours ? DateTimeReference.AddHours(hours) : null;

    private static int ToDays(DateTime dateTime) => Maths.FloorToInt((float)(dateTime - DateTimeReference).TotalDays);
}
