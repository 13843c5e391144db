namespace Kiln;

/// <summary>
/// Small settings by key, kept in one file in the data folder. A key holds one value of one kind: reading it as another
/// kind gives the fallback. Writes stay in memory until <see cref="Flush"/>, which the engine calls on pause and quit.
/// </summary>
public static class PrefStore
{
    public const string FileName = "preferences.json";

    private static readonly PerRun<PrefFile?> Opened = new();

    private static PrefFile Store => Opened.Value ??= new PrefFile(Path.Combine(Application.DataFolder, FileName));

    public static bool HasKey(string key) => Store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => Store[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store[key] as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store[key] = value;

    public static void SetFloat(string key, float value) => Store[key] = value;

    /// <summary>Null is stored as the empty text.</summary>
    public static void SetString(string key, string? value) => Store[key] = value ?? "";

    public static void DeleteKey(string key) => Store[key] = null;

    /// <summary>Writes pending changes to disk. A failure is logged, and the next flush tries again.</summary>
    /// <returns>Whether the disk now holds every change.</returns>
    public static bool Flush() => Opened.Value?.Flush() ?? true;
}
